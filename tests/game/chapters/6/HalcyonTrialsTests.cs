/*
 * Tests chapter 6's rising water, the lines spoken after its repairs, and a run of its puzzles and
 * rooms, on objects put together by hand. Lock, Place and Press come from the base class; a test
 * fills in the lamps, parts or strips a puzzle works on, calls Init, and then presses or drags as
 * a player would. The outcome is read from the fields and from GameDataManager, where an opened
 * lock saves its own key. The flood depends on the same saved marks: SetWaterSpeed turns the
 * repairs done so far into a speed, and Mission6 offers the level to its callers through static
 * methods.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>Chapter 6's flood at work on a controller and a close-up built by hand.</summary>
public class HalcyonTrialsTests : LockBoard
{
    [Fact]
    public void TheWaterRisesOnlyWhileTheFloodRunsSlowsWithOneRepairAndDrownsTheChapterAtAHundred()
    {
        var ship = Place("Mission6", new Mission6 { m_GameOver = new Node("drowned") { Active = false } });
        // Setting a speed is not enough to make the water rise: until WaterStart is called the
        // level stays at zero.
        ship.SetWaterSpeed();
        ship.Node.Active = true;
        Game.Wait(1);
        Assert.Equal(0, Mission6.GetWaterValue());

        ship.WaterStart();
        Game.Wait(2);
        // About 2 after two seconds, so the unrepaired flood gains one unit a second.
        Assert.InRange(Mission6.GetWaterValue(), 1.8f, 2.2f);

        GameDataManager.SaveDo(Mission6.FirstRepair);
        // Works the speed out again from the marks. One repair halves it: about 1 in the next two
        // seconds instead of 2.
        ship.SetWaterSpeed();
        var level = Mission6.GetWaterValue();
        Game.Wait(2);
        Assert.InRange(Mission6.GetWaterValue() - level, 0.8f, 1.2f);

        // At half speed the missing 0.2 takes about 0.4 seconds, so the second of waiting is sure
        // to pass a hundred. Input is blocked first to show that drowning lifts the block, without
        // which the player could not use the game-over view.
        ship.waterValue = 99.8f;
        Root.CantClick = true;
        Game.Wait(1);
        Assert.True(ship.m_GameOver!.Active);
        Assert.False(Mission6.IsFlooding);
        Assert.False(Root.CantClick);
        // Read after the flood has ended, so the equal value a second later shows that the water
        // has stopped for good.
        level = Mission6.GetWaterValue();
        Game.Wait(1);
        Assert.Equal(level, Mission6.GetWaterValue());
    }

    /// <summary>
    /// The line depends on the other repair too: repair 1 alone gives C61204, but with repair 2
    /// already done it gives C61230.
    /// </summary>
    [Theory]
    [InlineData(1, false, "C61204")]
    [InlineData(1, true, "C61230")]
    [InlineData(2, false, "C61440")]
    [InlineData(2, true, "C61403")]
    public void EachRepairSaysWhereTheSeaStillComesInOrThatItHasStopped(int repair, bool otherDone, string line)
    {
        var ship = Place("Mission6", new Mission6());
        var (made, other) = repair == 1 ? (Mission6.FirstRepair, Mission6.SecondRepair) : (Mission6.SecondRepair, Mission6.FirstRepair);
        // The repair being spoken of is marked as done before RepairChat is asked for its line.
        GameDataManager.SaveDo(made);
        if (otherDone)
            GameDataManager.SaveDo(other);

        ship.RepairChat(repair);
        Game.Wait(0.6f);
        Game.WaitUntil(() => Window_Chat.GetWindow() is not { m_isTypeWord: true }, "the line to be typed out");
        // The expected text is looked up through the dialogue's first line, so the test holds
        // whatever the wording or language in the loaded tables.
        var first = GameDataManager.ConfigChatText!.GetChatTextById(GameDataManager.ConfigChatData!.GetChatDataInfoById(line)!.ChatIDS[0])!.GetText();
        Assert.Equal(first, Window_Chat.GetWindow()!.m_ContentText.Text);
    }

    [Fact]
    public void BothRepairsStopTheWaterWhereItStandsAndTheCloseUpOfTheDeepRoomOpensAgain()
    {
        var ship = Place("Mission6", new Mission6());
        var pop = Place("T4_Stove", new M6_WaterPop { MoveWaterTrans = new Node("water").Add(new Image()) });
        pop.Init([]);
        // The level is saved as text, and before WaterStart, so that the flood carries on from
        // 62.5 and not from zero.
        GameDataManager.SaveMissionData(Mission6.WaterValueKey, "62.5");
        ship.WaterStart();

        pop.Btn_Open();
        // With the flood running at this level the close-up refuses to open.
        Assert.False(pop.Node.Active);

        GameDataManager.SaveDo(Mission6.FirstRepair);
        GameDataManager.SaveDo(Mission6.SecondRepair);
        ship.SetWaterSpeed();
        // The second call must change nothing: speed 0, pause -1 and the Repaired mark have to
        // survive a repeat, and the level stays at 62.5 without being drained.
        ship.SetWaterSpeed();
        Assert.Equal((0f, -1f, true), (ship.waterSpeed, Mission6.GetWaterPause(), GameDataManager.IsDo(Mission6.Repaired)));
        Assert.Equal(62.5f, Mission6.GetWaterValue());

        pop.Btn_Open();
        Assert.True(pop.Node.Active);
        Assert.Equal(0, pop.MoveWaterTrans!.Alpha);
    }

    [Fact]
    public void TheCageTurnsOnlyTheSelectedStripWrapsBothWaysAndCanOpenOnTheSelectionButtonAlone()
    {
        // Trigger 0 moves the selection to the other strip and trigger 1 turns the selected one.
        // White text marks the selected strip, black the other.
        var cage = Lock("T1_Cage", new M6_1_LockCage { m_SliderKey = [9, 1], m_ItemSpace = 30 }, 2);
        cage.m_ContentTrans = [new Node("strip0", cage.Node), new Node("strip1", cage.Node)];
        cage.m_ClockItems = [.. cage.m_ContentTrans.Select(strip => new Node("marker", strip).Add(new M6_6_ClockItem()))];
        foreach (var marker in cage.m_ClockItems)
            marker.m_ColorTexts = [new Node("text", marker.Node).Add(new Image())];
        cage.Init([]);
        Assert.Equal([Color.White, Color.Black], cage.m_ClockItems.Select(marker => marker.m_ColorTexts[0].Color));

        // Eleven turns on a strip of ten places: 0 runs up to 9, wraps to 0 and ends on 1, while
        // the other strip stays put.
        Press(cage, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1);
        Assert.Equal([1, 0], cage.m_MySliderKey);
        // Selects strip 1, turns it once to its key 1, then switches twice and so ends on strip 1
        // again.
        Press(cage, 0, 1, 0, 0);
        Assert.Equal([1, 1], cage.m_MySliderKey);
        Assert.Equal(1, cage.m_Select);
        // Back to strip 0, where seven turns take it from 1 to 8, one short of its key 9. The next
        // single turn opens the cage, and presses after that change neither strip nor selection.
        Press(cage, 0, 1, 1, 1, 1, 1, 1, 1);
        Assert.False(GameDataManager.IsDo("T1_Cage"));
        Press(cage, 1);
        Assert.True(GameDataManager.IsDo("T1_Cage"));
        Press(cage, 1, 0);
        Assert.Equal([9, 1], cage.m_MySliderKey);
        Assert.Equal(0, cage.m_Select);

        // The strip already stands on its key 0, so no turn is needed; the check has to run on the
        // selection button as well.
        var open = Lock("T1_Open", new M6_1_LockCage { m_SliderKey = [0], m_ContentTrans = [new Node("strip")] }, 2);
        open.m_ClockItems = [new Node("marker").Add(new M6_6_ClockItem())];
        open.Init([]);
        Press(open, 0);
        Assert.True(GameDataManager.IsDo("T1_Open"));
    }

    [Fact]
    public void TheDialsTurnAQuarterBackAfterAResetMidTurnAndIgnoreTapsWhileTheLampsLight()
    {
        // Each dial has four positions, a quarter turn apart, and must reach 1 and 3.
        var dials = Lock("T1_Dials", new M6_1_RotateLight { m_MaxKey = 4, m_Key = [1, 3] }, 2);
        dials.m_Trans = [.. dials.m_Triggers.Select(trigger => trigger.Node)];
        dials.m_Lights = [new Node("lamp", dials.Node).Add(new Image { Alpha = 0 })];
        dials.Init([]);

        // Four taps bring the position round to 0, and the picture must come back to the same
        // angle with it.
        Press(dials, 0, 0, 0, 0);
        Game.Wait(0.5f);
        Assert.Equal(0, dials.m_MyKey[0]);
        Assert.Equal(0, Turned(dials.m_Trans[0]), 3);

        Press(dials, 1);
        // No time passes between tap and reset, so the reset catches the dial in mid-turn. It must
        // still come to rest at 0, not part of the way round.
        dials.LockReset();
        Game.Wait(0.5f);
        Assert.Equal(0, Turned(dials.m_Trans[1]), 3);

        // Leaves the dials at 1 and 2. One tap takes the angle to 270, that is a quarter turn in
        // the negative direction.
        Press(dials, 0, 1, 1);
        Game.Wait(0.5f);
        Assert.Equal(270, Turned(dials.m_Trans[0]), 1);
        // The first press solves the lock at [1, 3], so the second must be ignored while the lamps
        // light. The mark is not yet saved after half a second, only once the lamps are done.
        Press(dials, 1, 0);
        Game.Wait(0.5f);
        Assert.Equal([1, 3], dials.m_MyKey);
        Assert.False(GameDataManager.IsDo("T1_Dials"));
        Game.Wait(1);
        Assert.True(GameDataManager.IsDo("T1_Dials"));
        Assert.Equal(1, dials.m_Lights[0].Alpha);
    }

    [Fact]
    public void ACableSnapsOnlyToAFreeStudInReachShowsGreenOnlyOnItsOwnAndTheJunctionOpensWhenEachStudHoldsItsOwn()
    {
        // The key lists the cable wanted on each stud, with -1 for a stud that stays empty.
        // m_Vacancy uses the same form, so the junction is solved when the two agree.
        var junction = Lock("T2_Cables", new M6_2_DragLine { m_Key = [0, 1, -1] }, 3);
        foreach (var (i, stud) in junction.m_Triggers.Index())
            stud.Node.AnchoredPosition = new Vector2(100 * i, 0);
        junction.m_Parts = [.. Enumerable.Range(0, 2).Select(i =>
            new Node($"cable{i}", junction.Node) { AnchoredPosition = new Vector2(50 * i, -200) }
                .Add(new M6_2_DragItem { m_Controller = junction, m_LineID = i }))];
        foreach (var cable in junction.m_Parts)
            cable.m_Right = new Node("right", cable.Node).Add(new Image { Alpha = 0 });
        junction.Init([]);
        foreach (var cable in junction.m_Parts)
            cable.Init();
        var (first, second) = (junction.m_Parts[0], junction.m_Parts[1]);

        // Cable 1 snaps to stud 0, the wrong one: it is held there, but its ring stays dark.
        second.Node.AnchoredPosition = new Vector2(8, -9);
        second.ChargeCorrect();
        Assert.Equal([1, -1, -1], junction.m_Vacancy);
        Assert.Equal(0, second.m_Right!.Alpha);
        // Within reach of stud 0, but cable 1 is on it, so cable 0 returns to where it started.
        first.Node.AnchoredPosition = new Vector2(3, 3);
        first.ChargeCorrect();
        Assert.Equal(new Vector2(0, -200), first.Node.AnchoredPosition);

        // Fifteen short of the stud at 200 is out of reach, and index -1 says the cable is on no
        // stud. At (106, 4) it does snap, which fills both studs with the cables crossed, and the
        // junction stays shut.
        first.Node.AnchoredPosition = new Vector2(185, 0);
        first.ChargeCorrect();
        Assert.Equal(-1, first.index);
        first.Node.AnchoredPosition = new Vector2(106, 4);
        first.ChargeCorrect();
        junction.ChargeCorrect();
        Assert.Equal([1, 0, -1], junction.m_Vacancy);
        Assert.False(GameDataManager.IsDo("T2_Cables"));

        // Each on its own stud: both rings go green, and the junction opens.
        second.OnBeginDrag(new PointerEvent(default));
        // Both cables are picked up before either is dropped. Starting a drag frees the stud, and
        // without that each would find its own stud still held by the other.
        first.OnBeginDrag(new PointerEvent(default));
        (first.Node.AnchoredPosition, second.Node.AnchoredPosition) = (new Vector2(2, 0), new Vector2(98, 0));
        first.ChargeCorrect();
        Assert.Equal(1, first.m_Right!.Alpha);
        // A ring answers for its own cable alone: the first is lit while the second still waits to
        // be dropped.
        Assert.Equal(0, second.m_Right.Alpha);
        second.ChargeCorrect();
        junction.ChargeCorrect();
        Assert.Equal(1, second.m_Right.Alpha);
        Assert.True(GameDataManager.IsDo("T2_Cables"));
    }

    [Fact]
    public void TheLampGridTogglesTheLampsACellNamesAndOpensOnlyWithEveryLampLit()
    {
        var grid = Lock("T2_Lamps", new M6_2_LightGame(), 4);
        grid.m_Lights = [.. grid.m_Triggers.Select(cell => new Node("lit", cell.Node).Add(new Image { Alpha = 0 }))];
        // A cell toggles just the lamps it names, which need not include its own: cell 1 changes
        // nothing and cell 3 changes lamp 1.
        int[][] names = [[0, 1], [], [2, 3], [1]];
        foreach (var (i, cell) in grid.m_Triggers.Index())
            cell.Node.Add(new LockMoveBlank { m_AdjacentIndex = [.. names[i]] });
        grid.Init([]);

        // From all dark, cell 0 lights lamps 0 and 1. Cell 3 then puts lamp 1 out and, pressed
        // again, lights it; cell 2 adds lamps 2 and 3, and only then does the grid open.
        Press(grid, 1, 0);
        Assert.Equal([1, 1, 0, 0], grid.m_MyKey);
        Press(grid, 3);
        Assert.Equal([1f, 0f, 0f, 0f], grid.m_Lights.Select(lamp => lamp.Alpha));
        Press(grid, 3);
        Assert.False(GameDataManager.IsDo("T2_Lamps"));
        Press(grid, 2);
        Assert.True(GameDataManager.IsDo("T2_Lamps"));
    }

    [Fact]
    public void BeforeThePowerTheLampsAndTheirTestButtonStayDarkAndSaySo()
    {
        // The grid asks for the mark named in m_NeedOperationOk and speaks m_NeedOperationChat
        // while it is absent.
        var grid = Lock("T2_Lamps", new M6_2_LightGame { m_NeedOperationOk = "OP_打开电源", m_NeedOperationChat = "C61205", m_ClickLimit = 0 }, 1);
        grid.m_Lights = [new Node("lit", grid.Node).Add(new Image { Alpha = 0 })];
        grid.m_Triggers[0].Node.Add(new LockMoveBlank { m_AdjacentIndex = [0] });
        var flash = new Node("flash", grid.Node).Add(new Image { Alpha = 0 });
        var test = new Node("test", grid.Node) { Size = new Vector2(50, 50) }.Add(new Image()).Node.Add(new Button());
        test.Node.Add(new M6_2_BtnClick { m_Effect = flash });
        grid.Init([]);
        grid.Node.Active = true;
        Game.Step();

        grid.Btn_ChenckConditions(0);
        test.OnPointerClick(new PointerEvent(default));
        Game.Wait(0.2f);
        Assert.Equal((0f, 0f), (grid.m_Lights[0].Alpha, flash.Alpha));
        Assert.Equal("C61205", Window_Chat.GetWindow()?.m_ChatID);

        GameDataManager.SaveDo("OP_打开电源");
        // The refusal is closed first, so the second click meets the button with no dialogue in
        // front of it.
        Window_Chat.CloseWindow();
        test.OnPointerClick(new PointerEvent(default));
        Game.Wait(0.2f);
        Assert.True(flash.Alpha > 0);
    }

    [Fact]
    public void TheCompassTakesAnswersOnlyOnceItStandsStillAndOpensOnTheFifthRightOne()
    {
        var compass = Lock("T3_Compass", new M6_3_CompassPop(), 12);
        compass.m_TriggerImages = compass.m_Triggers;
        compass.node = [new Node("wheel", compass.Node)];
        compass.m_Lights = [.. Enumerable.Range(0, 5).Select(i => new Node($"lamp{i}", compass.Node).Add(new Image { Alpha = 0 }))];
        compass.Init([]);
        compass.Node.Active = true;
        // Starting sets the wheel turning, and no answer can be hit until it stops.
        compass.OnStartClick();
        Assert.All(compass.m_Triggers, answer => Assert.False(answer.Hittable));

        // Six rounds: one wrong answer, which leaves the count at 0, then five right ones that
        // take it from 1 to 5. The mark is checked at the top of each round, so four right answers
        // are shown not to be enough.
        for (var answer = 0; answer < 6; answer++)
        {
            Game.WaitUntil(() => compass.CurState == M6_3_CompassPop.State.None && compass.m_Triggers[0].Hittable, "the wheel to stop");
            // The twelve pictures stand 30 degrees apart, so picture 7 comes to rest at 210.
            Assert.Equal(compass.m_PicID * 30, compass.node[0].WorldAngle, 3);
            Assert.False(GameDataManager.IsDo("T3_Compass"));
            // Adding one gives a wrong answer, and the remainder turns 12 back into 0 when picture
            // 11 is the right one.
            compass.Btn_TriggerClick(answer == 0 ? (compass.m_PicID + 1) % 12 : compass.m_PicID);
            Game.Wait(1.5f);
            Assert.Equal(Math.Max(0, answer), compass.m_CompleteCount);
            if (answer == 0)
                Assert.Equal("TopTips_61323".ToLanguage(), Sight.Message);
        }

        Assert.True(GameDataManager.IsDo("T3_Compass"));
        Assert.All(compass.m_Lights, lamp => Assert.Equal(1, lamp.Alpha));
    }

    [Fact]
    public void TheRightRouteSendsThePaintingsToTheEndAndStartIsIgnoredWhileTheyMove()
    {
        var paints = Lock("T8_Paints", new M6_8_MovePaints(), 4);
        // Fills each field with an array of one image by reflection. The names must match public
        // fields of the puzzle, or GetField returns null and the test stops here.
        foreach (var name in new[] { "m_Anim0", "m_Anim1", "m_Anim2", "m_Anim3", "m_Anim6" })
            typeof(M6_8_MovePaints).GetField(name)!.SetValue(paints, new[] { new Node(name, paints.Node).Add(new Image()) });
        paints.Init([]);
        paints.Node.Active = true;

        // Triggers 1 to 3 are the switches and 0 is the start: one press brings a switch to 0, two
        // bring it to 1.
        Press(paints, 1, 2, 2, 3, 3);
        Assert.Equal([0, 1, 1], paints.m_Select);
        Press(paints, 0);
        Game.Wait(2);
        // Two seconds in, the paintings are still moving, so neither the switch nor the start may
        // take effect. The mark has to appear between five and seven seconds after the first
        // start.
        Press(paints, 3, 0);
        Game.Wait(3);
        Assert.False(GameDataManager.IsDo("T8_Paints"));
        Game.Wait(2);
        Assert.True(GameDataManager.IsDo("T8_Paints"));
        Assert.Equal(-10, paints.m_Anim6[0].Node.LocalPosition.X, 1);
    }

    [Fact]
    public void TwoShellsInTheAirEachKnockDownTheRockTheyWereFiredAt()
    {
        var gun = Lock("T7_Gun", new M6_7_ArtilleryGame(), 1);
        gun.m_Reticle = new Node(M6_7_StoneItem.Reticle, gun.Node);
        gun.m_Stone = [.. Enumerable.Range(0, 2).Select(i => new Node($"rock{i}", gun.Node).Add(new Image()).Node)];
        foreach (var rock in gun.m_Stone)
            rock.Add(new M6_7_StoneItem());
        gun.m_Shells = new Node("shell") { Active = false }.Add(new Image()).Node;
        gun.Init([]);

        // InArea is set by hand in place of a rock drifting under the reticle. A shot clears
        // IsRun, which is why it is set again before the second one.
        gun.m_StoneItems[0]!.InArea = true;
        gun.IsRun = true;
        gun.Btn_TriggerClick(0);
        Assert.False(gun.IsRun);
        gun.Btn_TriggerClick(0);
        // The aim passes to the other rock while the first shell is still flying, so each shell
        // has to keep the target it was fired at.
        gun.m_StoneItems[0]!.InArea = false;
        gun.m_StoneItems[1]!.InArea = true;
        gun.IsRun = true;
        gun.Btn_TriggerClick(0);
        Game.Wait(3);
        Assert.Equal([true, true], gun.isBreak);
        Assert.True(GameDataManager.IsDo("T7_Gun"));
    }

    [Fact]
    public void TheBurstPipeSpraysFromTheBurstOnEveryReturnUntilTheClampIsOn()
    {
        // The room speaks two dialogues, C6006 and C60061; one shared line of text is enough, as
        // only the marks and the spray are checked.
        GameDataManager.ConfigChatData = Config_ChatData.Parse("""{"chatData":[{"ID":"C6006","ChatIDS":["L"]},{"ID":"C60061","ChatIDS":["L"]}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse("""{"chatTexts":[{"ID":"L","En":"Water."}]}""", "");
        var spray = new Node("spray") { Active = false }.Add(new Image());
        var room = Place("M6_2", new MPanel6_2 { m_OperationName = "M6_2", m_Leak = spray });
        MissionManagerEx.Instance.AddPanelDic(room);

        room.Btn_Open();
        // Without the power mark the room opens dry.
        Assert.False(spray.Node.Active);
        room.Btn_Close();

        GameDataManager.SaveDo("OP_打开电源");
        room.Btn_Open();
        Game.Wait(0.4f);
        Game.Talk();
        Game.Wait(2.5f);
        Game.Talk();
        Assert.True(spray.Node.Active && room.IsDo("C60061"));

        room.Btn_Close();
        // Switched off by hand, so that the next opening has to start the spray itself from the
        // saved C60061.
        spray.Node.Active = false;
        room.Btn_Open();
        Assert.True(spray.Node.Active);

        room.Btn_Close();
        spray.Node.Active = false;
        // The first repair is the clamp: with it saved, opening the room leaves the spray off even
        // though the burst is still on record.
        GameDataManager.SaveDo(Mission6.FirstRepair);
        room.Btn_Open();
        Assert.False(spray.Node.Active);
    }

    /// <summary>
    /// Brings an angle into the range from 0 up to 360. C#'s remainder keeps the sign, so -90 stays
    /// -90 until 360 is added, giving 270; the outer remainder turns 360 itself back into 0.
    /// </summary>
    private static float Turned(Node dial) => (dial.Angles.Z % 360 + 360) % 360;
}
