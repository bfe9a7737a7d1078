namespace QZ;

/// <summary>The glass flower of the greenhouse: any of its petals goes into the next empty place.</summary>
public class M3_9_PetalsLock : FillSlotLock
{
    protected override int SolvedSlotCount => m_Triggers.Length;

    protected override int SlotFor(int item) => Array.IndexOf(m_MyKey, ItemSlots.Empty);

    protected override Picture? SolvedPicture(int slot, int item) => m_ItemSprites.ElementAtOrDefault(slot);
}
