/*
 * Puts chapter 5's locks and panels on small boards, plays them through their handlers and checks
 * key, picture and save together. Most lock tests build the lock with Lock, attach the images it
 * draws on, and call Init before the first Press, since the fields must be filled by then.
 * Game.Wait lets turns, slides and films run, and short waits are there to interrupt one half way.
 * An opened lock is recognised by its own name saved in GameDataManager. The music box test at the
 * end runs a playthrough from a starting save instead.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>Chapter 5's locks at work on boards built by hand.</summary>
public class HarbourTownTrialsTests : LockBoard
{
    [Fact]
    public void TheToyShowsItsRunFlashesAWrongEntryAwayTakesNoPressMeanwhileAndOnceOpenTakesNoneAtAll()
    {
        // One light and one pane go with each of the three buttons, all starting at alpha 0, so
        // whatever shows later was drawn by the lock.
        var toy = Lock("T1_Toy", new M5_1_Toy { m_Key = "021" }, 3);
        toy.m_Lights = [.. toy.m_Triggers.Select(button => new Node("light", button.Node).Add(new Image { Alpha = 0 }))];
        toy.m_Tally = [.. toy.m_Triggers.Select(button => new Node("pane", button.Node).Add(new Image { Alpha = 0 }))];
        toy.Init([]);

        Press(toy, 0, 1);
        Assert.Equal([1, 1, 0], toy.m_Tally.Select(pane => pane.Alpha));
        // The third press makes "012", as long as the key "021" but different. The entry is
        // emptied at once, while Reseting stays true and the buttons stay dead until the flash is
        // over.
        Press(toy, 2);
        Assert.Equal(("", true), (toy.m_MyKey, toy.Reseting));
        Assert.All(toy.m_Triggers, button => Assert.False(button.Hittable));
        // A reset asked for during the flash must not leave the buttons dead or a pane lit once it
        // ends.
        toy.LockReset();
        Game.Wait(1);
        Assert.Equal(("", false), (toy.m_MyKey, toy.Reseting));
        Assert.All(toy.m_Triggers, button => Assert.True(button.Hittable));
        Assert.All(toy.m_Tally, pane => Assert.Equal(0, pane.Alpha));

        Press(toy, 0, 2, 1);
        Game.Wait(0.5f);
        Assert.True(GameDataManager.IsDo("T1_Toy"));
        Assert.All(toy.m_Lights, light => Assert.Equal(1, light.Alpha));
        // Taking this press would make the entry "0210" or start a new one; it has to stay "021".
        Press(toy, 0);
        Assert.Equal("021", toy.m_MyKey);
    }

    [Fact]
    public void TheSafeCountsEachButtonOnceAnAttemptAndFreesThemAllAfterAMiss()
    {
        var safe = Lock("T7_Safe", new M5_7_SafeBox { m_Key = "201" }, 3);
        safe.m_Effects = [.. safe.m_Triggers.Select(button => new Node("mark", button.Node).Add(new Image { Alpha = 0 }))];
        safe.Init([]);

        // The second press of button 1 is not counted, otherwise the entry would be "11" and the
        // attempt would end one button early.
        Press(safe, 1, 1);
        Assert.Equal("1", safe.m_MyKey);
        // "102" is full and differs from "201", so the entry and the marks are cleared at once;
        // the buttons are only checked after a second.
        Press(safe, 0, 2);
        Assert.Equal("", safe.m_MyKey);
        Assert.All(safe.m_Effects, mark => Assert.Equal(0, mark.Alpha));
        Game.Wait(1);
        Assert.All(safe.m_Triggers, button => Assert.True(button.Hittable));

        Press(safe, 2, 0, 1);
        Assert.True(GameDataManager.IsDo("T7_Safe"));
    }

    [Fact]
    public void TheSlateKeepsAWrongFullEquationSwapsACarriedCardAndLocksATrayPlaceThatASwapEmptied()
    {
        // Places 0 to 5 are the equation, empty at -1, and 6 to 11 the tray holding cards 0 to 5.
        var slate = Lock("T2_Cards", new M5_2_DragNumber { m_MyKey = [-1, -1, -1, -1, -1, -1, 0, 1, 2, 3, 4, 5] }, 12);
        slate.m_Image = slate.m_Triggers;
        slate.m_Sprites = [.. Enumerable.Range(0, 6).Select(card => new Picture(40, 60))];
        slate.Init([]);

        // Taps work in pairs: the first picks the card of a place, the second lays it down. The
        // tray place it left takes no more taps until a reset.
        Press(slate, 6, 0);
        Assert.Equal(0, slate.m_MyKey[0]);
        Assert.False(slate.m_Image[6].Hittable);

        // 2 3 6 7 8 9 in reading order: full, and wrong.
        Press(slate, 7, 1, 8, 2, 9, 3, 10, 4, 11, 5);
        Assert.Equal([0, 1, 2, 3, 4, 5], slate.m_MyKey.Take(6));
        Assert.False(GameDataManager.IsDo("T2_Cards"));

        slate.LockReset();
        Assert.All(slate.m_Image, place => Assert.True(place.Hittable));

        // A card carried onto another place swaps with it, whatever tap came before; an empty place carries nothing, and a
        // tray place emptied by a swap takes no card back.
        Press(slate, 8);
        // Card 4 goes to empty place 0, so the swap leaves -1 in tray place 10. The tap on 8 just
        // before leaves nothing selected.
        slate.DropOn(10, 0);
        // Place 1 is empty, so nothing is carried and tray place 11 keeps card 5.
        slate.DropOn(1, 11);
        Assert.Equal((4, -1, 5), (slate.m_MyKey[0], slate.m_NowSelect, slate.m_MyKey[11]));
        slate.DropOn(6, 10);
        Assert.Equal((0, -1), (slate.m_MyKey[6], slate.m_MyKey[10]));
        // With card 4 already in place 0, these pairs lay 5, 0, 1, 2, 3 after it. That reads 8 9 2
        // 3 6 7, one of the two orders that hold.
        Press(slate, 11, 1, 6, 2, 7, 3, 8, 4, 9, 5);
        Assert.True(GameDataManager.IsDo("T2_Cards"));
    }

    [Fact]
    public void TheCarvedBoxSetsEveryPartUprightOnAResetEvenWithinAQuickTurn()
    {
        // Part 0 swings over positions 0 to 3 and part 1 over 0 and 1; the box opens with them on
        // 2 and 1.
        var box = Lock("T10_Box", new M5_10_BoxRotate { m_Dir = [1, 1], m_MaxKey = [3, 1], m_MyKey = [0, 0], m_Key = [2, 1] }, 2);
        box.Init([]);

        // Part 1 goes to 1 and back to 0, which leaves its direction at -1. Its position alone
        // would look untouched, so the reset has to restore the direction too.
        Press(box, 0, 1, 1);
        Assert.Equal(-1, box.m_Dir[1]);
        Game.Wait(0.05f);
        // The turns have run for only 0.05 seconds. One that went on after the reset would leave a
        // part tilted although its key says 0.
        box.LockReset();
        Game.Wait(0.5f);
        Assert.Equal([0, 0], box.m_MyKey);
        Assert.Equal([1, 1], box.m_Dir);
        Assert.Equal([0f, 0f], box.m_Trans.Select(part => part.Angles.Z));

        Press(box, 1);
        Game.Wait(0.5f);
        Assert.Equal(270, box.m_Trans[1].Angles.Z, 3);
        // Part 1 is already on 1, and two steps bring part 0 to 2.
        Press(box, 0, 0);
        Assert.True(GameDataManager.IsDo("T10_Box"));
    }

    [Fact]
    public void TheDeckStonesRefuseAStoneThatIsNotNextAndOpenOnTheChartedWalk()
    {
        // The key leaves out the starting stone, 7, which is held in m_Before; the first tap is
        // measured from there.
        var stones = Lock("T4_Path", new M5_4_RenjuGame { m_MAX_X = 7, m_MAX_Y = 4, m_Key = [0, 1, 2, 9, 16, 17, 18, 11, 4, 5, 6, 13, 20, 27] }, 28);
        stones.Init([]);

        // 9 is two columns from 7, so it is refused and not recorded.
        Press(stones, 9);
        Assert.Empty(stones.m_MyKey);
        // 8 touches 7, 9 touches 8 and 2 lies right above 9. The walk is off the answer but still
        // accepted, because it is shorter than the key and each step is a neighbour.
        Press(stones, 8, 9, 2);
        Assert.Equal([8, 9, 2], stones.m_MyKey);
        Assert.False(stones.m_Triggers[8].Hittable);

        stones.LockReset();
        Assert.Equal(7, stones.m_Before);
        Press(stones, 0, 1, 2, 9, 16, 17, 18, 11, 4, 5, 6, 13, 20, 27);
        Assert.True(GameDataManager.IsDo("T4_Path"));
    }

    [Fact]
    public void TheNewsstandOpensOnlyByItsLeverAndTheClockSetsItsPointersUprightWithinAQuickTurn()
    {
        var grid = Lock("T3_Sudoku", new M5_3_LockSudoku { m_MyKey = [4, 8, 3, 6, 1, 2, 5, 7, 0] }, 9);
        grid.m_Image = grid.m_Triggers;
        grid.Init([]);
        // Two taps swap a pair: 0 with 4, then 7 with 8, which gives 1 8 3, 6 4 2, 5 0 7, with
        // each line adding up to 12. The lights show it, but nothing is saved until the lever is
        // used.
        Press(grid, 0, 4, 7, 8);
        Assert.All(grid.m_Lights, Assert.True);
        Assert.False(GameDataManager.IsDo("T3_Sudoku"));
        grid.Btn_Switch();
        Assert.True(GameDataManager.IsDo("T3_Sudoku"));

        var clock = Lock("T3_Pointers", new M5_3_PointerLight(), 6);
        clock.m_Trans = [.. clock.m_Triggers.Select(pointer => pointer.Node)];
        clock.m_Lights = [.. Enumerable.Range(0, 12).Select(hour => new Node($"lamp{hour}", clock.Node).Add(new Image()))];
        clock.Init([]);
        // Two steps are asked for in quick succession and reset after 0.05 seconds, so neither
        // turn has had time to finish.
        Press(clock, 2, 2);
        Game.Wait(0.05f);
        clock.LockReset();
        Game.Wait(0.5f);
        Assert.All(clock.m_Trans, pointer => Assert.Equal(0, pointer.Angles.Z, 3));
        // Six is the number of lamps the starting ends light in HarbourTownRulesTests: 0, 1, 3, 4,
        // 5 and 6.
        Assert.Equal(6, clock.m_MyKey.Count(lit => lit));
    }

    /// <summary>
    /// Both rows end with the lock open, and only the picture tells them apart: pointers shown and
    /// solved look hidden after play, the reverse after a skip.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClockKeepsThePointersThePlayerSetAndDrawsItsOwnLayoutOnlyWhenSkipped(bool skipped)
    {
        var clock = Lock("T3_Pointers", new M5_3_PointerLight(), 6);
        clock.m_PointerLooks = [.. Enumerable.Range(0, 6).Select(hand => new Node($"pointer{hand}", clock.Node).Add(new Image()))];
        clock.m_Trans = [.. clock.m_PointerLooks.Select(pointer => pointer.Node)];
        clock.m_SolvedLook = new Node("solved", clock.Node).Add(new Image { Alpha = 0 });
        clock.m_Lights = [.. Enumerable.Range(0, 12).Select(hour => new Node($"lamp{hour}", clock.Node).Add(new Image()))];
        clock.Init([]);

        if (skipped)
        {
            // One step leaves the clock unsolved, so it is the skip that opens it.
            Press(clock, 1);
            clock.SkipLockOpen();
        }
        else
        {
            // Turns that light all twelve hours: 0, 3, 6, 7, 5 and 2 steps.
            foreach (var (hand, turns) in new[] { 0, 3, 6, 7, 5, 2 }.Index())
                Press(clock, [.. Enumerable.Repeat(hand, turns)]);
        }

        Game.Wait(1);
        Assert.True(GameDataManager.IsDo("T3_Pointers"));
        Assert.All(clock.m_PointerLooks, pointer => Assert.Equal(skipped ? 0 : 1, pointer.Alpha));
        Assert.Equal(skipped ? 1 : 0, clock.m_SolvedLook.Alpha);
    }

    [Fact]
    public void TheProjectorsReelsTurnAtAHundredDegreesASecondAndASecondStartDoesNotSpeedThem()
    {
        var projector = Place("M5_7_Projector", new M5_7_PanelProjector());
        projector.m_Rotates = [new Node("reel", projector.Node)];
        projector.PlayAnim();
        projector.PlayAnim();
        Game.Wait(0.5f);
        // Half a second at 100 degrees a second makes about 50; a second start that doubled the
        // speed would give about 100 and fall outside the range.
        Assert.InRange(projector.m_Rotates[0].Angles.Z, 40, 60);
    }

    /// <summary>
    /// Follows one rod through a cast that is left, a cast that catches, and taps after the catch.
    /// The dial needs 360 degrees at 20 a second, so a catch takes 18 seconds, and the waits are
    /// chosen around that.
    /// </summary>
    [Fact]
    public void TheRodReelsInWhenTheViewIsLeftAndTheCatchLaysTheHerringOnTheRailOnce()
    {
        // The fish and the net stand still, the fish inside the net: the dial fills at 20 degrees a second.
        var rod = Lock("T4_Fishing", new M5_4_FishingGame { FishSpeed = 0, SliderSpeed = 0 }, 1);
        rod.m_Fish = new Node("fish", rod.Node);
        rod.m_Slider = new Node("net", rod.Node);
        rod.m_Pointer = new Node("pointer", rod.Node);
        rod.m_PointerBg = new Node("fill", rod.Node).Add(new Image());
        rod.m_RodWait = rod.m_Triggers[0];
        rod.m_FishingRod = new Node("cast", rod.Node) { Active = false };
        rod.m_FishingRod.Add(new AnimatorBase());
        rod.m_FishComplete = new Node("landed", rod.Node) { Active = false };
        rod.m_FishCompleteAnim = new Node("film", rod.Node) { Active = false };
        // The clip calls AnimEnd two seconds in, and it is the end of this film that brings the
        // landed fish into view.
        rod.m_FishCompleteAnim.Add(new ClipPlayer { Clip = new() { Events = [new() { Time = 2, Method = "AnimEnd" }] } });
        rod.m_FishCompleteAnim.Add(new AnimBase());
        IPointerDown water = new Node("water", rod.Node).Add(new M5_4_FishingItem { m_Lock = rod });
        rod.Init([]);
        rod.Node.Active = true;

        Press(rod, 0);
        Game.Wait(2);
        // Two seconds fill about 40 degrees, counted downwards. Leaving then has to throw that
        // away, or the next catch would come early.
        Assert.InRange(rod.Line.Progress, -45, -35);
        rod.Close();
        Assert.False(rod.isGameStart);
        Assert.Equal((0f, 0f), (rod.Line.Progress, rod.m_PointerBg.FillAmount));
        Assert.True(rod.m_RodWait.Node.Active);
        Assert.False(rod.m_FishingRod.Active);

        // Holding the water casts as a tap on the rod does.
        rod.Node.Active = true;
        water.OnPointerDown(new(Vector2.Zero, Vector2.Zero, Vector2.Zero, null, null));
        Assert.Equal((true, false), (rod.isGameStart, rod.m_RodWait.Node.Active));
        ((IPointerUp)water).OnPointerUp(new(Vector2.Zero, Vector2.Zero, Vector2.Zero, null, null));
        Game.Wait(17.5f);
        // 17.5 seconds is just short of the 18 a full dial takes, which also shows that nothing
        // was kept from the first cast.
        Assert.False(rod.m_LockOpend);
        Game.Wait(1);
        // At 18.5 seconds the catch counts and the film has begun, but the fish is not on the rail
        // until the film ends.
        Assert.Equal((true, true, false), (rod.m_Value, rod.m_FishCompleteAnim.Active, rod.m_FishComplete.Active));
        Game.Wait(2);
        Assert.Equal((true, false, false), (rod.m_FishComplete.Active, rod.m_FishCompleteAnim.Active, rod.m_FishingRod.Active));

        // Once landed, the rod and the water take nothing, and leaving changes nothing.
        Press(rod, 0);
        water.OnPointerDown(new(Vector2.Zero, Vector2.Zero, Vector2.Zero, null, null));
        rod.Close();
        Assert.Equal((false, false), (rod.isGameStart, rod.isPointDown));
        Assert.False(rod.m_RodWait.Node.Active);
    }

    /// <summary>
    /// Taps use the directions a swipe gives: 1 down, 2 left, 3 right. The piece slides on until
    /// something stops it, and its drawn place is its cell times the offset of 100.
    /// </summary>
    [Fact]
    public void TheTideBoardsPieceStopsAtAWallSinksInAHoleInSightAndIsPutBackByAResetEvenMidSlide()
    {
        // One line of four cells: a hole below the first, the goal at the last.
        var board = Lock("T5_Tide", new M5_5_StopBlock { m_OffsetX = 100, m_OffsetY = 100, m_Max_X = 4, m_Max_Y = 1, End_X = 3 }, 0);
        var look = new Node("piece", board.Node).Add(new Image());
        board.m_Chess = look.Node;
        board.TriggerBlock =
        [
            Cell(board, 0, right: 1, bottom: 2),
            Cell(board, 1, left: 1, right: 1),
            Cell(board, 2, left: 1, right: 1),
            Cell(board, 3, left: 1),
        ];
        board.Init([]);

        // The first cell's left side is closed, so the piece stays and no slide is left running.
        board.Btn_TriggerClick(2);
        Assert.Equal((0, false), (board.Cur_X, board.isMove));

        board.Btn_TriggerClick(3);
        Game.Wait(0.15f);
        // The reset comes while the slide is under way; the later wait would show a slide that
        // carried on and moved the piece again.
        board.LockReset();
        Game.Wait(0.5f);
        Assert.Equal((0, false), (board.Cur_X, board.isMove));
        Assert.Equal(Vector2.Zero, board.m_Chess.AnchoredPosition);

        // The drain takes it where it is drawn, half a cell down, and it is gone from sight before its fall; then it is back.
        board.Btn_TriggerClick(1);
        // Clicks are blocked for the whole fall and must be given back at its end, or the game
        // would stay locked.
        Assert.True(Root.CantClick);
        Game.Wait(0.55f);
        Assert.Equal(new Vector2(0, -50), board.m_Chess.AnchoredPosition);
        Assert.True(look.Alpha < 0.3f && board.m_Chess.Scale.X < 0.5f);
        Game.Wait(0.9f);
        Assert.False(Root.CantClick);
        Assert.Equal(Vector2.Zero, board.m_Chess.AnchoredPosition);
        // The fall fades and shrinks the piece, so its alpha, scale and angle have to be restored
        // along with its place.
        Assert.Equal((1f, Vector2.One, 0f), (look.Alpha, board.m_Chess.Scale, board.m_Chess.Angle));

        // The open sides carry the piece through cells 1 and 2 to the goal in one tap, 3 cells
        // times 100.
        board.Btn_TriggerClick(3);
        Game.Wait(1);
        Assert.True(GameDataManager.IsDo("T5_Tide"));
        Assert.Equal(new Vector2(300, 0), board.m_Chess.AnchoredPosition);
    }

    /// <summary>
    /// A side left at 0 is closed, 1 lets the piece through and 2 is a hole.
    /// </summary>
    private static M5_5_BlockItem Cell(LockBase board, int x, int left = 0, int right = 0, int bottom = 0) =>
        new Node($"cell{x}", board.Node).Add(new M5_5_BlockItem { Block_X = x, m_DirLeft = left, m_DirRight = right, m_DirBottom = bottom });

    [Fact]
    public void TheSquareDrawsTheMonsterBentOverTheMusicBoxOnlyUntilItHasLeftForTheRoad()
    {
        var square = Place("M5_3_广场", new MPanel5_3());
        square.m_Monster = [.. Enumerable.Range(0, 4).Select(i => new Node($"stage{i}", square.Node).Add(new Image { Alpha = 0 }))];
        // These keys must be saved before Open, which picks the stage to show from them.
        foreach (var key in new[] { "M5_6_电影院Open", "M5_8_鱼仓Open", "GetQZ_M5_8_Item_13" })
            GameDataManager.SaveDo(key);
        square.Open();
        Assert.Equal(1, square.m_Monster[3].Alpha);

        // Both keys are saved before the second Open, so this shows that together they hide stage
        // 3, not which of them does.
        GameDataManager.SaveDo("GetQZ_M5_3_Item_8");
        GameDataManager.SaveDo("C5040");
        square.Open();
        Assert.Equal(0, square.m_Monster[3].Alpha);
    }

    /// <summary>
    /// States are read as 1 or -1: water 1 is shut and -1 running, gate 1 is up and -1 down. The
    /// steps build on each other's saved state, so their order matters.
    /// </summary>
    [Fact]
    public void TheChurchGateRisesOnlyWithTheWaterShutAndTheWaterBackOnDrownsTheMonsterAtOnce()
    {
        var church = Place("M5_9_教堂", new MPanel5_9());
        church.InitImages();
        // The water is still running, so the winch does nothing and the gate reads -1.
        church.Btn_SwitchGate();
        Assert.Equal(-1, ChurchSwitch.Read("M5_9_Gate"));

        // A double click on the valve or the winch leaves the water shut and the gate up, ready for the wren.
        church.Btn_SwitchWater();
        church.Btn_SwitchWater();
        church.Btn_SwitchGate();
        church.Btn_SwitchGate();
        Assert.Equal((1, 1), (ChurchSwitch.Read("M5_9_Water"), ChurchSwitch.Read("M5_9_Gate")));
        Assert.True(GameDataManager.IsDo("M5_9_抬起栅栏"));

        // Once the monster is out, the winch no longer lowers the gate, while the valve still
        // works and turning the water back on kills it.
        GameDataManager.SaveDo("M5_9_MonsterEscape");
        church.Btn_SwitchGate();
        Assert.Equal(1, ChurchSwitch.Read("M5_9_Gate"));
        church.Btn_SwitchWater();
        Assert.Equal(-1, ChurchSwitch.Read("M5_9_Water"));
        Assert.True(GameDataManager.IsDo("M5_9_KillMonster"));
        Assert.False(church.MonsterEscape());

        // The lantern's key is saved by now, but the door stays shut and no ending starts.
        church.Btn_Fire();
        church.M5_Btn_OpenPanelByName("");
        Assert.False(church.isEnding);
        Assert.True(GameDataManager.IsDo("QZ_M5_10_Item_8"));

        // A lantern already carried out of this door, by a game quit during the film, opens it again.
        GameDataManager.SaveDo("SetQZ_M5_10_Item_8");
        church.M5_Btn_OpenPanelByName("");
        Assert.True(church.isEnding);
    }

    /// <summary>
    /// Rounds start only with the second battery, then alternate between showing arrows and taking
    /// taps. In m_Scale, -1 is a tile that has not been turned.
    /// </summary>
    [Fact]
    public void TheArrowPanelIdlesWithoutItsSecondBatteryTakesNoTurnWhileItPointsAndFailsAPhaseOnAWrongTile()
    {
        var panel = Lock("T8_Arrows", new M5_ArrowPoint(), 25);
        panel.m_Flips = panel.m_Triggers;
        panel.m_Slider = [new Node("bar", panel.Node).Add(new Image()), new Node("fill", panel.Node).Add(new Image())];
        panel.Init([]);
        panel.Node.Active = true;
        Game.Wait(3);
        Assert.Empty(panel.m_Randoms);
        // A tap on the dead panel turns no tile and starts no round.
        panel.Btn_TriggerClick(7);
        Game.Wait(3);
        Assert.Equal((0, -1), (panel.ClickNumber, panel.m_Scale[7]));
        Assert.Empty(panel.m_Randoms);

        // The panel has idled for six seconds by now, so the rounds that follow come from this key
        // and from switching the node off and on.
        GameDataManager.SaveDo("OP_安装电池2");
        panel.Node.Active = false;
        panel.Node.Active = true;

        // While the arrows still point, a tap turns nothing: the panel says how it is played instead.
        Game.Wait(1.5f);
        Assert.True(panel.Showing);
        // Even the right tile is refused while the arrows show, so a tap can't win the phase
        // early.
        panel.Btn_TriggerClick(Assert.Single(panel.m_Randoms));
        Assert.Equal((0, -1), (panel.ClickNumber, panel.m_Scale[panel.m_Randoms[0]]));
        Game.Wait(1.5f);
        Assert.False(panel.Showing);
        var target = Assert.Single(panel.m_Randoms);
        // The remainder keeps the wrong tile on the panel: after tile 24 comes 0. Phase 0 needs
        // only one right tile, yet the right one tapped straight after a wrong one doesn't save
        // it.
        panel.Btn_TriggerClick((target + 1) % 25);
        panel.Btn_TriggerClick(target);
        Game.Wait(0.5f);
        Assert.Equal(0, panel.PhaseIndex);

        Game.Wait(4);
        // A new round has been drawn after the failure, so the target has to be read again before
        // tapping.
        target = Assert.Single(panel.m_Randoms);
        panel.Btn_TriggerClick(target);
        Game.Wait(0.5f);
        Assert.Equal(1, panel.PhaseIndex);
    }
}

/// <summary>
/// Runs a game from a save in the square and follows the second effect channel, which the tune
/// plays on, through taking the wren and coming back.
/// </summary>
public class MusicBoxTuneTests
{
    [Fact]
    public void TheTunePlaysInTheOpenBoxUntilTheWrenIsTakenAndNotAgain()
    {
        var start = new StartingSave(5) { Scene = "M5_3_广场", Keys = ["SetQZ_M5_4_Item_12"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("talk; tap musicBox; wait 0.5");
        Assert.True(SoundManager.Instance.Effect2IsPlay());

        // Taking the wren has to cut the tune off, here within 0.2 seconds, rather than let it
        // play to its end.
        game.Run("tap wrenInDrawer; wait 0.2");
        Assert.False(SoundManager.Instance.Effect2IsPlay());

        // The box is tapped again after a return to the square and given longer than the first
        // time, 1.5 seconds against 0.5, so a late start would be noticed.
        game.Run("talk; go M5_3_广场; tap musicBox; wait 1.5");
        Assert.False(SoundManager.Instance.Effect2IsPlay());
    }
}
