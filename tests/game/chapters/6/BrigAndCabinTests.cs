/*
 * Checks five close-ups and one room: a compass, a picture box, a diary, a clock and the chart
 * room. The private builders at the end make a compass, box or clock with just the nodes it needs
 * and call Init, while the diary and the room are placed inside their tests. A test then saves
 * progress, opens or presses, waits for the movement to end and reads the state. The order
 * matters: what counts as found or solved is saved before the call that should notice it.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The brig's compass, picture box and diary, and the mate's clock, on close-ups built by hand.</summary>
public class BrigAndCabinTests : LockBoard
{
    private const string Needle = "SetQZ_M6_8_Item_1";

    [Fact]
    public void ASecondTapWhileThePointerSwingsIsNotJudgedAndASolvedCompassStaysStill()
    {
        var compass = Compass("T3_Compass");
        GameDataManager.SaveDo(Needle);
        compass.Open();
        // The wheel must be at rest and its answers hittable before a tap can count; from then on
        // m_PicID is the index of the right answer.
        Game.WaitUntil(() => compass.CurState == M6_3_CompassPop.State.None && compass.m_Triggers[0].Hittable, "the wheel to stop");

        var right = compass.m_PicID;
        // Were the later taps judged too, the second would count the same answer twice and the
        // third, one step on and wrapped at 12, would be a wrong one. A count of exactly 1 after
        // the swing rules out both.
        compass.Btn_TriggerClick(right);
        compass.Btn_TriggerClick(right);
        compass.Btn_TriggerClick((right + 1) % 12);
        Assert.All(compass.m_Triggers, answer => Assert.False(answer.Hittable));
        Game.Wait(1.5f);
        Assert.Equal(1, compass.m_CompleteCount);
        Assert.Equal(new[] { 1f, 0, 0, 0, 0 }, compass.m_Lights.Select(lamp => lamp.Alpha));

        var solved = Compass("T3_Solved");
        // The solve is saved after Init and before Open, so it is the opening that has to notice
        // it. An angle still at 0 after half a second shows that no spin began.
        GameDataManager.SaveOperationData("T3_Solved");
        solved.Open();
        Game.Wait(0.5f);
        Assert.Equal(M6_3_CompassPop.State.None, solved.CurState);
        Assert.Equal(0, solved.node[0].WorldAngle);
        solved.Btn_TriggerClick(0);
        Assert.Equal(0, solved.m_CompleteCount);
    }

    [Fact]
    public void ThePictureBoxOpensOnTheSwapThatMendsItsLastPictureAndASolvedOneTakesNoSwaps()
    {
        int[] answer = [8, 7, 10, 11, 9, 3, 12, 5, 2, 1, 4, 6];
        // Exchanging entries 0 and 9 leaves the box one swap from done: tile 0 holds picture 1 and
        // tile 9 holds picture 8, each where the other belongs.
        var box = Pictures("T3_Pictures", answer);
        (box.m_Key[0], box.m_Key[9]) = (box.m_Key[9], box.m_Key[0]);
        box.CloseInit();

        // A picked tile shows as picked whatever its picture: smaller as well as greyed.
        Press(box, 3);
        Assert.Equal(new Vector2(TilePicking.PickedScale), box.m_Image[3].Node.Scale);
        // Pressing the picked tile again drops the pick, and m_NowSelect goes back to -1, which
        // stands for none.
        Press(box, 3);
        Assert.Equal(-1, box.m_NowSelect);
        Assert.Equal(Vector2.One, box.m_Image[3].Node.Scale);
        Assert.False(GameDataManager.IsDo("T3_Pictures"));
        // Tiles 0 and 5 change places and tile 2 is left picked, so the reset has both a swap and
        // a pick to undo.
        Press(box, 0, 5, 2);
        box.LockReset();
        Assert.Equal(box.ResetKey, box.m_Key);
        Assert.All(box.m_Image, image => Assert.Equal((Color.White, Vector2.One), (image.Color, image.Node.Scale)));

        // The reset brought back the starting layout, so this one swap completes it. Pictures are
        // looked up by key value: tile 0 now holds 8 and shows m_Sprites[8].
        Press(box, 9, 0);
        Assert.True(GameDataManager.IsDo("T3_Pictures"));
        Assert.Equal(answer, box.m_Key);
        Assert.Same(box.m_Sprites[8], box.m_Image[0].Picture);

        Press(box, 0, 1);
        Assert.Equal(answer, box.m_Key);
        Assert.Equal(-1, box.m_NowSelect);
    }

    [Fact]
    public void TheDiaryLaysItsFoundPagesSideBySideAndLeafsOnlyBetweenThem()
    {
        var diary = Place("QZ_M6_3_Item_1", new M6_3_NoteItem());
        diary.m_Move = new Node("strip", diary.Node);
        diary.m_Pages = [.. Enumerable.Range(0, 4).Select(n => new Node($"page{n}", diary.m_Move) { AnchoredPosition = new Vector2(360 * n, 0) }.Add(new Image()))];
        diary.m_MoveBtn = [new Node("previous", diary.Node).Add(new Image()), new Node("next", diary.Node).Add(new Image())];
        diary.Init([]);

        GameDataManager.SaveDo("OP_日记残页1");
        diary.Open();
        Assert.Equal((1, false, false), (diary.m_PageCount, diary.m_MoveBtn[0].Node.Active, diary.m_MoveBtn[1].Node.Active));

        // Pages are closed up when some are missing: the third page, at index 2, moves from its
        // built place at 720 to 360, right beside the first.
        GameDataManager.SaveDo("OP_日记残页3");
        diary.Open();
        Assert.Equal([true, false, true, false], diary.m_Pages.Select(page => page.Node.Active));
        Assert.Equal(360, diary.m_Pages[2].Node.AnchoredPosition.X);
        Assert.Equal((false, true), (diary.m_MoveBtn[0].Node.Active, diary.m_MoveBtn[1].Node.Active));
        // Leafing slides the whole strip left by one page width, 360, once the short move has
        // ended.
        diary.Btn_NextPage();
        Game.Wait(0.3f);
        Assert.Equal((1, -360f), (diary.m_CurPage, diary.m_Move.AnchoredPosition.X));
        Assert.Equal((true, false), (diary.m_MoveBtn[0].Node.Active, diary.m_MoveBtn[1].Node.Active));

        // The page found last goes in between the other two. The diary stays on position 1, now
        // the middle of three, so both arrows show.
        GameDataManager.SaveDo("OP_日记残页2");
        diary.Open();
        Assert.Equal([0f, 360, 720], diary.m_Pages.Take(3).Select(page => page.Node.AnchoredPosition.X));
        Assert.Equal((true, true), (diary.m_MoveBtn[0].Node.Active, diary.m_MoveBtn[1].Node.Active));
    }

    [Fact]
    public void ADiaryPageNeverReadIsReadAloudAsItFirstComesIntoViewAndOnlyThen()
    {
        string[] pages = ["C6043", "C6044"];
        // Gives each of the two chats a single line, whose ID is the chat's own with an L added,
        // and then a text for that line. Both tables are in place before the diary is opened.
        GameDataManager.ConfigChatData = Config_ChatData.Parse(
            $$"""{"chatData":[{{string.Join(',', pages.Select(id => $$"""{"ID":"{{id}}","ChatIDS":["{{id}}L"]}"""))}}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse(
            $$"""{"chatTexts":[{{string.Join(',', pages.Select(id => $$"""{"ID":"{{id}}L","En":"{{id}}"}"""))}}]}""", "");
        var diary = Place("QZ_M6_3_Item_1", new M6_3_NoteItem());
        diary.m_Move = new Node("strip", diary.Node);
        diary.m_Pages = [.. Enumerable.Range(0, 4).Select(n => new Node($"page{n}", diary.m_Move).Add(new Image()))];
        diary.m_MoveBtn = [new Node("previous", diary.Node).Add(new Image()), new Node("next", diary.Node).Add(new Image())];
        diary.Init([]);
        GameDataManager.SaveDo("OP_日记残页1");
        GameDataManager.SaveDo("OP_日记残页2");

        diary.Open();
        Assert.Equal("C6043", Window_Chat.GetWindow()?.m_ChatID);
        // The first talk is finished before leafing on, so the window seen next can only be the
        // second page's.
        Game.Talk();
        diary.Btn_NextPage();
        Assert.Equal("C6044", Window_Chat.GetWindow()?.m_ChatID);
        Game.Talk();
        Assert.True(GameDataManager.IsDo("C6043") && GameDataManager.IsDo("C6044"));

        // Both chats are marked done by now, so neither leafing back nor opening again starts a
        // talk.
        diary.Btn_PrePage();
        diary.Open();
        Assert.False(Sight.IsTalking);
    }

    [Fact]
    public void TheClockOpensOnlyWhenBothHandsAndTheDateMatchAndASolvedClockTakesNoTurns()
    {
        var clock = Clock("T6_Clock");
        clock.CloseInit();
        Assert.Equal(-30, clock.m_Power);

        // These presses set the date strips to the wanted [0, 3] while both hands still stand at
        // 0, so the date alone is right.
        Press(clock, 2, 3, 3, 3);
        Assert.Equal([0, 3], clock.m_MySliderKey);
        Assert.Equal([Color.Black, Color.White], clock.m_ClockItems.Select(marker => marker.m_ColorTexts[0].Color));
        // Two hours and two minute steps give [2, 2], one minute step short of the key [2, 3].
        Press(clock, 0, 0, 1, 1);
        Assert.False(GameDataManager.IsDo("T6_Clock"));
        Game.Wait(0.2f);
        // Two hours and ten minutes: the hour hand stands a sixth of the way on from the 2.
        Assert.Equal(295, Turned(clock.m_Trans[0]), 3);
        Press(clock, 1);
        Assert.True(GameDataManager.IsDo("T6_Clock"));

        var solved = Clock("T6_Solved");
        GameDataManager.SaveOperationData("T6_Solved");
        // Opening a solved clock draws the hands at the answer, a quarter past two: 360 - 2 * 30 -
        // 7.5 = 292.5 and 360 - 3 * 30 = 270. The counts in m_MyKey stay at 0.
        solved.OpenInit();
        Assert.Equal((292.5f, 270f), (Turned(solved.m_Trans[0]), Turned(solved.m_Trans[1])));
        Press(solved, 0, 3);
        Assert.Equal([0, 0], solved.m_MyKey);
    }

    [Fact]
    public void AFullTurnOfTheMinuteHandCarriesTheHourOnAsTheHourHandShows()
    {
        var clock = Clock("T6_Carry");
        Press(clock, 2, 3, 3, 3);
        // Twelve of the fifteen steps make a full turn and carry one hour, and three are left
        // over: [1, 3]. The hour hand stands at 360 - 30 - 7.5 = 322.5, so one more hour opens the
        // clock.
        Press(clock, [.. Enumerable.Repeat(1, 15)]);
        Game.Wait(0.3f);
        Assert.Equal([1, 3], clock.m_MyKey);
        Assert.Equal((322.5f, 270f), (Turned(clock.m_Trans[0]), Turned(clock.m_Trans[1])));
        Press(clock, 0);
        Assert.True(GameDataManager.IsDo("T6_Carry"));
    }

    [Fact]
    public void TheChartComesUpWhileNellReadsItThenFadesAndGivesTheRoomBack()
    {
        var map = new Node("map").Add(new Image { Alpha = 0 });
        var room = Place("M6_3", new MPanel6_3 { m_OperationName = "M6_3", m_Map = map });
        MissionManagerEx.Instance.AddPanelDic(room);
        room.Btn_Open();
        Game.Talk();

        room.MapChat();
        Game.Wait(0.4f);
        Assert.Equal(1, map.Alpha, 3);
        // Ending the talk marks the chat done but does not free the room yet: clicks stay blocked
        // until the chart has faded out.
        Game.Talk();
        Assert.True(room.IsDo("C6050"));
        Assert.True(Root.CantClick);
        Game.Wait(3.2f);
        Assert.Equal((0f, false), (map.Alpha, Root.CantClick));
    }

    /// <summary>
    /// Returns the compass initialised and active but not opened, so that a test can still save
    /// progress before it calls Open.
    /// </summary>
    private static M6_3_CompassPop Compass(string key)
    {
        var compass = Lock(key, new M6_3_CompassPop(), 12);
        compass.m_TriggerImages = compass.m_Triggers;
        compass.node = [new Node("wheel", compass.Node)];
        compass.m_Pointer = new Node("pointer", compass.Node);
        compass.m_Lights = [.. Enumerable.Range(0, 5).Select(i => new Node($"lamp{i}", compass.Node).Add(new Image { Alpha = 0 }))];
        compass.Init([]);
        compass.Node.Active = true;
        return compass;
    }

    private static M6_3_PuzzlePop Pictures(string key, int[] answer)
    {
        // m_Key is a copy, so swapping tiles does not disturb m_CompleteKey, which is the caller's
        // own array.
        var box = Lock(key, new M6_3_PuzzlePop { m_Key = [.. answer], m_CompleteKey = answer }, 12);
        box.m_Image = box.m_Triggers;
        // Key values run from 1 to 12 and index this list directly, hence thirteen pictures.
        box.m_Sprites = [.. Enumerable.Range(0, 13).Select(n => new Picture(10 + n, 10))];
        box.Init([]);
        return box;
    }

    private static M6_6_ClockPop Clock(string key)
    {
        // Button 0 turns the hours and button 1 the minutes in steps of five, so [2, 3] is a
        // quarter past two. Buttons 2 and 3 set the date.
        var clock = Lock(key, new M6_6_ClockPop { m_MaxKey = 12, m_Key = [2, 3], m_SliderKey = [0, 3], m_ItemSpace = 64 }, 4);
        clock.m_Trans = [new Node("hour", clock.Node), new Node("minute", clock.Node)];
        clock.m_ContentTrans = [new Node("strip0", clock.Node), new Node("strip1", clock.Node)];
        clock.m_ClockItems = [.. clock.m_ContentTrans.Select(strip => new Node("marker", strip).Add(new M6_6_ClockItem()))];
        foreach (var marker in clock.m_ClockItems)
            marker.m_ColorTexts = [new Node("text", marker.Node).Add(new Image())];
        clock.Init([]);
        return clock;
    }

    /// <summary>
    /// The remainder keeps the sign of the angle, so a full turn is added before the second one:
    /// -65 becomes 295.
    /// </summary>
    private static float Turned(Node hand) => (hand.Angle % 360 + 360) % 360;
}
