using QZ;

namespace TenthDoor.Workbench;

/// <summary>Puts each organ that the doll still lacks into its chest, so that a doll left half filled can be finished.</summary>
public sealed class DollSolver : Solver<M3_2_DollPop>
{
    protected override void Solve(Playthrough game, M3_2_DollPop puzzle)
    {
        foreach (var slot in Enumerable.Range(0, puzzle.m_MyKey.Length).Where(slot => puzzle.m_MyKey[slot] == ItemSlots.Empty))
            game.Use(puzzle.m_ItemNames[slot], puzzle.m_Triggers[0].Node.Name);
    }
}
