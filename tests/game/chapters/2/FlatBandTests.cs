/*
 * Covers the puzzles of the flat, room M2_6: the drums, the hand game machine and the ship's helm.
 * InTheFlat starts a fresh save in that room, with an optional pace for the presses, and the tests
 * send taps and read DataMgr's flags or the pop-up's own images. Timing matters throughout, since
 * the machine spins for two seconds and the helm's chart clears itself after a wrong attempt.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class FlatBandTests
{
    /// <summary>
    /// Seven notes, with drum0 struck twice; the drums judge an entry once it is this long.
    /// </summary>
    private const string Tune = "tap drum0 drum3 drum1 drum4 drum2 drum0 drum5";

    /// <summary>
    /// One stray note shifts everything: the entry becomes 1 0 3 1 4 2 0, which is wrong, and drum5
    /// is left over. Seven stray notes fill and clear an entry of their own, so the tune that
    /// follows starts from nothing, as it does after a reset.
    /// </summary>
    [Theory]
    [InlineData("tap drum1", false)]
    [InlineData("tap drum1 x7", true)]
    [InlineData("tap drum2 drum5; tap Btn_Reset x2; wait 1", true)]
    public void TheDrumsHearTheTuneOnlyFromAnEmptyEntry(string fumble, bool opens)
    {
        using var game = InTheFlat();
        game.Run($"tap drums; {fumble}; {Tune}");
        Assert.Equal(opens, DataMgr.IsDo("S6_Drums"));
    }

    // The machine plays paper, rock, scissors, paper ...
    [Theory]
    [InlineData("Scissors Paper", true)]
    [InlineData("Scissors Rock Rock", true)]
    [InlineData("Scissors Scissors Rock", false)]
    [InlineData("Paper Paper", false)]
    [InlineData("Rock Paper Rock", true)]
    public void TheHandGameWantsTwoWinsWithNoLossBetween(string throws, bool opens)
    {
        // Against paper, rock, scissors, the throws Scissors Rock Rock go win, draw, win and open
        // it, so a draw does not break the run. Scissors Scissors Rock go win, loss, win, which
        // leaves one win after the loss. Paper Paper give a draw and a single win.
        using var game = InTheFlat();
        game.Run("tap handMachine; wait 1; talk");
        // Three seconds outlast the spin, so each throw is a round of its own.
        foreach (var hand in throws.Split(' '))
            game.Run($"tap play{hand}; wait 3");
        Assert.Equal(opens, DataMgr.IsDo("S6_Hands"));

        // The player's hand keeps showing the throw that won.
        var machine = (M2_6_MoraMachinePop)Sight.PopUps[0];
        // The names stand in the order of m_Sprites, so the index of the last throw picks its
        // picture.
        var last = Array.IndexOf(["Rock", "Scissors", "Paper"], throws.Split(' ')[^1]);
        Assert.Same(machine.m_Sprites[last], machine.m_Image.Picture);
        Assert.True(machine.m_Image.Node.ActiveInTree && machine.m_Image.Alpha == 1);
    }

    [Fact]
    public void WhileTheMachineSpinsThePlayersHandShowsItsThrow()
    {
        using var game = InTheFlat();
        game.Run("tap handMachine; wait 1; talk; tap playPaper");
        var machine = (M2_6_MoraMachinePop)Sight.PopUps[0];
        // Ten looks a tenth of a second apart all fall within the spin; sprite 2 is Paper.
        for (var step = 0; step < 10; step++)
        {
            game.Wait(0.1f);
            Assert.Same(machine.m_Sprites[2], machine.m_Image.Picture);
        }
    }

    // The machine spins for two seconds; a throw pressed meanwhile, even as the spin ends, is played once the round is over.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.0f)]
    [InlineData(1.95f)]
    public void AThrowPressedWhileTheMachineSpinsIsPlayedNext(float pace)
    {
        // The pace spaces the two presses, and 1.95 seconds lands just before the spin ends.
        // Scissors then Paper beat the machine's first two hands, so the flag is set only if the
        // second press was kept.
        using var game = InTheFlat(pace);
        game.Run("tap handMachine; wait 1; talk; tap playScissors playPaper; wait 5");
        Assert.True(DataMgr.IsDo("S6_Hands"));
    }

    [Fact]
    public void ClosingCutsAThrowShortAndForgetsTheThrowsThatWaited()
    {
        using var game = InTheFlat(0.3f);
        // Both Rocks must vanish with the pop-up. Had the first still used up a hand, Scissors
        // would meet rock and Paper would meet scissors, two losses; the win needs the machine
        // back at its opening paper.
        game.Run("tap handMachine; wait 1; talk; tap playRock playRock; back; tap handMachine");
        game.Run("tap playScissors; wait 3; tap playPaper; wait 3");
        Assert.True(DataMgr.IsDo("S6_Hands"));
    }

    [Fact]
    public void TheWonFlaskTakesNellDownToPike()
    {
        // The save already holds the won game, so the flask can be taken without playing.
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(2) { Scene = "M2_6", Keys = ["S6_Hands"] } });
        game.Run("tap handMachine; tap flask; talk; wait 2");
        Assert.Equal(("M2_7", true), (Sight.Room?.Node.Name, Sight.Items.Contains("QZ_M2_6_Item_7")));
    }

    [Fact]
    public void TheChartLightsABendForEachTurnOfTheAttemptAndANewVisitStartsAfresh()
    {
        using var game = InTheFlat();
        game.Run("tap helm; wait 1; talk; tap turnRight turnLeft; wait 0.3");
        var wheel = (M2_6_RotateRudder)Sight.PopUps[0];
        // Counts the chart's bends that are visible at all, even if they are still fading in.
        int Lit() => wheel.m_Legs.Count(leg => leg.Alpha > 0);
        Assert.Equal(2, Lit());

        game.Run("back; tap helm; wait 0.5");
        Assert.Equal(0, Lit());
        // The right course begins with a right turn, so these six are wrong from the start; each
        // still lights its bend, and the chart goes dark only after the sixth.
        game.Run("tap turnLeft x6; wait 0.2");
        Assert.Equal(6, Lit());
        game.Run("wait 1.5");
        Assert.Equal(0, Lit());
        // The solving turns follow on the cleared chart, which shows that no wrong turn was
        // carried over.
        game.Run("tap turnRight turnLeft turnLeft turnRight turnLeft turnRight; wait 0.5");
        Assert.True(wheel.m_Value);
    }

    private static Playthrough InTheFlat(float? pace = null) =>
        Playthrough.Continue(new PlayOptions { Start = new StartingSave(2) { Scene = "M2_6" }, Pace = pace });
}
