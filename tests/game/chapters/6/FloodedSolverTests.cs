using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The workbench's players of the flooded rooms, on the real chapter.</summary>
public class FloodedSolverTests
{
    /// <summary>
    /// A walk from a save taken late in the flood drowns while the pump is worked: the solver must give the game up to the walk's
    /// retry, not wait for ever on gauges that the drowning has shut.
    /// </summary>
    [Fact]
    public async Task ThePumpsSolverGivesUpWhenTheWaterShutsTheGauges()
    {
        var start = new StartingSave(6) { Scene = "M6_4", Keys = [Mission6.FloodStarter, "C6008", Mission6.WaterPauseKey] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Settle();
        game.Tap("gauges");
        game.Settle();

        // The pointers stand deep in the red, where the solver waits rather than pulls, as the water reaches the top.
        var gauges = Targets.ActiveNodes().Select(node => node.Get<M6_4_DialPop>()).OfType<M6_4_DialPop>().Single();
        gauges.m_PointersAngles = [.. gauges.m_PointersAngles.Select(_ => new Vector3(0, 0, M6_4_DialPop.Full))];
        ((Mission6)Sight.Chapter!).waterValue = 99.5f;

        // Run aside, so that a solver that never returns fails the test instead of hanging it.
        await Task.Run(() => Assert.Throws<PlayException>(() => game.Run("solve"))).WaitAsync(TimeSpan.FromMinutes(2));
        Assert.True(Targets.PointOn(Targets.Named(nameof(Mission6.ResetGame))) is not null);
    }
}
