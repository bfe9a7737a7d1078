namespace QZ;

/// <summary>Slots that are each tapped on their own. For developers they are tinted.</summary>
public class LockSetItemMeltTips : RemarkingSlotLock
{
    private static Color SlotTint => new(0xCC / 255f, 0x73 / 255f, 0x73 / 255f, 0x33 / 255f);

    public override void Open()
    {
        base.Open();
        if (!DeveloperAids.AreShown)
            return;

        foreach (var trigger in m_Triggers)
            trigger.Color = SlotTint;
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_MyKey[index] >= 0 || Bag is not { } bag || m_ItemNames.Any(item => bag.IsSelect(item)))
            base.Btn_TriggerClick(index);
        else
            Refuse(bag);
    }
}
