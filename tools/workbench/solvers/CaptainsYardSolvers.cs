using QZ;

namespace TenthDoor.Workbench;

/// <summary>Watches each sounding's echoes blink and, once the screen takes taps, marks the five that blinked.</summary>
public sealed class EchoSounderSolver : Solver<M4_1_Radar>
{
    protected override void Solve(Playthrough game, M4_1_Radar puzzle)
    {
        while (!puzzle.m_LockOpend)
        {
            game.WaitUntil(() => puzzle.IsListening || puzzle.m_LockOpend, "the echo sounder's echoes");
            if (puzzle.m_LockOpend)
                return;

            int round = puzzle.PhaseIndex;
            foreach (int dot in puzzle.m_Randoms.ToList())
                game.Tap(puzzle.m_Triggers[dot].Node);
            game.WaitUntil(() => puzzle.PhaseIndex != round || puzzle.m_LockOpend, "the next sounding");
        }
    }
}
