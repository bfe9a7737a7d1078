/*
 * Plays the office's and the garage's locks on a fixture chapter: scripts tap and use items, and
 * the tests then read the open lock and the saved progress. Play returns the save files, which a
 * second Play takes to check how a solved or half-finished lock comes back. Several of these locks
 * hold a press made while they are busy and act on it later, so the waits in a script decide
 * whether a press is taken at once or kept waiting. Two tests go to Fixture.Play directly to set
 * the pace between taps.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The office's and the garage's locks at work, on plain boards that stand in for their scenes (garage-content beside this file).</summary>
public sealed class GarageAndOfficeTests
{
    private static readonly FixtureChapter Fixture = new("4/garage-content", "captains-garage");

    [Fact]
    public void TheCageKeyCountsEachButtonOnceTakesPressesMadeWhileItSpinsOrTurnsAndForgetsAWrongCodeOrAClose()
    {
        Play(game =>
        {
            game.Run("tap openCage");
            var cage = (M4_5_CageLock)Sight.PopUps[0];
            // A press during the opening spin waits for it to stop.
            Assert.True(cage.isAniming);
            cage.Btn_TriggerClick(0);
            Assert.Equal("", cage.m_MyKey);

            game.Run("wait 2.2");
            cage.Btn_TriggerClick(0);
            cage.Btn_TriggerClick(1);
            // Button 0 has been pressed twice by now, during the spin and after it, and still
            // stands in the code once.
            Assert.Equal("A", cage.m_MyKey);
            Assert.False(cage.m_Triggers[0].Hittable);
            // Lamp 1 is lit although the code is still A: button 1's press shows at once but waits
            // for button 0's turn to finish.
            Assert.Equal([1f, 1f, 0f], cage.m_Lights.Take(3).Select(lamp => lamp.Alpha));

            // The press made during the turn follows it; that wrong code of full length spins the key again and puts the lamps out.
            game.Wait(1.5f);
            Assert.Equal(("AB", true), (cage.m_MyKey, cage.isMove));
            game.Wait(1.3f);
            Assert.Equal(("", true), (cage.m_MyKey, cage.isAniming));
            Assert.All(cage.m_Lights, lamp => Assert.Equal(0, lamp.Alpha));

            // Closing mid-turn leaves that lamp dark, the code empty and no press waiting.
            game.Run("wait 2.2; tap button1");
            cage.Btn_TriggerClick(0);
            PopMgr.Instance.ClosePop();
            // Longer than a turn, so a turn or a held press that outlived the close would show up
            // in the next check.
            game.Wait(1.5f);
            Assert.Equal(("", 0f, false), (cage.m_MyKey, cage.m_Lights[1].Alpha, cage.isMove));

            // The answer is button 1 and then button 0, so the code refused above had the right
            // buttons in the wrong order.
            game.Run("tap openCage; wait 2.2; tap button1; wait 1.5; tap button0; wait 1.5");
            Assert.True(Sight.IsDone("Cage"));
        });
    }

    [Fact]
    public void ThePrinterTakesItsTwoCodesInEitherOrderAndKeepsTheSheetUntilTaken()
    {
        var files = Play(game =>
        {
            game.Run("tap openPrinter");
            var printer = (M4_5_PrinterPop)Sight.PopUps[0];
            // Key n types the digit n + 1, so this enters 321, the secret code. The rule code is
            // 12.
            game.Run("tap key2 key1 key0; wait 0.2");
            Assert.True(Sight.IsDone("M4_5_SecretShow") && Sight.IsDone("DoorDrawn"));
            Assert.False(Sight.IsDone("M4_5_RuleShow"));
            game.Run("talk");
            Assert.Equal("", printer.displayText!.Text);

            // The rule code stays on the display until the next key.
            game.Run("tap key0 key1");
            Assert.Equal(("12", 1f), (printer.displayText.Text, printer.m_DisplayImages[0].Alpha));
            Assert.True(Sight.IsDone("Printer"));
            Assert.Null(Sight.Message);
        });

        // Typed straight after the rule code, the secret is a fresh entry and counts.
        Play(game =>
        {
            game.Run("tap openPrinter; tap key0 key1; wait 0.2");
            Assert.Equal("Another code.", Sight.Message);
            // The display must read 3 and not 123: the first key after the rule code clears it
            // before typing.
            game.Run("tap key2");
            var printer = (M4_5_PrinterPop)Sight.PopUps[0];
            Assert.Equal("3", printer.displayText!.Text);
            game.Run("tap key1 key0; wait 0.2");
            Assert.True(Sight.IsDone("M4_5_SecretShow") && Sight.IsDone("Printer"));
        });

        // Left in the printer, the sheet is still there after a reload.
        Play(game =>
        {
            game.Run("tap openPrinter");
            var printer = (M4_5_PrinterPop)Sight.PopUps[0];
            // The first run entered the rule code but never took the sheet, so the reload has to
            // bring it back both visible and open to a tap.
            Assert.True(printer.m_DisplayImages[0].Alpha == 1 && printer.m_DisplayImages[0].Hittable);
            game.Run("tap sheet; wait 1");
            Assert.Contains("QZ_M4_5_Item_9", Sight.Items);
        }, files);
    }

    [Fact]
    public void ASkippedPrinterStillOffersItsSheet()
    {
        Play(game =>
        {
            game.Run("tap openPrinter");
            var printer = (M4_5_PrinterPop)Sight.PopUps[0];
            printer.SkipLockOpen();
            // A skip opens the lock without recording the rule code as typed, so the sheet has to
            // be offered without that record.
            Assert.False(Sight.IsDone("M4_5_RuleShow"));
            game.Run("tap sheet; wait 1");
            Assert.Contains("QZ_M4_5_Item_9", Sight.Items);
        });
    }

    [Fact]
    public void APrinterCodeTypedTwiceOrTooLongFlashesAndClears()
    {
        Play(game =>
        {
            game.Run("tap openPrinter; tap key1 key0 key2");
            var printer = (M4_5_PrinterPop)Sight.PopUps[0];
            // 213 is as long as the secret but matches neither code. It stays up for the flash and
            // is gone within the second.
            Assert.Equal("213", printer.displayText!.Text);
            game.Run("wait 1");
            Assert.Equal("", printer.displayText.Text);
            // The secret is entered, its dialogue passed, and then it is entered again. The repeat
            // is cleared like a wrong code, and the lock stays shut because 12 was never typed.
            game.Run("tap key2 key1 key0; talk; tap key2 key1 key0; wait 1");
            Assert.Equal("", printer.displayText.Text);
            Assert.False(Sight.IsDone("Printer"));
        });
    }

    [Fact]
    public void TheMachineHidesItsNumberAmongDecoysCountsPlacesAndThinksAgainAfterThreeMisses()
    {
        string found = "";
        var files = Play(game =>
        {
            game.Run("tap openComputer; wait 0.5");
            var computer = (M4_6_ComputerPop)Sight.PopUps[0];
            string number = computer.computerNumber;
            Assert.Equal(number, GameDataManager.GetMissionData("M4_6_Computer_Number", ""));
            // No digit occurs twice, so a place either matches or it does not, and every
            // reordering differs from the number.
            Assert.Equal(5, number.Distinct().Count());
            // Of the four picks, the first is never the right one.
            Assert.InRange(computer.KeyIndex, 1, 3);
            Assert.Single(computer.m_NumberTexts, text => text.Text == number);

            // With the key's index left out, exactly three wrong picks remain, enough to use up
            // all the tries.
            int[] misses = [.. Enumerable.Range(0, 4).Where(index => index != computer.KeyIndex)];
            game.Run($"tap pick{misses[0]}");
            // The counter beside the first try shows how many digits of that pick stand in the
            // right place.
            Assert.Equal(ComputerNumber.Matches(computer.m_NumberTexts[misses[0]].Text, number), int.Parse(computer.m_TrueNumbers[0].Text));
            Assert.Equal("2", computer.m_SurplusTexts[1].Text);
            game.Run($"tap pick{misses[1]} pick{misses[2]}; wait 0.5");
            // The third miss puts the tries back to 3 and takes the marks of the old round away.
            Assert.Equal(("3", 0f), (computer.m_SurplusTexts[1].Text, computer.m_Correct!.Alpha));

            // Read again because the machine has chosen anew after the third miss; the earlier
            // number may no longer open anything.
            number = computer.computerNumber;
            game.Run($"tap pick{computer.KeyIndex}; wait 2.5");
            Assert.True(Sight.IsDone("Computer"));
            Assert.Equal(number, computer.m_UnlockNumber!.Text);
            Assert.Equal(number, GameDataManager.GetMissionData("M4_6_Computer_Number", ""));
            PopMgr.Instance.ClosePop();

            // The box opens on that number, once: a second opening finds it open and runs nothing again.
            game.Run("wait 0.5; tap openBox");
            // The dials start at 0 and a tap adds one, so a digit of 7 takes seven taps. The short
            // wait lets each step finish before the next.
            foreach (var (dial, digit) in number.Select(digit => digit - '0').Index())
            {
                for (int turn = 0; turn < digit; turn++)
                    game.Run($"tap dial{dial}; wait 0.15");
            }
            game.Run("wait 0.5");
            Assert.True(Sight.IsDone("Box"));
            var box = (M4_6_ComputerPassword)Sight.PopUps[0];
            PopMgr.Instance.ClosePop();
            // The counter is hooked in after the box has been solved, so it can only rise if
            // opening the box again runs the completion call a second time.
            int opened = 0;
            box.m_CompleteCall.m_CallBackEvent.Add(() => opened++);
            game.Run("wait 0.5; tap openBox; wait 0.5");
            Assert.Equal(0, opened);
            // The number differs from game to game, so it is carried over for the check after the
            // reload.
            found = number;
        });

        // Found solved, it shows what solving it left: the number in the counter and no picks.
        Play(game =>
        {
            game.Run("tap openComputer; wait 0.5");
            var computer = (M4_6_ComputerPop)Sight.PopUps[0];
            Assert.Equal((found, 1f), (computer.m_UnlockNumber!.Text, computer.m_UnlockNumber.Alpha));
            Assert.All(computer.m_Triggers, pick => Assert.False(pick.Enabled));

            // The open box's drums still show the number.
            PopMgr.Instance.ClosePop();
            game.Run("wait 0.5; tap openBox; wait 0.5");
            var box = (M4_6_ComputerPassword)Sight.PopUps[0];
            Assert.Equal(found, string.Concat(box.m_MyKey));
            // A drum's column is moved up one m_ItemSpace per digit, so 7 stands seven spaces up
            // and 0 does not move.
            Assert.Equal(found.Select(digit => box.m_ItemSpace * (digit - '0')), box.m_ContentTrans.Select(column => column.AnchoredPosition.Y));
        }, files);
    }

    /// <summary>
    /// 73109 swaps the first two digits of 37109, which leaves 1, 0 and 9 in place. 91037 has the
    /// same digits with none in place, so it scores 0 and not 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 7, 1, 0, 9 }, "37109", 5)]
    [InlineData(new[] { 3, 7, 1, 0, 9 }, "73109", 3)]
    [InlineData(new[] { 3, 7, 1, 0, 9 }, "91037", 0)]
    public void DigitsInPlaceAreCountedPlaceByPlace(int[] digits, string candidate, int matches) =>
        Assert.Equal(matches, ComputerNumber.Matches(candidate, string.Concat(digits)));

    [Fact]
    public void DecoysAreOtherOrdersOfTheDigitsAndNeverTheNumber()
    {
        // The source yields the number itself and a repeat among its orders. Both must be passed
        // over, which uses up all five; asking for a sixth would throw on the empty queue.
        var orders = new Queue<string>(["12345", "21345", "12345", "21345", "54321"]);
        Assert.Equal(["21345", "54321"], ComputerNumber.Decoys("12345", 2, orders.Dequeue));
    }

    [Fact]
    public void TheMazeRollsToAWallDropsTheBallThroughTheRimAndIgnoresAResetMidBlink()
    {
        Play(game =>
        {
            game.Run("tap openMaze; tap turnRight; wait 2");
            var maze = (M4_6_BallOrganLock)Sight.PopUps[0];
            // CanMove is true while the ball rolls, so false here means that it has come to rest.
            Assert.Equal((4, 1, 1, false), (maze.m_Index_X, maze.m_Index_Y, maze.m_Dir, maze.CanMove));
            // The ball starts in column 11 at x = 81 and a cell is 18 wide. Column 4 is seven
            // cells to the left, at -45.
            Assert.Equal(new Vector2(81 - 7 * 18, 99), maze.m_Chess!.Node.AnchoredPosition);
            maze.LockReset();
            game.Wait(0.5f);
            // Half a second in, the ball is still blinking from the first reset. This one must be
            // ignored, so the ball is back at its start 1.7 seconds after the first.
            maze.LockReset();
            game.Wait(1.2f);
            Assert.Equal((11, 1, 0), (maze.m_Index_X, maze.m_Index_Y, maze.m_Dir));
            Assert.Equal((new Vector2(81, 99), 0f), (maze.m_Chess.Node.AnchoredPosition, maze.CenterTrans!.Angle));

            // Rolling right from the start runs out through the rim at (13, 1).
            game.Run("tap turnLeft; wait 1");
            Assert.Equal((true, "Into the gutter."), (maze.IsBlinking, Sight.Message));
            game.Run("wait 1.5");
            // A fall costs the attempt but not the puzzle: the ball blinks and returns to its
            // start.
            Assert.Equal((11, 1, false), (maze.m_Index_X, maze.m_Index_Y, maze.IsBlinking));

            foreach (int press in new[] { 1, 0, 0, 1, 0, 0, 1, 1, 1, 1, 1, 1 })
                game.Run(press == 0 ? "tap turnLeft; wait 2" : "tap turnRight; wait 2");
            Assert.True(Sight.IsDone("Maze"));
            Assert.Equal((9, 7), (maze.m_Index_X, maze.m_Index_Y));
            // Eight turns right and four left leave four quarter turns, a whole turn, so the maze
            // stands upright again.
            Assert.Equal(0f, Degrees.Normalize(maze.CenterTrans.Angle), 0.01f);
        });
    }

    [Fact]
    public void TurnsPressedWhileTheBallRollsWaitForItAndCountInTurn()
    {
        Play(game =>
        {
            game.Run("tap openMaze");
            var maze = (M4_6_BallOrganLock)Sight.PopUps[0];
            // The knobs are looked up before the first press, while they still take taps; the loop
            // then taps the same spots without waiting for the ball.
            var knobs = new[] { "turnLeft", "turnRight" }.Select(game.Reach).ToArray();
            foreach (var (step, press) in new[] { 1, 0, 0, 1, 0, 0, 1, 1, 1, 1, 1, 1 }.Index())
            {
                game.TapAt(knobs[press]);
                // The knobs take no press while the ball rolls; the press is kept for when it stops.
                if (step == 0)
                    Assert.False(maze.CanMove && maze.m_Triggers.Any(knob => knob.Hittable));
                game.Wait(0.3f);
            }

            // The presses are all made within 3.6 seconds, faster than the ball can roll, so the
            // ones still held need this time to be played out.
            game.Wait((float)HeldTriggerPress.Patience + 1);
            Assert.True(Sight.IsDone("Maze"));
            Assert.Equal((9, 7), (maze.m_Index_X, maze.m_Index_Y));
        });
    }

    [Fact]
    public void KeysPressedWhileAWrongCodeFlashesTypeTheNextCodeOnceItHasCleared()
    {
        Fixture.Play(game =>
        {
            // 111 is wrong and starts the flash. The 321 typed straight after it meets keys that
            // are switched off, so it has to be held until the display has cleared.
            game.Run("tap openPrinter; tap key0 key0 key0 key2 key1 key0");
            var printer = (M4_5_PrinterPop)Sight.PopUps[0];
            Assert.False(printer.m_Triggers[0].Get<Button>()!.Enabled);
            Assert.False(Sight.IsDone("M4_5_SecretShow"));
            game.Run("wait 1");
            Assert.True(Sight.IsDone("M4_5_SecretShow"));
        }, pace: 0.15f);
    }

    [Fact]
    public void AtAPaceTheWorkbenchPressesTheRestOfARowOnTimeWhileTheBallStillRolls()
    {
        Fixture.Play(game =>
        {
            game.Run("tap openMaze; tap turnRight turnLeft");
            var maze = (M4_6_BallOrganLock)Sight.PopUps[0];
            // The second tap came 0.3 seconds after the first, with the ball still rolling, so it
            // shows as the one press waiting.
            Assert.True(maze.CanMove);
            Assert.Equal(1, maze.Node.Get<HeldTriggerPress>()!.Waiting);
        }, pace: 0.3f);
    }

    [Fact]
    public void TheEngineTakesEachPartAtItsPlaceInOrderAndStartsOnlyFromTheHandle()
    {
        // The parts in the order they were given, which is how the bag must still read after the
        // refused tries below.
        string[] parts = ["QZ_M4_6_Item_1", "QZ_M4_6_Item_2", "QZ_M4_6_Item_3", "QZ_M4_6_Item_4", "QZ_M4_6_Item_5", "QZ_M4_6_Item_6", "QZ_M4_6_Item_8", "QZ_M4_6_Item_9"];
        var files = Play(game =>
        {
            game.Run("tap openEngine; tap engine; talk");
            Assert.True(Sight.IsDone("C4036"));

            // Away from its place a part stays in hand, and the engine says where it goes.
            foreach (var target in new[] { "engine", "fillerPlace" })
            {
                game.Run($"use QZ_M4_6_Item_8 on {target}");
                Assert.Equal("Wheels go on the hub.", Sight.Message);
            }

            game.Run("use QZ_M4_6_Item_4 on beltPlace");
            Assert.Equal("Gears go in the box.", Sight.Message);
            // Neither a wrong place nor a wrong order may cost the player a part.
            Assert.Equal(parts, Sight.Items);

            // The right place for the wheels, but too early: the gears have to be in first.
            game.Run("use QZ_M4_6_Item_8 on wheelPlace");
            Assert.Equal("Gears.", Sight.Message);
            game.Run("use QZ_M4_6_Item_3 on beltPlace");
            // The range leaves out its end, so this is Items 4, 5 and 6.
            foreach (string gear in parts[3..6])
                game.Run($"use {gear} on gearPlace");
            Assert.True(Sight.IsDone("OP_安装车齿轮"));

            // The wheels wait for the jack, which levels the engine; it goes in under the sagging front too.
            game.Run("use QZ_M4_6_Item_8 on wheelPlace");
            Assert.Equal("Crooked.", Sight.Message);
            Assert.Contains("QZ_M4_6_Item_8", Sight.Items);
            game.Run("use QZ_M4_6_Item_9 on wheelPlace; wait 2; talk; use QZ_M4_6_Item_8 on wheelPlace; use QZ_M4_6_Item_1 on handlePlace; wait 0.5");
            // The handle is in, but Item_2 has not gone into the filler yet, so swinging it must
            // not start the engine.
            game.Run("tap handleArea; wait 1.5");
            Assert.Equal("Not ready.", Sight.Message);
            game.Run("use QZ_M4_6_Item_2 on fillerPlace; wait 2.5");
            // The last part is now in, and that alone must not start it either; only the handle
            // may.
            Assert.False(Sight.IsDone("EngineRun"));
        }, items: parts);

        // Reloaded with every part in, the engine waits for its handle, and its start is on show before the room comes back.
        Play(game =>
        {
            Assert.False(Sight.IsDone("EngineRun"));
            game.Run("tap openEngine; talk");
            Assert.Equal(0, Sight.Panels.OfType<M4_6_EnginePanel>().Single().m_Drip!.Alpha);
            game.Run("tap engine");
            Assert.Equal("Swing the handle.", Sight.Message);
            game.Run("tap handleArea; wait 2.5");
            Assert.True(Sight.IsDone("M4_6_Crank") && Sight.Panels.OfType<M4_6_EnginePanel>().Any());
            Assert.Equal("Caught.", Sight.Message);
            game.Run("wait 1.5");
            Assert.True(Sight.IsDone("EngineRun"));
            // All eight parts have been used up, the jack among them.
            Assert.Empty(Sight.Items);

            // Opened again, the running engine and its handle still answer a tap, and the handle starts nothing twice.
            game.Run("tap openEngine; talk; tap engine");
            Assert.Equal("Runs.", Sight.Message);
            game.Run("tap handleArea; wait 0.5");
            Assert.Equal("Turned.", Sight.Message);
            // The panel must stay open, as a second start would play the scene again and send the
            // player back to the room.
            Assert.True(Sight.Panels.OfType<M4_6_EnginePanel>().Any());
        }, files);
    }

    /// <summary>
    /// Passing saves continues from an earlier run, while items puts parts in the bag, so a lock
    /// can be tried without finding them first.
    /// </summary>
    private static MemoryFileSystem Play(Action<Playthrough> play, MemoryFileSystem? saves = null, string[]? items = null) =>
        Fixture.Play(play, saves, items);
}
