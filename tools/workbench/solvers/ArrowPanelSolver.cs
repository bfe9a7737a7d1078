using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// Watches the fish hold's arrows as they blink: where a line's arrow and a column's arrow are lit together, that tile is
/// pointed out. Once the arrows have done pointing it turns those over, one turn at a time, and plays on until the five lamps are lit.
/// </summary>
public sealed class ArrowPanelSolver : Solver<M5_ArrowPoint>
{
    private const int Tries = 3;

    protected override void Solve(Playthrough game, M5_ArrowPoint puzzle)
    {
        int failures = 0;
        while (!puzzle.m_LockOpend)
        {
            List<int> pointed = [];
            game.WaitUntil(() =>
            {
                Read(puzzle, pointed);
                return puzzle.m_LockOpend || (!puzzle.Showing && puzzle.m_Flips.All(tile => tile.Hittable));
            }, "the arrows to point out their tiles");
            if (puzzle.m_LockOpend)
                return;

            int round = puzzle.PhaseIndex;
            foreach (int tile in pointed)
            {
                game.Tap(puzzle.m_Flips[tile].Node);
                game.Wait(puzzle.RotateTime + 0.1f);
            }

            game.WaitUntil(() => puzzle.PhaseIndex != round || puzzle.m_LockOpend || ShowsFailure(puzzle), "the panel's answer");
            if (puzzle.PhaseIndex == round && !puzzle.m_LockOpend && ++failures >= Tries)
                throw new PlayException($"The arrow panel refused round {round + 1} {Tries} times; last read {string.Join(",", pointed)}.");
        }
    }

    /// <summary>Notes the tile where exactly one line's arrow and one column's arrow are lit, once for each blink.</summary>
    private static void Read(M5_ArrowPoint puzzle, List<int> pointed)
    {
        var lines = Lit(puzzle.LeftArrow);
        var columns = Lit(puzzle.UpArrow);
        if (lines.Count != 1 || columns.Count != 1 || ShowsFailure(puzzle))
            return;

        int tile = lines[0] * ArrowPhases.Size + columns[0];
        if (pointed.Count == 0 || pointed[^1] != tile)
            pointed.Add(tile);
    }

    private static List<int> Lit(Image[] arrows) => [.. arrows.Index().Where(arrow => arrow.Item.Alpha > 0.6f).Select(arrow => arrow.Index)];

    private static bool ShowsFailure(M5_ArrowPoint puzzle) =>
        puzzle.m_ArrowSprites.Length > 0 && puzzle.UpArrow.Length > 0 && puzzle.UpArrow[0].Picture == puzzle.m_ArrowSprites[0];
}
