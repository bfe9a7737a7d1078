using QZ;

namespace TenthDoor.Workbench;

/// <summary>Carries the loose pieces home from wherever they were left, the top of the heap first.</summary>
public sealed class JigsawSolver : Solver<LockJigsawBase>
{
    protected override void Solve(Playthrough game, LockJigsawBase puzzle)
    {
        foreach (var part in puzzle.m_Parts.Where(part => !part.m_Complete).OrderByDescending(part => part.Node.SiblingIndex))
        {
            var grip = game.Reach($"{puzzle.Node.Name}/{part.Node.Name}");
            game.DragAlong([grip, grip + part.m_RegionPos - part.Node.AnchoredPosition]);
        }
    }
}
