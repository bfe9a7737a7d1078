namespace QZ;

/// <summary>Slots that answer empty hands and a stray item each with a remark.</summary>
public abstract class RemarkingSlotLock : LockSetItemBase
{
    [AssetId(IdKind.Text)] public string m_NoSelectTip = "";
    [AssetId(IdKind.Text)] public string m_WrongItemTip = "";

    protected void Refuse(Window_Bag bag)
    {
        if ((bag.IsSelectItem() ? m_WrongItemTip : m_NoSelectTip) is not "" and var tip)
            ShowTopTip(tip);
    }
}
