/*
 * Plays chapter 4's locks through a fixture chapter: a script opens a close-up and taps its parts,
 * then the test reads the lock from Sight.PopUps and its progress from Sight.IsDone. Play hands
 * the running game to a callback and returns the save files, and giving those to a second Play
 * reloads the same progress. The waits let slides, flashes and turns run on, so changing one
 * changes the state that the next check sees.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>Chapter 4's locks at work, on plain boards that stand in for its scenes (content/chapter9 beside this file).</summary>
public sealed class CaptainsHouseTrialsTests
{
    private static readonly FixtureChapter Fixture = new("4/content", "captains-house");

    [Fact]
    public void LightsAndSwitchesOpenOnTheirPatternAndASolvedReloadTakesNoTaps()
    {
        var files = Play(game =>
        {
            // Switch 1 goes over and back, which leaves 1, 0, 0. The answer is 1, 0, 1, so switch
            // 2 is still missing.
            game.Run("tap openLights; tap switch0; tap switch1; tap switch1");
            Assert.False(Sight.IsDone("Lights"));
            Assert.Equal([180f, 0f, 0f], ((LockSelectLight)Sight.PopUps[0]).m_Levers.Select(lever => Degrees.Normalize(lever.Angle)));
            game.Run("tap switch2; wait 0.5");
            Assert.True(Sight.IsDone("Lights"));
            PopMgr.Instance.ClosePop();

            game.Run("wait 0.5; tap openCabinet; tap switch1; wait 0.5");
            Assert.True(Sight.IsDone("Cabinet"));
        });

        Play(game =>
        {
            game.Run("tap openLights");
            var lights = (LockSelectLight)Sight.PopUps[0];
            // Called directly, the click passes by any hit test, so the lock itself has to refuse
            // it once solved.
            lights.Btn_TriggerClick(1);
            Assert.Equal([1, 0, 1], lights.m_MyKey);
            Assert.Equal([1f, 0f, 1f], lights.m_Images.Select(light => light.Alpha));
            Assert.Equal([180f, 0f, 180f], lights.m_Levers.Select(lever => Degrees.Normalize(lever.Angle)));
        }, files);
    }

    [Fact]
    public void TheFusesOpenOnlyWhileEverySwitchIsStillDown()
    {
        Play(game =>
        {
            // Switch 1 goes down alone and has sprung back before the second is over. That is why
            // switch 0 does not open the lock afterwards, and why switch 1 has to be tapped again
            // while 0 is still down.
            game.Run("tap openFuses; tap switch1; wait 1");
            Assert.Equal("Empty.", Sight.Message);
            game.Run("tap switch0; wait 0.2");
            Assert.False(Sight.IsDone("Fuses"));
            game.Run("tap switch1; wait 0.2");
            Assert.True(Sight.IsDone("Fuses"));
        });
    }

    [Fact]
    public void TyresSlideIntoTheEmptyPegAndAResetMidSlideLeavesTheRackAsItStarted()
    {
        Play(game =>
        {
            game.Run("tap openRack");
            var rack = (M4_6_EmptyMove)Sight.PopUps[0];
            rack.Btn_TriggerClick(0);
            // A tenth of a second in, the tyre is still sliding, so the reset has to stop the
            // slide as well as restore the keys.
            game.Wait(0.1f);
            rack.LockReset();
            game.Wait(0.5f);
            // Keys run from left to right with 0 for the bare peg. Tyre 2 is back on the left, and
            // its drawing, m_Trans[1], is back at -120.
            Assert.Equal([2, 0, 1], rack.m_MyKey);
            Assert.Equal(new Vector2(-120, 0), rack.m_Trans[1].AnchoredPosition);
            // The slide that was cut short must not leave the pegs closed to taps.
            Assert.All(rack.m_Triggers, peg => Assert.True(peg.Hittable));

            // 2 to the middle, 1 round to the left, 2 on to the right.
            game.Run("tap peg0; wait 0.5; tap peg2; wait 0.5");
            // The keys have gone from 2, 0, 1 to 0, 2, 1 and then 1, 2, 0; the answer 1, 0, 2 is
            // one slide away.
            Assert.False(Sight.IsDone("Rack"));
            game.Run("tap peg1; wait 0.5");
            Assert.Equal([1, 0, 2], rack.m_MyKey);
            Assert.True(Sight.IsDone("Rack"));
        });
    }

    [Fact]
    public void ATyreWithTwoEmptyPegsBesideItIsLiftedAndGoesWhereThePlayerTaps()
    {
        Play(game =>
        {
            game.Run("tap openSiding");
            var rack = (M4_6_EmptyMove)Sight.PopUps[0];

            // Lifted, it stays on its peg until a peg is chosen; the far peg then takes it, not the first in its list.
            game.Run("tap peg1; wait 0.5");
            Assert.Equal((1, "Empty."), (rack.Lifted, Sight.Message));
            Assert.Equal([0, 1, 0], rack.m_MyKey);
            game.Run("tap peg2; wait 0.5");
            Assert.Equal(-1, rack.Lifted);
            Assert.Equal([0, 0, 1], rack.m_MyKey);
            // Setting the tyre down must also bring its size back to normal.
            Assert.Equal(Vector2.One, rack.m_Trans[0].Scale);
            Assert.True(Sight.IsDone("Siding"));
        });

        // Starts without the saves of the first run, so the tyre is in the middle again.
        Play(game =>
        {
            // An empty peg with one tyre beside it brings that tyre in; a second tap on a lifted tyre sets it down.
            game.Run("tap openSiding; tap peg1; tap peg1; wait 0.3");
            var rack = (M4_6_EmptyMove)Sight.PopUps[0];
            Assert.Equal(-1, rack.Lifted);
            game.Run("tap peg0; wait 0.5");
            Assert.Equal([1, 0, 0], rack.m_MyKey);
            game.Run("tap peg1; wait 0.5");
            Assert.Equal([0, 1, 0], rack.m_MyKey);
            // In the middle the tyre has two bare pegs beside it again, so it takes two taps: one
            // lifts it and the next names its peg.
            game.Run("tap peg1; tap peg0; wait 0.5");
            Assert.Equal([1, 0, 0], rack.m_MyKey);
            Assert.False(Sight.IsDone("Siding"));
        });
    }

    [Fact]
    public void CrowdedStarsAreMarkedAndClearedWhenOneIsTakenAway()
    {
        Play(game =>
        {
            game.Run("tap openStars; tap cell0; tap cell1");
            var stars = (LockStarWars)Sight.PopUps[0];
            Assert.True(stars.m_Items[0].m_WrongEffect!.Node.Active && stars.m_Items[1].m_WrongEffect!.Node.Active);
            Assert.False(stars.m_Items[2].m_WrongEffect!.Node.Active);
            game.Run("tap cell1");
            // Taking away one star of a clashing pair must clear the mark on the one that stays,
            // so the marks are worked out for the whole board and not just for the tapped cell.
            Assert.False(stars.m_Items[0].m_WrongEffect!.Node.Active);
            Assert.True(stars.ComplyRule[3]);
            Assert.False(Sight.IsDone("Stars"));
            Assert.Contains(stars.m_TriggersSound, SoundsOf(game, "tap cell2"));
        });
    }

    [Fact]
    public void TheTwoColourBoardKeepsItsFixedCellAndOpensWhenFullAndLawful()
    {
        Play(game =>
        {
            game.Run("tap openBoard");
            var board = (LockGameMap)Sight.PopUps[0];
            Assert.False(board.m_Triggers[0].Hittable);
            // The cell takes no taps, but this call goes round the hit test, so the lock must also
            // refuse to change a fixed cell.
            board.Btn_TriggerClick(0);
            Assert.Equal(1, board.m_Items[0].Item_Key);

            // Two blacks in a row of two is more than half; each move is heard.
            Assert.Contains(board.m_TriggersSound, SoundsOf(game, "tap cell1"));
            // The flag is true while the rule is broken, the reverse of what its name suggests.
            Assert.True(board.ComplyRule1);
            // One tap makes a cell black and a second gives it the other colour. Cells 0 and 3 end
            // black, 1 and 2 the other, so each row and column has one of both.
            game.Run("tap cell1; tap cell2; tap cell2; tap cell3; wait 0.5");
            Assert.True(Sight.IsDone("Board"));
        });
    }

    [Fact]
    public void PotsMixOnTheGlassAndTheDialsTurnAStepAPress()
    {
        Play(game =>
        {
            // No pot has been chosen yet, so the tap on the glass must leave both areas bare.
            game.Run("tap openColour; tap area0");
            var glass = (LockClickColoring)Sight.PopUps[0];
            Assert.Equal([0, 0], glass.m_MyKey);
            // Area 0 keeps pot 0's paint, while area 1 takes pot 0's and then pot 1's over it,
            // which mixes them.
            game.Run("tap pot0; tap area0; tap area1; tap pot1; tap area1; wait 0.5");
            Assert.True(Sight.IsDone("Colour"));
            PopMgr.Instance.ClosePop();

            game.Run("wait 0.5; tap openPump; tap dial0; tap dial1");
            var pump = (LockRotateOther)Sight.PopUps[0];
            Assert.Equal(-90, pump.m_Power);
            game.Run("wait 0.2; tap dial1; wait 0.5");
            Assert.True(Sight.IsDone("Pump"));
        });
    }

    [Fact]
    public void TheRoomsValvesTurnWithTheCloseUpsAndStandAtTheAnswerOnceSolvedOrSkipped()
    {
        // The two other drawings of the valves, a pair each, turn as one.
        static (float, float) Room()
        {
            // Compares the two pairs before returning one, so every later check on Room also
            // proves that they agree.
            var (room, board) = (Angles("roomValve"), Angles("boardValve"));
            Assert.Equal(room, board);
            return room;
        }

        static (float, float) Angles(string name) =>
            (Degrees.Normalize(Node.FindActive(name + "0")!.Angle), Degrees.Normalize(Node.FindActive(name + "1")!.Angle));

        var files = Play(game =>
        {
            game.Run("tap openValves; tap valve0; tap valve1; wait 0.3");
            // A tap is a quarter turn, from 0 to 270. The answer is two taps on valve 0 and one on
            // valve 1.
            Assert.Equal((270f, 270f), Room());
            game.Run("tap valve0; wait 0.5");
            Assert.True(Sight.IsDone("Valves"));
            Assert.Equal((180f, 270f), Room());
        });

        // Nothing is tapped or opened here, so the angles have to come from the save.
        Play(_ => Assert.Equal((180f, 270f), Room()), files);

        Play(game =>
        {
            // Valve 1 gets a tap too many and valve 0 none, so the skip has to set both angles
            // itself and not just mark the lock as done.
            game.Run("tap openValves; tap valve1; tap valve1; wait 0.3");
            ((LockRotateLimit)Sight.PopUps[0]).SkipLockOpen();
            Assert.Equal((180f, 270f), Room());
        });
    }

    [Fact]
    public void AQuoitLiftedAndPutBackOnItsOwnPegStaysAndThePegsOpenOnTheAnswerFromTheTopWhereTheRoomDrawsIt()
    {
        var files = Play(game =>
        {
            game.Run("tap openPegs; tap peg0; tap peg0");
            var pegs = (LockHanoiGame)Sight.PopUps[0];
            Assert.Equal(2, pegs.m_Triggers[0].Node.Children.Count);
            // The top disc leaves first and ends up underneath, so moving both turns the pile
            // over.
            game.Run("tap peg0; tap peg1; tap peg0; tap peg1; wait 0.5");
            Assert.Equal([1, 2], pegs.m_MyKey);
            Assert.True(Sight.IsDone("Pegs"));
            Assert.Equal(["disc1", "disc2"], Discs(pegs, 1));
            Assert.Equal((false, true), (pegs.m_RoomStacks[0].Active, pegs.m_RoomStacks[1].Active));
        });

        // Found solved, the stand and the room show the answer on the peg where it was built.
        Play(game =>
        {
            game.Run("tap openPegs");
            var pegs = (LockHanoiGame)Sight.PopUps[0];
            Assert.Equal(["disc1", "disc2"], Discs(pegs, 1));
            Assert.Empty(Discs(pegs, 0));
            Assert.Equal((false, true), (pegs.m_RoomStacks[0].Active, pegs.m_RoomStacks[1].Active));
        }, files);
    }

    /// <summary>
    /// Takes the names in child order, which is the order of the pile that the tests compare, and
    /// leaves out any child of the peg that is not a disc.
    /// </summary>
    private static List<string> Discs(LockHanoiGame pegs, int peg) =>
        [.. pegs.m_Triggers[peg].Node.Children.Where(child => child.Get<LockHanoiItem>() is not null).Select(child => child.Name)];

    [Fact]
    public void TheWallFlashesAndForgetsAWrongTuneAndOpensOnTheRightOne()
    {
        Play(game =>
        {
            game.Run("tap openWall; tap line1; tap line0");
            var wall = (M4_10_WallPop)Sight.PopUps[0];
            Assert.Equal("", wall.m_MyKey);
            Assert.True(wall.CantClick);
            game.Run("wait 1.2");
            Assert.False(wall.CantClick);
            // A quick tap's glow dies away, so the line is seen to ring.
            game.Run("tap line2; wait 0.1");
            // The range leaves out both ends: the glow must be caught while it fades, neither full
            // nor gone.
            Assert.InRange(wall.m_ClickEffect[2].Alpha, 0.1f, 0.9f);
            game.Run("tap line0; wait 0.5");
            Assert.True(Sight.IsDone("Wall"));
        });
    }

    [Fact]
    public void TheSafeCountsThreeTurnsLetGoInTheWindowTheSecondTheOtherWay()
    {
        Play(game =>
        {
            game.Run("tap openSafe");
            var safe = (M4_9_SafeBox)Sight.PopUps[0];
            foreach (int turn in new[] { 0, 1, 2 })
            {
                // The phase counts the turns made so far, and the direction goes 1, -1, 1.
                Assert.Equal((turn, turn == 1 ? -1 : 1), (safe.m_Phase, safe.isPositive));
                safe.m_Touch!.OnTouch!(true);
                // The dial turns by itself while held, so time goes frame by frame until it is
                // within 4 degrees of 110, ready to be let go there. The cap of 600 frames, ten
                // seconds of game time, ends the loop if it never arrives.
                for (int frame = 0; frame < 600 && Math.Abs(Degrees.Normalize(safe.m_RoateRt.Angle) - 110) > 4; frame++)
                    game.Wait(1 / 60f);
                safe.m_Touch.OnTouch(false);
                game.Wait(0.1f);
            }

            game.Wait(0.5f);
            Assert.True(Sight.IsDone("Safe"));
        });
    }

    private static MemoryFileSystem Play(Action<Playthrough> play, MemoryFileSystem? saves = null) => Fixture.Play(play, saves);

    /// <summary>The sounds that a script starts.</summary>
    private static List<string> SoundsOf(Playthrough game, string script)
    {
        List<string> heard = [];
        void Hear(Sound sound) => heard.Add(sound.Name);
        Mixer.Current.Started += Hear;
        try
        {
            game.Run(script);
        }
        finally
        {
            // The mixer is shared, so the handler must come off even when the script throws, or it
            // would go on listening during later runs.
            Mixer.Current.Started -= Hear;
        }

        return heard;
    }
}
