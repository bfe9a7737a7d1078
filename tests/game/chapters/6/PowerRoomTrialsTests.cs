/*
 * Drives the room's puzzles by hand-built nodes and a simulated clock: the three-pointer pump
 * lock, the cracking ice, the flooded room, the lookout's lines and the retry after drowning. Most
 * tests place a fixture, seed saved keys or chat tables through GameDataManager, act, and let time
 * pass with Game.Wait or Game.Talk before they assert. GameDataManager is shared static state, so
 * a key that should count at load has to be saved before Init or Btn_Open runs. Gauges() builds
 * the lock but leaves Init to the caller for that reason.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The power room's pump gauges, its water after a reload, and the deck's lookout, on fixtures built by hand.</summary>
public class PowerRoomTrialsTests : LockBoard
{
    [Fact]
    public void APushedPointerSinksBackAndOnlyAllThreeHeldInTheRedForFiveSecondsOpenThePump()
    {
        var gauges = Gauges();
        gauges.Init([]);
        gauges.Node.Active = true;

        // One press turns the pointer by addValue, so 30 gives -30. It comes back by about 15 a
        // second: near -15 after one second, and at 0 after three, where it must stop and not
        // swing past.
        Press(gauges, 0);
        Assert.Equal(-30, gauges.m_PointersAngles[0].Z);
        Game.Wait(1);
        Assert.InRange(gauges.m_PointersAngles[0].Z, -17, -13);
        Game.Wait(2);
        Assert.Equal(0, gauges.m_PointersAngles[0].Z);

        // Two in the red and one at rest: the tube stays empty however long they are held.
        for (var beat = 0; beat < 6; beat++)
        {
            // Six presses a second ask for 180 degrees, far more than the 15 or so that sink back
            // in that time, so both pointers stay in the red.
            Press(gauges, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1);
            Game.Wait(1);
        }

        Assert.Equal(0, gauges.m_Slider!.FillAmount);
        Assert.False(gauges.m_Value);

        // Six beats of a second leave one to spare over the five that the tube needs. The loop
        // ends as soon as the lock opens.
        for (var beat = 0; beat < 6 && !gauges.m_Value; beat++)
        {
            Press(gauges, 0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2);
            Game.Wait(1);
        }

        Assert.True(gauges.m_Value);
        // ToArray fixes the angles before the presses; a lazy query would read the later values
        // and compare them with themselves. Once open, the lock must neither sink nor turn.
        var held = gauges.m_PointersAngles.Select(angle => angle.Z).ToArray();
        Press(gauges, 0, 1, 2);
        Game.Wait(1);
        Assert.Equal(held, gauges.m_PointersAngles.Select(angle => angle.Z));
    }

    [Fact]
    public void LeavingTheRedDrainsTheTubeAtTheRateItFilledAndNeverBelowEmpty()
    {
        var gauges = Gauges();
        gauges.Init([]);
        gauges.Node.Active = true;
        // The angles are set directly, without presses. A second in the red fills about a fifth of
        // the tube, since five seconds fill it.
        gauges.m_PointersAngles = [.. Enumerable.Repeat(new Vector3(0, 0, M6_4_DialPop.Full), 3)];
        Game.Wait(1);
        var filled = gauges.m_Slider!.FillAmount;
        Assert.InRange(filled, 0.15f, 0.25f);

        // At -60 one pointer is out of the red, which is enough to drain the tube. Half a second
        // costs about 0.1; two more would take about 0.4, more than is left, so the exact 0 proves
        // the floor.
        gauges.m_PointersAngles[1] = new Vector3(0, 0, -60);
        Game.Wait(0.5f);
        Assert.InRange(gauges.m_Slider.FillAmount, filled - 0.13f, filled - 0.07f);
        Game.Wait(2);
        Assert.Equal(0, gauges.m_Slider.FillAmount);
        Assert.Equal(0, gauges.waitTime);
    }

    [Fact]
    public void APumpReloadedSolvedShowsItsPointersHeldAndTakesNoPresses()
    {
        GameDataManager.SaveDo("M6_4_DialPop");
        var gauges = Gauges();
        gauges.Init([]);
        gauges.Node.Active = true;

        // The angle may come back negative or as its positive equal, so it is brought into 0 to
        // 360 first: -30 becomes 330.
        Assert.All(gauges.m_Pointers, pointer => Assert.Equal(360 + M6_4_DialPop.Full, (pointer.Angles.Z % 360 + 360) % 360, 1));
        Assert.All(gauges.m_Lights, lamp => Assert.Equal("on", lamp.Picture?.Name));
        Assert.Equal(1, gauges.m_Slider!.FillAmount);
        Press(gauges, 0, 1, 2);
        Game.Wait(1);
        Assert.All(gauges.m_Lights, lamp => Assert.Equal("on", lamp.Picture?.Name));
    }

    [Fact]
    public void TheIceCracksAndFreezesOverWithoutHoldingUpTheRoomAndSaysWhyAtTheTapOnlyOnce()
    {
        GameDataManager.ConfigChatData = Config_ChatData.Parse("""{"chatData":[{"ID":"C6019","ChatIDS":["L"]}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse("""{"chatTexts":[{"ID":"L","En":"Scalding."}]}""", "");
        // Only the first of the four stages is visible at the start, and the ice must come back to
        // just that look.
        Image[] ice = [.. Enumerable.Range(0, 4).Select(i => new Node($"ice{i}").Add(new Image { Alpha = i == 0 ? 1 : 0 }))];
        var room = Place("M6_4", new MPanel6_4 { m_OperationName = "M6_4", m_IceImages = ice });
        room.Node.Active = true;

        // The line comes with the tap, not as the crack ends, where it would take the next tap meant for the room.
        room.Btn_ClickIce();
        Game.Step();
        Assert.Equal("C6019", Window_Chat.GetWindow() is { IsOpen: true } chat ? chat.m_ChatID : null);
        Game.Wait(0.5f);
        Assert.True(ice[0].Alpha < 1);
        Game.Talk();
        Game.Wait(1.5f);
        // Two seconds after the tap the crack has run its course, and no click block may be left
        // behind.
        Assert.False(Root.CantClick);
        Assert.Equal([1f, 0f, 0f, 0f], ice.Select(stage => stage.Alpha));

        room.Btn_ClickIce();
        Game.Wait(2);
        Assert.False(Sight.IsTalking);
        Assert.Equal([1f, 0f, 0f, 0f], ice.Select(stage => stage.Alpha));
    }

    [Fact]
    public void ARoomOpenedAfterTheFloodHasStoppedStandsInTheWaterThatCameIn()
    {
        var strip = new Node("water").Add(new Image { Alpha = 0 });
        Image[] marks = [new Node("low").Add(new Image { Alpha = 0 }), new Node("high").Add(new Image { Alpha = 0 })];
        var room = Place("M6_4", new MPanel6_4 { m_OperationName = "M6_4", m_MoveWater = [strip], m_WaterPos = marks });
        MissionManagerEx.Instance.AddPanelDic(room);
        // The flood is seeded as already over, with the level at 62.5, so opening the room has
        // only saved values to draw the water from.
        GameDataManager.SaveMissionData(Mission6.WaterValueKey, "62.5");
        GameDataManager.SaveMissionData(Mission6.WaterPauseKey, "-1");
        GameDataManager.SaveDo(Mission6.Repaired);
        GameDataManager.SaveDo("C60061");

        room.Btn_Open();
        Game.Wait(0.2f);
        Assert.Equal(FloodedPanel.StripY(62.5f), strip.Node.AnchoredPosition.Y, 3);
        // At 62.5 the strip shows with the second mark alone; the first stays clear.
        Assert.Equal((1f, 0f, 1f), (strip.Alpha, marks[0].Alpha, marks[1].Alpha));
    }

    [Fact]
    public void TheLookoutTalksOfTheMissingPagesUntilAllFourAreFoundAndSaysEachLineOnce()
    {
        GameDataManager.ConfigChatData = Config_ChatData.Parse("""{"chatData":[{"ID":"C6054","ChatIDS":["L"]},{"ID":"C6067","ChatIDS":["L"]}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse("""{"chatTexts":[{"ID":"L","En":"Sea."}]}""", "");
        var lookout = Place("M6_10_Observatory", new M6_10_Observatory());
        // Reads the saved keys afresh at each call, so the same helper serves before and after
        // every visit.
        string[] Said() => [.. new[] { "C6054", "C6067" }.Where(GameDataManager.IsDo)];

        lookout.Open();
        Game.Talk();
        Assert.True(GameDataManager.IsDo("OP_登上瞭望台"));
        Assert.Equal(["C6054"], Said());

        // Three pages of four are not enough: this visit must add no new line.
        foreach (var page in new[] { 1, 2, 3 })
            GameDataManager.SaveDo("OP_日记残页" + page);
        lookout.Open();
        Game.Talk();
        Assert.Equal(["C6054"], Said());

        GameDataManager.SaveDo("OP_日记残页4");
        lookout.Open();
        Game.Talk();
        Assert.Equal(["C6054", "C6067"], Said());
    }

    [Fact]
    public void ARetryUndoesOnlyTheSeaCocksChainGivesBackItsToolsAndStartsTheWaterAgainAtOne()
    {
        string[] chain = ["GetQZ_M6_4_Item_2", "GetQZ_M6_4_Item_3", "SetQZ_M6_4_Item_3", "SetQZ_M6_1_Item_10", "SetQZ_M6_4_Item_2"];
        // The retry opens the chapter again, from its own save.
        GameDataManager.GetMissionDatas(6);
        var ship = Place("Mission6", new Mission6 { m_GameOver = new Node("drowned") { Active = false } });
        var bag = Window_Bag.OpenWindow()!;
        // FirstRepair and C6028 are saved beside the chain as witnesses: the reset must clear the
        // five chain keys and leave these two.
        foreach (var key in chain.Append(Mission6.FirstRepair).Append("C6028"))
            GameDataManager.SaveDo(key);
        bag.GetItemId("QZ_M6_4_Item_3", Floating: false);
        GameDataManager.LastMission = 6;
        ship.SetWaterSpeed();
        ship.WaterStart();
        // Just under the level that drowns, so half a second of rising water brings up the game
        // over node.
        ship.waterValue = 99.9f;
        ship.Node.Active = true;
        Game.Wait(0.5f);
        Assert.True(ship.m_GameOver!.Active);

        ship.ResetGame();
        Assert.Equal(["C6028", Mission6.FirstRepair], chain.Append("C6028").Append(Mission6.FirstRepair).Where(GameDataManager.IsDo));
        // The tool from inside the chain leaves the bag, while the two used or held before it are
        // there again.
        Assert.Equal(
            (false, true, true),
            (bag.IsContain("QZ_M6_4_Item_3"), bag.IsContain("QZ_M6_1_Item_10"), bag.IsContain("QZ_M6_1_Item_13")));
        Assert.Equal((1f, true, false), (Mission6.GetWaterValue(), Mission6.IsFlooding, ship.m_GameOver.Active));
        ship.SetWaterSpeed();
        // The speed is set again after the reset, with FirstRepair still saved, and must come to
        // 0.5.
        Assert.Equal(0.5f, ship.waterSpeed);
    }

    /// <summary>
    /// Builds three pointers, three lamps and an empty tube on a lock with three triggers. The lamp
    /// pictures go by index, 0 for off and 1 for on, and the tests tell them apart by name.
    /// </summary>
    private static M6_4_DialPop Gauges()
    {
        var gauges = Lock("M6_4_DialPop", new M6_4_DialPop { addValue = 30 }, 3);
        gauges.m_Pointers = [.. Enumerable.Range(0, 3).Select(i => new Node($"pointer{i}", gauges.Node))];
        gauges.m_Lights = [.. Enumerable.Range(0, 3).Select(i => new Node($"lamp{i}", gauges.Node).Add(new Image()))];
        gauges.m_LightsSprites = [new Picture("off", new Vector2(4, 4), []), new Picture("on", new Vector2(4, 4), [])];
        gauges.m_Slider = new Node("tube", gauges.Node).Add(new Image { FillAmount = 0 });
        return gauges;
    }
}
