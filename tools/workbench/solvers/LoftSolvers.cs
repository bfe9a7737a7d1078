using QZ;

namespace TenthDoor.Workbench;

/// <summary>Holds the safe's dial while it turns, and lets go once its lamp is green and the dial stands well inside the window.</summary>
public sealed class SafeDialSolver : Solver<M4_9_SafeBox>
{
    private const float Window = 110;

    protected override void Solve(Playthrough game, M4_9_SafeBox puzzle)
    {
        var grip = puzzle.m_Touch?.Node ?? throw new PlayException("The safe's dial has no hold area.");
        for (int turn = 0; turn < puzzle.m_RoateScope.Length && !puzzle.m_LockOpend; turn++)
        {
            int phase = puzzle.m_Phase;
            float margin = puzzle.m_RoateScope[phase] / 2;
            game.HoldUntil(grip, () => IsGreen(puzzle) && MathF.Abs(Degrees.Normalize(puzzle.m_RoateRt.Angle) - Window) < margin,
                "the safe's lamp to turn green");
            game.WaitUntil(() => puzzle.m_LockOpend || puzzle.m_Phase > phase, "the safe's bolt to go back");
        }

        game.WaitUntil(() => !Sight.IsBlocked, "the safe's door");
    }

    private static bool IsGreen(M4_9_SafeBox puzzle) =>
        puzzle.m_ColorSprs.Length > 1 && puzzle.m_MoveImg.Length > 0 && puzzle.m_MoveImg[0].Picture == puzzle.m_ColorSprs[1];
}
