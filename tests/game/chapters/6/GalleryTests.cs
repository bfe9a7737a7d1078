/*
 * Tries the gallery's puzzles: a doll posed by its joints, a portrait that weeps, a wall that
 * changes in the dream, and paintings sent along a route by three switches. Each test places one
 * close-up, gives it the nodes it draws on and runs Init where the piece needs it before opening
 * or pressing. The dream is the value "1" saved under Mission6.SanityKey, which the portrait, the
 * wall and the tint read. Movements take game time, so the tests wait before they read positions,
 * alphas or saved progress.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The gallery's doll, wall, portrait and moving paintings, on close-ups built by hand.</summary>
public class GalleryTests : LockBoard
{
    private static M6_8_DollRotate Doll(string key)
    {
        // A joint at step s stands at (s - 1) * 45 degrees. The wanted [2, 1] is therefore 45 and
        // 0 degrees, and the start [0, 0] is -45 for both.
        var doll = Lock(key, new M6_8_DollRotate { m_MaxKey = 3, m_Key = [2, 1], m_MyKey = [0, 0], m_Power = 45 }, 2);
        doll.m_Joints = [.. doll.m_Triggers.Select(trigger => trigger.Node)];
        // Each joint is drawn a step behind its pose: step 0.
        foreach (var joint in doll.m_Joints)
            joint.Angles = new Vector3(0, 0, -45);
        return doll;
    }

    [Fact]
    public void TheDollOpensOncePosedAndAReloadOfTheSolvedDollShowsThePoseAndTakesNoTaps()
    {
        var doll = Doll("T8_Doll");
        doll.Init([]);
        // One press each gives [1, 1], which leaves joint 0 a step short; the next press makes [2,
        // 1] and opens the lock.
        Press(doll, 0, 1);
        Assert.False(GameDataManager.IsDo("T8_Doll"));
        Press(doll, 0);
        Game.Wait(0.5f);
        Assert.True(GameDataManager.IsDo("T8_Doll"));
        Assert.Equal([45f, 0f], doll.m_Joints.Select(joint => MathF.Round(joint.Angles.Z)));

        // A second doll on the same key finds the saved solve in Init and takes the pose at once,
        // with no wait. Its counts stay at [0, 0], so the pose comes from the answer and not from
        // m_MyKey.
        var reloaded = Doll("T8_Doll");
        reloaded.Init([]);
        Assert.Equal([45f, 0f], reloaded.m_Joints.Select(joint => MathF.Round(joint.Angles.Z)));
        Press(reloaded, 0, 1);
        Game.Wait(0.5f);
        Assert.Equal([0, 0], reloaded.m_MyKey);
        Assert.Equal([45f, 0f], reloaded.m_Joints.Select(joint => MathF.Round(joint.Angles.Z)));
    }

    [Fact]
    public void ASkippedDollStandsInThePoseItWanted()
    {
        var doll = Doll("T8_DollSkip");
        doll.Init([]);
        // Joint 1 is taken past its wanted step, so the skip has to turn it back as well as turn
        // joint 0 on.
        Press(doll, 1, 1);
        doll.SkipLockOpen();
        Game.Wait(0.5f);
        Assert.True(GameDataManager.IsDo("T8_DollSkip"));
        Assert.Equal([45f, 0f], doll.m_Joints.Select(joint => MathF.Round(joint.Angles.Z)));
    }

    [Fact]
    public void OneJointAtTheTopTurnsTheWholeDollDownward()
    {
        var doll = Doll("T8_DollTop");
        doll.Init([]);
        // The direction belongs to the doll and not to a joint. The presses on joint 0 leave m_Dir
        // true; the next press, on joint 1 at step 0, moves that joint up to 1 and leaves the flag
        // false.
        Press(doll, 0, 0, 0, 0);
        Assert.Equal((1, true), (doll.m_MyKey[0], doll.m_Dir));
        Press(doll, 1);
        Game.Wait(0.5f);
        Assert.Equal(1, doll.m_MyKey[1]);
        Assert.False(doll.m_Dir);
        Assert.Equal(0, MathF.Round(doll.m_Joints[1].Angles.Z));
    }

    [Fact]
    public void ThePortraitWeepsOnlyInTheDreamAndOnlyOnceAndItsTearsShowThePage()
    {
        // Stands for a look that depends on the tears: its m_Value must be 1 once the weeping has
        // been saved as done.
        var look = Place("tearsLook", new OperationMeltConditions { m_OperationName = "M6_8_TearsDried", m_NeedCompleteOperation = ["M6_8_PortraitTears"] });
        look.Init();
        var portrait = Place("T8_Portrait", new M6_8_WhitePortrait { m_OpMelt = look });
        portrait.m_TearsImages = [.. Enumerable.Range(0, 4).Select(i => new Node($"tear{i}", portrait.Node).Add(new Image { Alpha = i == 0 ? 1 : 0 }))];
        portrait.m_OP = [new Node("veil", portrait.Node) { Active = false }.Add(new Image())];
        portrait.Init([]);

        // With no dream saved, opening neither shows the veil nor marks the tears as done, however
        // long one waits.
        portrait.Open();
        Game.Wait(2);
        Assert.False(GameDataManager.IsDo("M6_8_PortraitTears"));
        Assert.False(portrait.m_OP[0].Node.Active);

        GameDataManager.SaveMissionData(Mission6.SanityKey, "1");
        portrait.Open();
        Assert.True(portrait.m_OP[0].Node.Active);
        // Soon after the opening the second tear picture is lit, so the pictures play in turn; two
        // seconds later all are out.
        Game.Wait(0.15f);
        Assert.Equal(1, portrait.m_TearsImages[1].Alpha);
        Game.Wait(2);
        Assert.True(GameDataManager.IsDo("M6_8_PortraitTears"));
        Assert.Equal(1, look.m_Value);
        Assert.All(portrait.m_TearsImages, tear => Assert.Equal(0, tear.Alpha));

        // The first tear is lit by hand because a second weeping would put it out again. That it
        // stays lit shows the portrait does not replay.
        portrait.m_TearsImages[0].Alpha = 1;
        portrait.Open();
        Game.Wait(2);
        Assert.Equal(1, portrait.m_TearsImages[0].Alpha);
    }

    [Fact]
    public void TheWallShowsItsTrackOnlyInTheDreamAndItsStartOnlyUntilThePaintingsArrive()
    {
        var wall = Place("M6_8_PaintsPanel", new M6_8_PaintsPanel { m_BtnPaint = new Node("great").Add(new Image()), m_Tips = new Node("plaque").Add(new Image()) });
        wall.m_SanUpShow = [.. Enumerable.Range(0, 4).Select(i => new Node($"dream{i}") { Active = false })];

        wall.Open();
        Assert.All(wall.m_SanUpShow, part => Assert.False(part.Active));
        Assert.True(wall.m_BtnPaint!.Node.Active);

        GameDataManager.SaveMissionData(Mission6.SanityKey, "1");
        wall.Open();
        Assert.All(wall.m_SanUpShow, part => Assert.True(part.Active));
        Assert.False(wall.m_BtnPaint.Node.Active);

        // Once the paintings have arrived only the last part, index 3, is hidden; the other three
        // still show in the dream.
        GameDataManager.SaveDo("M6_8_MovePaints");
        wall.Open();
        Assert.Equal([true, true, true, false], wall.m_SanUpShow.Select(part => part.Active));
    }

    [Fact]
    public void ASkipPaidWhileTheWinningRunMovesOpensThePaintingsOnlyOnce()
    {
        var paints = Lock("T8_Paints", new M6_8_MovePaints(), 4);
        // The picture arrays are set by field name so that one loop can fill them. If one of these
        // fields is renamed, GetField finds nothing and the test fails here.
        foreach (var name in new[] { "m_Anim0", "m_Anim1", "m_Anim2", "m_Anim6" })
            typeof(M6_8_MovePaints).GetField(name)!.SetValue(paints, new[] { new Node(name, paints.Node).Add(new Image()) });
        var opened = 0;
        paints.m_CompleteCall.m_CallBackEvent.Add(() => opened++);
        paints.Init([]);
        paints.Node.Active = true;

        // Button 0 sets the paintings off and buttons 1 to 3 turn switches 0 to 2. Turning the
        // first once and the others twice is the winning setting.
        Press(paints, 1, 2, 2, 3, 3, 0);
        Game.Wait(1);
        // The skip arrives a second into the run. The wait then outlasts the run, so a second
        // opening at its end would raise the counter to 2.
        paints.LockOpen();
        Game.Wait(6);
        Assert.True(GameDataManager.IsDo("T8_Paints"));
        Assert.Equal(1, opened);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("-1", false)]
    [InlineData("", false)]
    public void ACloseUpShowsItsDreamTintOnlyWhileDreaming(string sanity, bool tinted)
    {
        var tint = new Node("tint") { Active = false };
        var sane = Place("T8_Doll", new M6_Sanity { m_DiffChange = tint });
        GameDataManager.SaveMissionData(Mission6.SanityKey, sanity);
        // The tint is decided as the close-up becomes active, so the node is switched off and on
        // after the value is saved.
        sane.Node.Active = false;
        sane.Node.Active = true;
        Assert.Equal(tinted, tint.Active);
    }

    /// <summary>
    /// Each wrong setting sends the paintings a different way, so each case brings its own waiting
    /// time, on top of the first second.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2, 3 }, 5.0f)]
    [InlineData(new[] { 1, 2, 3, 3 }, 4.0f)]
    [InlineData(new[] { 1, 2, 3 }, 9.5f)]
    public void AWrongRouteNeverOpensSaysSoAndHangsEveryPaintingBack(int[] switches, float seconds)
    {
        var paints = Lock("T8_Paints", new M6_8_MovePaints(), 4);
        foreach (var (name, count) in new[] { ("m_Anim0", 1), ("m_Anim1", 1), ("m_Anim2", 1), ("m_Anim3", 1), ("m_Anim4", 6), ("m_Anim5", 2), ("m_Anim6", 1) })
            typeof(M6_8_MovePaints).GetField(name)!.SetValue(paints, Enumerable.Range(0, count).Select(i => new Node($"{name}{i}", paints.Node).Add(new Image())).ToArray());
        // The starting places are away from 0, so a painting hung back where it was can be told
        // from one put at the origin.
        paints.m_Anim0[0].Node.LocalPosition = new Vector2(-130, 0);
        foreach (var painting in new[] { paints.m_Anim2[0], paints.m_Anim3[0], paints.m_Anim4[0], paints.m_Anim5[0] })
            painting.Node.LocalPosition = new Vector2(-50, 0);
        // The last pictures of these two arrays are the fallen ones. They start unseen and must be
        // unseen again at the end.
        foreach (var fallen in new[] { paints.m_Anim5[1], paints.m_Anim4[5] })
            fallen.Alpha = 0;
        paints.Init([]);
        paints.Node.Active = true;

        Press(paints, switches);
        Press(paints, 0);
        Game.Wait(1);
        // Switches turned while the paintings move do not change where they go.
        Press(paints, 2, 3);
        Game.Wait(seconds);
        Assert.False(GameDataManager.IsDo("T8_Paints"));
        Assert.Equal("TopTips_61818".ToLanguage(), Sight.Message);
        Assert.Equal(-130, paints.m_Anim0[0].Node.LocalPosition.X, 1);
        Assert.All([paints.m_Anim2[0], paints.m_Anim3[0], paints.m_Anim4[0], paints.m_Anim5[0]], painting =>
        {
            Assert.Equal(-50, painting.Node.LocalPosition.X, 1);
            Assert.Equal(1, painting.Alpha);
        });
        Assert.Equal([0f, 0f], new[] { paints.m_Anim5[1].Alpha, paints.m_Anim4[5].Alpha });
    }

    [Fact]
    public void AnArrowSetsItsSwitchToItsSideAndLightsItWhereTheKnobFlipsIt()
    {
        // Ten buttons: 0 starts the run, 1 to 3 are the knobs, and 4 to 9 are the arrows, left
        // then right for each switch. The right arrow of switch 1 is thus 4 + 2 * 1 + 1 = 7.
        var paints = Lock("T8_Paints", new M6_8_MovePaints(), 10);
        paints.m_PaintsEffect = [.. Enumerable.Range(0, 6).Select(i => new Node($"mark{i}", paints.Node).Add(new Image { Alpha = 0 }))];
        paints.Init([]);
        paints.Node.Active = true;

        // Left of switch 0, right of switch 1 twice, right of switch 2: the second press of an arrow keeps its side.
        Press(paints, 4, 7, 7, 9);
        Assert.Equal([0, 1, 1], paints.m_Select);
        // Switches 0 and 1 light mark 2 * switch + side, which gives 0 and 3. Switch 2 runs the
        // other way round: its side 1 lights mark 4, not 5.
        Assert.Equal([0, 3, 4], Enumerable.Range(0, 6).Where(i => paints.m_PaintsEffect[i].Alpha == 1));
        Press(paints, 1);
        Assert.Equal([1, 1, 1], paints.m_Select);
    }

    [Fact]
    public void AResetUnsetsTheSwitchesAndPutsOutTheirArrows()
    {
        var paints = Lock("T8_Paints", new M6_8_MovePaints(), 4);
        paints.m_PaintsEffect = [.. Enumerable.Range(0, 6).Select(i => new Node($"mark{i}", paints.Node).Add(new Image { Alpha = 0 }))];
        paints.Init([]);
        paints.Node.Active = true;

        Press(paints, 1, 2, 3);
        Assert.Equal(3, paints.m_PaintsEffect.Count(marker => marker.Alpha == 1));
        // A reset gives -1, which means unset and differs from both sides, 0 and 1.
        paints.LockReset();
        Assert.Equal([-1, -1, -1], paints.m_Select);
        Assert.All(paints.m_PaintsEffect, marker => Assert.Equal(0, marker.Alpha));
    }
}
