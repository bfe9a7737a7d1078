using QZ;

namespace TenthDoor.Workbench;

/// <summary>Starts the tide gauge and taps the glass each time the swinging needle stands well inside its mark.</summary>
public sealed class TideGaugeSolver : Solver<LockToneGame>
{
    // Degrees kept clear of the mark's edges, for the steps between seeing the needle and the tap landing.
    private const float Margin = 4;

    protected override void Solve(Playthrough game, LockToneGame puzzle)
    {
        if (!puzzle.CanRotate)
            game.Tap(puzzle.m_BtnStart!.Node);

        while (!puzzle.m_LockOpend)
        {
            game.WaitUntil(() => puzzle.m_LockOpend || (puzzle.CanRotate && InMark(puzzle)), "the needle in the mark");
            if (puzzle.m_LockOpend)
                return;

            game.Tap(puzzle.m_BtnClick!.Node);
            game.WaitUntil(() => puzzle.m_LockOpend || !puzzle.CanRotate, "the tap on the glass");
        }
    }

    private static bool InMark(LockToneGame puzzle)
    {
        float centre = (puzzle.m_ConfirmArea[0] + puzzle.m_ConfirmArea[1]) / 2;
        return Math.Abs(puzzle.m_Angles - centre) < puzzle.m_AreaOffset - Margin;
    }
}
