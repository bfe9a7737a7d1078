using QZ;

namespace TenthDoor.Workbench;

/// <summary>Keeps the pump's three pointers in the red by pulling whichever plunger's pointer has sunk furthest, until the tube fills.</summary>
public sealed class PressureGaugesSolver : Solver<M6_4_DialPop>
{
    protected override void Solve(Playthrough game, M6_4_DialPop puzzle)
    {
        // The water can rise over the room while the pump is worked, and the close-up shuts with the game lost.
        while (!puzzle.m_LockOpend && puzzle.Node.ActiveInTree)
        {
            var lowest = Enumerable.Range(0, puzzle.m_PointersAngles.Length).MaxBy(index => puzzle.m_PointersAngles[index].Z);
            if (puzzle.m_PointersAngles[lowest].Z > -140)
                game.Tap(puzzle.m_Triggers[lowest].Node);
            else
                game.Wait(0.1f);
        }

        if (!puzzle.m_LockOpend)
            throw new PlayException("The pump's gauges shut before the tube filled.");

        game.WaitUntil(() => !Sight.IsBlocked, "the pump's hatch");
    }
}
