using QZ;

namespace TenthDoor.Workbench;

/// <summary>Keeps the pump's three pointers in the red by pulling whichever plunger's pointer has sunk furthest, until the tube fills.</summary>
public sealed class PressureGaugesSolver : Solver<M6_4_DialPop>
{
    protected override void Solve(Playthrough game, M6_4_DialPop puzzle)
    {
        while (!puzzle.m_LockOpend)
        {
            var lowest = Enumerable.Range(0, puzzle.m_PointersAngles.Length).MaxBy(index => puzzle.m_PointersAngles[index].Z);
            if (puzzle.m_PointersAngles[lowest].Z > -140)
                game.Tap(puzzle.m_Triggers[lowest].Node);
            else
                game.Wait(0.1f);
        }

        game.WaitUntil(() => !Sight.IsBlocked, "the pump's hatch");
    }
}
