namespace QZ;

/// <summary>Slots that are filled one by one, and that answer empty hands and a stray item each with a remark.</summary>
public class LockSetItemMeltTips : LockSetItemBase
{
    [AssetId(IdKind.Text)] public string m_NoSelectTip = "";
    [AssetId(IdKind.Text)] public string m_WrongItemTip = "";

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
        else if ((bag.IsSelectItem() ? m_WrongItemTip : m_NoSelectTip) is not "" and var tip)
            ShowTopTip(tip);
    }
}
