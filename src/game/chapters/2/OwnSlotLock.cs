namespace QZ;

/// <summary>Slots with one place to tap: the selected item goes into its own slot, whichever trigger was pressed.</summary>
public abstract class OwnSlotLock : RemarkingSlotLock
{
    protected override int SlotCount => m_ItemImages.Length;

    public override void Btn_TriggerClick(int index)
    {
        if (m_MyKey.All(item => item >= 0) || Bag is not { } bag)
            return;

        if (Array.FindIndex(m_ItemNames, name => bag.IsSelect(name)) is >= 0 and var slot && slot < SlotCount)
            base.Btn_TriggerClick(slot);
        else
            Refuse(bag);
    }
}
