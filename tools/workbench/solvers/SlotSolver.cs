using QZ;

namespace TenthDoor.Workbench;

/// <summary>Takes back whatever an earlier try left in the wrong slot, then fills the empty ones.</summary>
public sealed class SlotSolver : Solver<LockSetItemBase>
{
    protected override void Solve(Playthrough game, LockSetItemBase puzzle)
    {
        var unsettled = puzzle.m_MyKey.Index().Where(slot => slot.Item != slot.Index).ToList();
        foreach (var (slot, _) in unsettled.Where(slot => slot.Item >= 0))
            game.Tap(Trigger(slot).Node);

        foreach (var (slot, _) in unsettled)
            game.Use(puzzle.m_ItemNames[slot], Trigger(slot).Node.Name);

        Image Trigger(int slot) => puzzle.m_Triggers[puzzle is OwnSlotLock ? 0 : slot];
    }
}
