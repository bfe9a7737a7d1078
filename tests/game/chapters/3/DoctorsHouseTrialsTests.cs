/*
 * Plays the chapter's puzzle windows and rooms from scripted taps and checks what the player would
 * then see or have saved. Each test hands a callback to Play, which runs it on the shared Fixture
 * in a given room with given items and returns the file system holding the saves. Passing that
 * result to a second Play is how a reload is tested. Inside the callback, game.Run carries out
 * commands separated by semicolons, and Sight and GameDataManager give the outcome. A window has
 * to be opened before Sight.PopUps[0] is read, and the waits let animations finish before the next
 * check.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>Chapter 3's pieces at work, on plain boards that stand in for its scenes (content/chapter9 beside this file).</summary>
public sealed class DoctorsHouseTrialsTests
{
    /// <summary>
    /// The reflex and centrifuge tests use this constant, while the balance and doll tests write
    /// the same item name out, so a change of name in the fixture touches both.
    /// </summary>
    private const string Tube = "QZ_M9Item_1";

    private static readonly FixtureChapter Fixture = new("3/content", "doctors-house");

    [Fact]
    public void ARowOnlyPieceThatCompletesTheDrawerDoesNotOpenItTheNextFreeMoveDoesAndASolvedDrawerTakesNoTaps()
    {
        var files = Play("M9_1", [], game =>
        {
            game.Run("tap openDrawer; tap piece1; wait 0.3");
            var drawer = (M3_5_DrawerPop)Sight.PopUps[0];
            // The piece has reached its place, but a row-bound piece does not ask for the
            // judgement, so the lock stays closed and the window may still be left.
            Assert.Equal(new Vector2(100, 0), drawer.m_AllItems[1].Node.AnchoredPosition);
            Assert.False(drawer.m_LockOpend);
            Assert.False(drawer.CantClosePop);

            // The free piece's move asks for the judgement, which now finds the drawer complete.
            game.Run("tap piece0; wait 0.3");
            Assert.True(Sight.IsDone("Drawer"));
        });

        Play("M9_1", [], game =>
        {
            game.Run("tap openDrawer");
            var drawer = (M3_5_DrawerPop)Sight.PopUps[0];
            // ToList takes the positions now; a lazy query would read them after the clicks and
            // compare the pieces with themselves.
            var before = drawer.m_Triggers.Select(piece => piece.Node.AnchoredPosition).ToList();
            // The handler is called directly, so the refusal has to come from the drawer itself
            // and not from a tap that failed to land.
            drawer.Btn_TriggerClick(0);
            drawer.Btn_TriggerClick(1);
            Assert.Equal(before, drawer.m_Triggers.Select(piece => piece.Node.AnchoredPosition));
        }, files);
    }

    [Fact]
    public void TheCardsTurnAgainWhenTheirFlourishIsCutShortByClosingAndOpenOnTheirAnswer()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openCards");
            var cards = (LockFlipCards)Sight.PopUps[0];
            // The flourish gets only 0.1 seconds before the window closes, so it is still under
            // way when the cards are put away.
            cards.RreshAnim();
            game.Wait(0.1f);
            PopMgr.Instance.ClosePop();
            game.Run("wait 0.5; tap openCards; wait 0.5");
            // Reopening must clear the moving flag and show the cards on their starting sides,
            // whatever the broken-off flourish had reached.
            Assert.False(cards.isMove);
            Assert.Equal([-1, -1, -1, -1, 1, -1, -1, 1, 1], cards.m_Scale);

            // By the neighbour rule of FlipGrid, these taps turn cards 0, 3 and 6 once, cards 1, 2
            // and 5 three times, and cards 4, 7 and 8 an even number of times. From the sides
            // above, all nine end on 1.
            game.Run("tap card1; wait 0.5; tap card2; wait 0.5; tap card4; wait 0.5; tap card5; wait 0.5; tap card7; wait 1");
            Assert.True(Sight.IsDone("Cards"));
            Assert.Empty(Sight.PopUps);
        });
    }

    [Fact]
    public void TheReflexBoardTakesNoHitsBeforeItsHandAndIsSolvedFromWhereTheHandPoints()
    {
        Play("M9_1", [Tube], game =>
        {
            game.Run("tap openReflex");
            var board = (M3_11_LockFlip)Sight.PopUps[0];
            // Until the tube is in its socket no cell can be hit, so the use command below has to
            // come before solve.
            Assert.All(board.m_Triggers, cell => Assert.False(cell.Hittable));

            game.Run($"use {Tube} on socket; solve; wait 1");
            Assert.True(Sight.IsDone("Reflex"));
        });
    }

    [Fact]
    public void TheRockerSpellsItsCodeCellByCellAndAWrongCodeSendsTheKnobHome()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openRocker");
            var knob = (M3_8_RockerItem)Sight.PopUps[0].Node.Tree().Select(node => node.Get<M3_8_RockerItem>()).First(item => item is not null)!;
            // Home is read before any push, because both a wrong code and a short nudge are
            // measured against it later.
            var home = knob.Node.AnchoredPosition;

            // Right, then up: cells 5 and 2, which is not the code.
            Push(game, "knob", 60, 0);
            // The knob starts in the middle cell (1, 1). Going right raises the column, and going
            // up lowers the row.
            Assert.Equal((1, 2), (knob.m_NowRowIndex, knob.m_NowColIndex));
            Push(game, "knob", 0, 60);
            var rocker = (M3_8_LockRocker)Sight.PopUps[0];
            // A local function rather than a stored array, so each call reads the marks as they
            // are at that moment.
            float[] Lit() => [.. rocker.m_Marks.Select(mark => mark.Alpha)];
            // Cell numbers run row by row: (1, 2) is 1 × 3 + 2 = 5 and (0, 2) is 2, so exactly
            // those two marks are lit.
            Assert.Equal([0f, 0f, 1f, 0f, 0f, 1f, 0f, 0f, 0f], Lit());
            Assert.Equal(rocker.m_WrongColor.WithAlpha(1), rocker.m_Marks[5].Color);
            // The wrong code opens a line of talk; after it has been dismissed, the marks go out
            // and the knob returns to the middle.
            game.Run("talk; wait 0.5");
            Assert.All(Lit(), alpha => Assert.Equal(0, alpha));
            Assert.Equal(home, knob.Node.AnchoredPosition);
            Assert.Equal(1, knob.m_NowRowIndex);

            // A short nudge goes back and counts for nothing; then up and left.
            Push(game, "knob", 8, 0);
            Assert.Equal(home, knob.Node.AnchoredPosition);
            Push(game, "knob", 0, 60);
            // The nudge left no trace in the key: going up from the middle enters cell 1 as its
            // first character. The push to the left then adds cell 0 and completes the code.
            Assert.Equal((0, 1, "1"), (knob.m_NowRowIndex, knob.m_NowColIndex, ((M3_8_LockRocker)Sight.PopUps[0]).m_MyKey));
            Push(game, "knob", -60, 0);
            game.Wait(1);
            Assert.True(Sight.IsDone("Rocker"));
        });
    }

    [Fact]
    public void TheCentrifugeStartsWithTubesInItsFirstAndSeventhHoldersAndIsSolvedBySwaps()
    {
        Play("M9_1", [Tube], game =>
        {
            game.Run("tap openCentrifuge");
            var centrifuge = (M3_8_CentrifugePop)Sight.PopUps[0];
            // The array has one entry for each of nine holders, with -1 for an empty one. The
            // tubes stand at indices 0 and 6, the first and seventh holders.
            Assert.Equal([0, -1, -1, -1, -1, -1, 0, -1, -1], centrifuge.m_MyKey);
            // The starting tube is already in the saved data on opening, before any holder has
            // been touched.
            Assert.Equal("0", GameDataManager.GetMissionData("CentrifugeSet6", ""));

            // Tapping the same holder twice must leave the board in a state from which solve can
            // still finish it.
            game.Run("tap holder1 holder1; solve; wait 0.5");
            Assert.True(Sight.IsDone("Centrifuge"));
        });
    }

    [Fact]
    public void APipeBoardsResetTurnsItsOpeningsBackWithItsPictures()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openPipes; tap pipe0");
            var pipes = (M10PlumberGame)Sight.PopUps[0];
            // The pipe stands upright at first, open at top and bottom, so a quarter turn opens
            // its right side.
            Assert.Equal(1, pipes.TriggerBlock[0].m_DirRight);

            game.Run("tap Btn_Reset; wait 0.3");
            var pipe = pipes.TriggerBlock[0];
            Assert.Equal((1, 1, 0, 0), (pipe.m_DirTop, pipe.m_DirBottom, pipe.m_DirLeft, pipe.m_DirRight));

            // This proves the reset beyond the four fields. Had the openings stayed level while
            // the picture stood upright, the tap on pipe0 would turn them the wrong way and the
            // board would not be solved.
            game.Run("tap pipe0 pipe1; wait 0.3");
            Assert.True(Sight.IsDone("Pipes"));
        });
    }

    [Fact]
    public void TheLiftSavesItsFloorAtThePullAndItsDoorLeadsOutWhereItStands()
    {
        Play("M9_3", [], game =>
        {
            game.Run("tap liftDoor; wait 1.5");
            // Floor -1 is where the lift stands when entered from M9_3, and its door leads back
            // there; floor 1 leads to M9_11.
            Assert.Equal("-1", GameDataManager.GetMissionData("M3_10_Floor", ""));

            // There is no wait after the lever, so the new floor has to be saved at the pull and
            // not on arrival.
            game.Run("tap lever");
            Assert.Equal("1", GameDataManager.GetMissionData("M3_10_Floor", ""));
            Assert.False(Sight.IsDone("M3_10_Below"));

            // The door stays shut until the ride is over.
            game.Run("tap door; wait 0.5");
            Assert.Equal("M9_10", Sight.Room?.Node.Name);
            game.Run("wait 4; talk; tap door; wait 1.5");
            Assert.Equal("M9_11", Sight.Room?.Node.Name);

            // The second ride goes down again and sets M3_10_Below, which the first ride, going
            // up, had to leave unset.
            game.Run("tap liftDoor; wait 1.5; tap lever");
            Assert.True(Sight.IsDone("M3_10_Below"));
            game.Run("wait 4; talk; tap door; wait 1.5");
            Assert.Equal("M9_3", Sight.Room?.Node.Name);
        });
    }

    // Each board opened, played to its answer, and reloaded: it is then solved and shows it.
    [Theory]
    [InlineData("Bells", "tap bell0 x2 bell1")]
    [InlineData("Keys", "tap bar2 bar0 bar1")]
    [InlineData("Pairs", "tap tile0 tile1; tap tile1 tile3; tap tile0 tile3; tap tile1 tile2")]
    [InlineData("Lamps", "tap down0 right2 up1 left0")]
    [InlineData("Symbols", "tap window0")]
    [InlineData("Seats", "tap seat0 seat1 seat2 seat0")]
    [InlineData("Tubes", "tap tube0 x3")]
    [InlineData("Clocks", "tap hand0 x3")]
    [InlineData("Wheels", "tap wheel0 x4 wheel1 wheel2 x3")]
    [InlineData("Reagents", "tap book0 bottle0 book1 bottle1")]
    [InlineData("Rings", "tap arrow0")]
    public void ABoardOpensOnItsAnswerAndReloadsSolved(string board, string moves)
    {
        // The saves of the solved game are kept for the second run, which makes no moves of its
        // own beyond opening the board.
        var files = Play("M9_1", [], game =>
        {
            // One name serves twice: with "open" before it, it is the thing to tap, and by itself
            // it is the flag set on solving. A new row needs both in the fixture.
            game.Run($"tap open{board}; wait 0.3");
            game.Run(moves);
            game.Wait(1);
            Assert.True(Sight.IsDone(board), board);
        });
        Play("M9_1", [], game =>
        {
            game.Run($"tap open{board}; wait 0.5");
            // Single demands exactly one node called lamp in the window, and ActiveInTree needs
            // its parents to be active as well.
            Assert.True(Sight.PopUps[0].Node.Tree().Single(node => node.Name == "lamp").ActiveInTree, board);
        }, files);
    }

    [Fact]
    public void TheBellsCountEachLookFromNothingAndAWrongSeriesStartsAfresh()
    {
        Play("M9_1", [], game =>
        {
            // One ring is made and the window left. If that ring were still counted, the next
            // series would start from 1 instead of 0.
            game.Run("tap openBells; wait 0.3; tap bell0; wait 0.5; back; tap openBells; wait 0.3");
            // The key holds a count for each bell: this series makes [1, 2], while two rings of
            // the first bell and one of the second open the board. The wrong counts go back to
            // zero.
            game.Run("tap bell1 x2 bell0; wait 1");
            var bells = (M3_2_PaintintPop)Sight.PopUps[0];
            Assert.False(Sight.IsDone("Bells"));
            Assert.Equal([0, 0], bells.m_MyKey);

            game.Run("tap bell0; wait 0.5; back; tap openBells; wait 0.3; tap bell0 x2 bell1; wait 1");
            Assert.True(Sight.IsDone("Bells"));
        });
    }

    [Fact]
    public void ABellRungAgainWhileItStillSwingsCountsTheRing()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openBells; wait 0.3");
            var bells = (M3_2_PaintintPop)Sight.PopUps[0];
            // The centres are taken while the bells hang still, since a swinging bell moves its
            // rectangle and a point read later could lie elsewhere.
            var (first, second) = (bells.m_Triggers[0].Node.WorldRect.Center, bells.m_Triggers[1].Node.WorldRect.Center);
            // The two taps come without a wait, so the second falls during the swing of the first
            // and must still raise the count to 2.
            game.TapAt(first);
            game.TapAt(first);
            Assert.Equal([2, 0], bells.m_MyKey);
            game.TapAt(second);
            game.Run("wait 1");
            Assert.True(Sight.IsDone("Bells"));
        });
    }

    [Fact]
    public void TheGlockenspielHearsEachTuneFromItsFirstNoteAfterAnEarlierLook()
    {
        Play("M9_1", [], game =>
        {
            // The tune is bar2, bar0, bar1. A first note kept from the earlier look would make it
            // begin with bar2 twice and miss.
            game.Run("tap openKeys; wait 0.3; tap bar2; wait 0.3; back; tap openKeys; wait 0.3; tap bar2 bar0 bar1; wait 1");
            Assert.True(Sight.IsDone("Keys"));
        });
    }

    [Fact]
    public void TheTilesLieFaceDownAndAMissIsShownThenTurnedBackEvenWhenTheBoxIsClosedMeanwhile()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openPairs; wait 0.3");
            var box = (M3_5_RemoveGame)Sight.PopUps[0];
            // Rounding lets a fade that is nearly over count as finished, so the check does not
            // hang on the last fraction of alpha.
            float[] Backs() => [.. box.m_Backs.Select(back => MathF.Round(back.Alpha))];
            Assert.Equal([1f, 1f, 1f, 1f], Backs());

            // Tiles 0 and 2 carry 1 and 2, a miss, so both stay face up for a while before turning
            // back.
            game.Run("tap tile0 tile2; wait 0.3");
            Assert.Equal([0f, 1f, 0f, 1f], Backs());
            // Tiles 1 and 2 would be a true pair. The unchanged key shows that clicks are ignored
            // while a miss is on view.
            box.Btn_TriggerClick(1);
            box.Btn_TriggerClick(2);
            Assert.Equal([1, 2, 2, 1], box.m_MyKey);
            game.Run("wait 1");
            Assert.Equal([1f, 1f, 1f, 1f], Backs());

            // The window is left 0.2 seconds into the look, before the tiles have turned back; on
            // reopening, the look must be over and every tile face down.
            game.Run("tap tile0 tile2; wait 0.2; back; tap openPairs; wait 0.3");
            Assert.False(box.IsLooking);
            Assert.Equal([1f, 1f, 1f, 1f], Backs());

            // A match does not hold the board up as a miss does: the second pair is taken 0.2
            // seconds after the first.
            game.Run("tap tile0 tile3; wait 0.2; tap tile1 tile2; wait 0.5");
            Assert.True(Sight.IsDone("Pairs"));
        });
    }

    [Fact]
    public void EveryGemStaysDrawnOverEveryRingFromTurnToTurn()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openRings; wait 0.3; tap arrow1; wait 0.5; tap arrow2; wait 0.5; tap arrow4; wait 0.5");
            var rings = (M3_6_RotateCircle)Sight.PopUps[0];
            // The position in this list stands for the drawing order, a later node lying over an
            // earlier one. The list is made after the turns, so it shows any reordering they
            // caused.
            var order = rings.Node.Tree().ToList();
            // The ring drawn last is enough to test against, because a gem behind it in the list
            // is behind all the others too.
            int lastRing = rings.m_Circle.Max(order.IndexOf);
            Assert.All(rings.m_Gem, gem => Assert.True(order.IndexOf(gem) > lastRing, gem.Name));
        });
    }

    [Fact]
    public void TheRingsAreNearlyThereOnlyWhenEveryPlaceOfTheNearKindsHoldsItsOwn()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openRings; wait 0.3");
            var rings = (M3_6_RotateCircle)Sight.PopUps[0];
            rings.m_NearTip = "TopTips_Near";
            // With a tip set but no kinds named, the board must not count as nearly done.
            Assert.False(rings.NearlyThere());
            rings.m_NearKinds = [2];
            Assert.True(rings.NearlyThere());
            // The gems have not moved since the last check. Kind 2 is in place and kind 1 is not,
            // and one misplaced kind is enough for a no.
            rings.m_NearKinds = [1, 2];
            Assert.False(rings.NearlyThere());
        });
    }

    [Fact]
    public void TheRoomShowsTheSeatsAsTheyWereLeftAndSolvedOnAReload()
    {
        // Reads the pictures in the room and not those in the window, looking them up afresh on
        // each call, so it also works after a reload.
        static float[] Shown() => [.. Enumerable.Range(0, 3).Select(seat =>
            Sight.Chapter!.Node.Tree().First(node => node.Name == $"shown{seat}").Require<Image>().Alpha)];

        var files = Play("M9_1", [], game =>
        {
            game.Run("tap openSeats; wait 0.3; tap seat1; wait 0.3; back");
            Assert.Equal([0f, 1f, 0f], Shown());
            game.Run("tap openSeats; wait 0.3; tap seat2; wait 0.5");
            Assert.True(Sight.IsDone("Seats"));
        });
        // No window is opened here, so the room itself must set the pictures from the saves.
        Play("M9_1", [], _ => Assert.Equal([0f, 1f, 1f], Shown()), files);
    }

    [Fact]
    public void SkippedClocksShowTheHoursAskedForFromWhereverTheyStood()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openClocks; tap hand1 x2; wait 0.3");
            var clocks = (M3_11_LittleClock)Sight.PopUps[0];
            // Taken after hand1 has been moved twice, so the turns below are measured from where
            // the player left the hands.
            var start = clocks.m_Trans.Select(hand => hand.Angle).ToArray();
            clocks.SkipLockOpen();
            Assert.True(Sight.IsDone("Clocks"));
            Assert.Equal(clocks.m_Key, clocks.m_MyKey);
            float Turned(int clock) => Degrees.Normalize(clocks.m_Trans[clock].Angle - start[clock]);
            // The first hand needs three steps forward, and the second goes back the two it was
            // given. Normalizing both sides lets a backward turn equal its match within the full
            // circle.
            Assert.Equal(Degrees.Normalize(clocks.m_Power * 3), Turned(0), 2);
            Assert.Equal(Degrees.Normalize(clocks.m_Power * -2), Turned(1), 2);
        });
    }

    [Fact]
    public void TheSpinesShowTheirPicturesOnlyOnceTheBooksStandInOrderAndAgainOnAReload()
    {
        string[] Spines(M3_8_ReagentCabinet cabinet) => [.. cabinet.m_Triggers.Select(book => book.Picture!.Name)];

        var files = Play("M9_1", [], game =>
        {
            game.Run("tap openReagents; wait 0.3");
            var cabinet = (M3_8_ReagentCabinet)Sight.PopUps[0];
            // Both spines carry the picture named "second" until the books stand in order; then
            // the first changes to "first".
            Assert.Equal(["second", "second"], Spines(cabinet));
            game.Run("tap book0 book1; wait 0.3");
            Assert.True(Sight.IsDone("M3_8_BookComplete"));
            // The books alone finish only their own half; the cabinet as a whole still waits for
            // the bottles.
            Assert.False(Sight.IsDone("Reagents"));
            Assert.Equal(["first", "second"], Spines(cabinet));
        });
        Play("M9_1", [], game =>
        {
            game.Run("tap openReagents; wait 0.3");
            Assert.Equal(["first", "second"], Spines((M3_8_ReagentCabinet)Sight.PopUps[0]));
        }, files);
    }

    [Fact]
    public void BottlesPutInOrderBeforeTheBooksStillCountTheBooksDone()
    {
        Play("M9_1", [], game =>
        {
            // No book is touched, yet solving the bottles has to set the flag for the books as
            // well.
            game.Run("tap openReagents; tap bottle0 bottle1; wait 0.5");
            Assert.True(Sight.IsDone("Reagents"));
            Assert.True(Sight.IsDone("M3_8_BookComplete"));
        });
    }

    [Fact]
    public void TheBalanceHangsLevelOnlyWithTheLightestAndHeaviestAgainstTheTwoBetween()
    {
        Play("M9_1", ["QZ_M9Item_1", "QZ_M9Item_2", "QZ_M9Item_3", "QZ_M9Item_4"], game =>
        {
            // Laid out in item order, the two lightest stand against the two heaviest, which
            // BeamBalance.Tilt gives as -1 for [0, 1, 2, 3].
            game.Run("tap openBalance; use QZ_M9Item_1 on pan0; use QZ_M9Item_2 on pan1; use QZ_M9Item_3 on pan2; use QZ_M9Item_4 on pan3; wait 0.6");
            var balance = (M3_7_BalanceCabient)Sight.PopUps[0];
            Assert.False(balance.m_LockOpend);
            // The normalized angle would read 352 for a beam at -8, so values over 180 are brought
            // back below zero first.
            Assert.Equal(-8, MathF.Round(Degrees.Normalize(balance.BalanceBeam.Angle) is var angle && angle > 180 ? angle - 360 : angle));
            // The pans must stay upright in the world although the beam they hang on is tilted.
            Assert.All(balance.m_Pans, pan => Assert.Equal(0, MathF.Round(pan.WorldAngle) % 360));

            game.Run("solve; wait 0.6");
            Assert.True(Sight.IsDone("Balance"));
            Assert.Equal([0, 3, 1, 2], balance.m_MyKey);
        });
    }

    [Fact]
    public void TheDollTakesEachOrganInItsOwnPlaceAndOpensWhole()
    {
        Play("M9_1", ["QZ_M9Item_1", "QZ_M9Item_2"], game =>
        {
            // Both organs are dropped on the chest. The second still goes to slot 1, so the item
            // decides the place and not the spot it is dropped on.
            game.Run("tap openDoll; use QZ_M9Item_2 on chest");
            Assert.Equal("1", GameDataManager.GetMissionData("DollSet1", ""));
            game.Run("use QZ_M9Item_1 on chest; wait 0.5");
            Assert.True(Sight.IsDone("Doll"));
            Assert.Empty(Sight.Items);
        });
    }

    [Fact]
    public void TheDarkroomsProjectionShowsOnlyInTheDarkAndTakesTheCard()
    {
        Play("M9_6", ["QZ_M3_6_Item_6"], game =>
        {
            // In the light the gate only answers with a message; the same step is repeated with
            // the card once the room is dark.
            game.Run("tap projector; tap gate");
            Assert.Equal("Too light.", Sight.Message);
            game.Run("back; tap switch; wait 1.2");
            var room = (M3_6_MPanel)Sight.Room!;
            Assert.True(room.isBlack);
            Assert.True(room.m_Black[0].Hittable);
            Assert.True(Sight.IsDone("M3_6_关灯"));

            game.Run("tap projector; wait 0.5");
            var projector = (M3_6_ProjectionPop)Sight.PopUps[0];
            Assert.Equal(1, projector.m_Light[0].Alpha);
            game.Run("use QZ_M3_6_Item_6 on gate; wait 0.5; back; wait 0.5");
            // Once the card is in and the gate is left, the plain light is gone.
            Assert.Equal(0, projector.m_Light[0].Alpha);
            Assert.True(Sight.IsDone("SetQZ_M3_6_Item_6"));

            game.Run("tap switch; wait 1.2");
            Assert.False(room.isBlack);
            Assert.False(room.m_Black[0].Hittable);
        });
    }

    [Fact]
    public void TheFlyIsCaughtOnlyAtTheLampsLeftOnceTheToffeeIsOut()
    {
        Play("M9_6", ["QZ_M3_1_Item_9"], game =>
        {
            // Three flights bring the fly to stop 3. Without the toffee, the fourth tap sends it
            // on to stop 0 instead of catching it.
            game.Run("tap lamp; tap fly; wait 1.8; tap fly; wait 1.8; tap fly; wait 1.8");
            var fly = (M3_6_CatchFly)Sight.PopUps[0];
            Assert.Equal(3, fly.MoveIndex);
            game.Run("tap fly; wait 1.8");
            Assert.Equal(0, fly.MoveIndex);

            // The same three flights are made again with the toffee on the saucer, so the only
            // difference at stop 3 is the toffee.
            game.Run("back; use QZ_M3_1_Item_9 on saucer; tap lamp; tap fly; wait 1.8; tap fly; wait 1.8; tap fly; wait 1.8; talk");
            game.Run("tap fly; wait 0.5");
            Assert.Equal(["QZ_M3_6_Item_9"], Sight.Items);
            Assert.False(fly.m_Fly.Active);
        });
    }

    [Fact]
    public void TheBellWantsItsClapperAndItsFirstRingStandsTheDogOffTheCard()
    {
        Play("M9_4", ["QZ_M3_4_Item_2"], game =>
        {
            game.Run("tap dog; wait 1; tap bell");
            Assert.Equal("No ring.", Sight.Message);
            game.Run("use QZ_M3_4_Item_2 on bell; wait 0.5; tap bell; wait 0.8");
            var dog = (M3_4_DogPanel)Sight.Panels[^1];
            // The first ring makes the dog stand, sets both flags and uncovers the card, which
            // needs its parents active to be seen.
            Assert.True(dog.isStand);
            Assert.True(Sight.IsDone("M3_4_摇铃铛") && Sight.IsDone("DogUp"));
            Assert.True(dog.GetItem.Node.ActiveInTree);

            // Lying again, it hides the card; a reload shows it by the first ring's look.
            game.Run("tap bell; wait 0.8");
            Assert.False(dog.isStand);
            Assert.False(dog.GetItem.Node.Active);
        });
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AReloadShowsTheDogAsTheBellLeftHim(int rings, bool stands)
    {
        static float Alpha(string name) => Sight.Chapter!.Node.Tree().First(node => node.Name == name).Require<Image>().Alpha;

        // One ring leaves him standing and two leave him lying. The DogUp flag is set by the first
        // ring in both cases, so it cannot tell them apart.
        var files = Play("M9_4", ["QZ_M3_4_Item_2"], game =>
        {
            game.Run("tap dog; wait 1; use QZ_M3_4_Item_2 on bell; wait 0.5");
            for (var ring = 0; ring < rings; ring++)
                game.Run("tap bell; wait 0.8");
        });
        Play("M9_4", [], game =>
        {
            // The scene holds two pictures of the dog, and exactly one of them may show; the panel
            // opened below must agree with it.
            Assert.Equal(stands ? 1f : 0f, Alpha("sceneDogUp"));
            Assert.Equal(stands ? 0f : 1f, Alpha("dog"));
            game.Run("tap dog; wait 1");
            var dog = (M3_4_DogPanel)Sight.Panels[^1];
            Assert.Equal(stands, dog.isStand);
            Assert.Equal(stands, dog.GetItem.Node.Active);
        }, files);
    }

    [Fact]
    public void TheJawPressSpeaksOfItsFirstSetAndBitesOnTheSecond()
    {
        Play("M9_4", ["QZ_M3_5_Item_3", "QZ_M3_5_Item_4"], game =>
        {
            game.Run("tap jaw; wait 1; tap jawBody");
            Assert.Equal("No lower.", Sight.Message);
            // The first set brings only its talk, C3020. The bite waits for the other set, and in
            // this order C3030 stays unset.
            game.Run("use QZ_M3_5_Item_4 on jawBody; talk");
            Assert.True(Sight.IsDone("C3020"));
            Assert.False(Sight.IsDone("JawBit"));
            game.Run("use QZ_M3_5_Item_3 on jawBody; wait 0.5");
            Assert.True(Sight.IsDone("JawBit"));
            Assert.False(Sight.IsDone("C3030"));
        });
    }

    [Fact]
    public void TheGoatRefusesAnythingButTheSaltAndThenLeavesItsStraw()
    {
        Play("M9_4", ["QZ_M3_9_Item_2"], game =>
        {
            // The first touch of the mouth starts the talk that sets C3046; from then on a touch
            // gives only the short message.
            game.Run("tap goat; tap mouth; wait 2; talk");
            Assert.True(Sight.IsDone("C3046"));
            game.Run("tap mouth; wait 2");
            Assert.Equal("It will not eat.", Sight.Message);

            game.Run("use QZ_M3_9_Item_2 on mouth; wait 3.5; talk");
            Assert.True(Sight.IsDone("SetQZ_M3_9_Item_2") && Sight.IsDone("GoatOff"));
            Assert.Empty(Sight.Items);
        });
    }

    [Fact]
    public void ThePillPressReachesItsMarkWithTheWindowsLitAsTheGearsEngage()
    {
        Play("M9_1", [], game =>
        {
            // Gear 1 is not engaged at the start, so its button must leave all four positions at 0
            // as well as giving the message.
            game.Run("tap openGears; tap button1");
            Assert.Equal("It is not engaged.", Sight.Message);
            var press = (M3_7_CoverGame)Sight.PopUps[0];
            Assert.Equal([0, 0, 0, 0], press.m_MyKey);

            // Nine presses of the first gear light the window of gear 1, and after that its button
            // is accepted.
            game.Run("tap button0 x9");
            Assert.Equal(1, press.m_Effects[1].Alpha);
            game.Run("tap button1 x5; tap button2 x9; wait 0.5");
            Assert.True(Sight.IsDone("Gears"));
        });
    }

    [Fact]
    public void TheTankLetsTwoTurnsThroughBeforeItsCardAndThenSaysSo()
    {
        Play("M9_1", [], game =>
        {
            game.Run("tap openTank; tap wheel0 wheel1; wait 0.5");
            Assert.False(Sight.IsTalking);
            // Each tap moved only its own wheel, and both went through without talk; the third
            // brings the talk on and does not solve the tank.
            Assert.Equal([1, 1, 0], ((LockSliderLimit)Sight.PopUps[0]).m_MyKey);
            game.Run("tap wheel2");
            Assert.True(Sight.IsTalking);
            game.Run("talk");
            Assert.False(Sight.IsDone("Tank"));
        });
    }

    [Fact]
    public void TheElectricBoxOpensOnlyWithTheFuseAndItsKnobsBringTheHallsLightsOn()
    {
        Play("M9_3", ["QZ_M3_2_Item_2"], game =>
        {
            var hall = (M3_3_MPanel)Sight.Room!;
            Assert.True(hall.m_BackMask.Active);
            Assert.False(hall.m_ElevatorCursor.Active);
            // Without the fuse chosen, the box answers with talk and opens no window, although the
            // fuse is among the items.
            game.Run("tap box; talk");
            Assert.Empty(Sight.PopUps);

            game.Run("select QZ_M3_2_Item_2; tap box; tap knob0; wait 3");
            Assert.True(Sight.IsDone("M3_3_ElectricBox"));
            Assert.True(hall.m_LightAnim.Active);
            // The solved box starts the lights' animation, and input stays blocked while it plays.
            // The lift's cursor appears only when it has ended.
            Assert.True(Sight.IsBlocked);
            game.Run("wait 13; talk");
            Assert.False(hall.m_LightAnim.Active);
            Assert.True(hall.m_ElevatorCursor.Active);
            Assert.Empty(Sight.Items);
        });
    }

    /// <summary>Drags a piece so far to the right and up, on the screen.</summary>
    private static void Push(Playthrough game, string piece, float right, float up)
    {
        // The drag starts where the piece can be gripped now, passes a point at 60 percent of the
        // way and ends at the full distance. The wait lets the piece settle, so callers can check
        // its position at once.
        var grip = game.Reach(piece);
        game.DragAlong([grip, grip + new Vector2(right, up) * 0.6f, grip + new Vector2(right, up)]);
        game.Wait(0.8f);
    }

    /// <summary>
    /// Leaving out saves starts a game with no earlier progress; the items are what the player
    /// holds on entering the room.
    /// </summary>
    private static MemoryFileSystem Play(string room, string[] items, Action<Playthrough> play, MemoryFileSystem? saves = null) =>
        Fixture.Play(play, saves, items, room);
}
