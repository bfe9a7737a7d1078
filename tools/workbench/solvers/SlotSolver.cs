using QZ;

namespace TenthDoor.Workbench;

/// <summary>Takes back whatever an earlier try left in the wrong slot, then fills the empty ones.</summary>
public sealed class SlotSolver : Solver<LockSetItemMeltTips>
{
    protected override void Solve(Playthrough game, LockSetItemMeltTips puzzle)
    {
        var unsettled = puzzle.m_Triggers.Index().Where(slot => puzzle.m_MyKey[slot.Index] != slot.Index).ToList();
        foreach (var (_, trigger) in unsettled.Where(slot => puzzle.m_MyKey[slot.Index] >= 0))
        {
            game.Tap(trigger.Node);
        }

        foreach (var (slot, trigger) in unsettled)
        {
            game.Use(puzzle.m_ItemNames[slot], trigger.Node.Name);
        }
    }
}
