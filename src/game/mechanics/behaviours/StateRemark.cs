namespace QZ;

/// <summary>
/// Scenery whose remark follows the state: a line for the item in hand, else the line of the last done key, else the first.
/// </summary>
public class StateRemark : Component, IPointerClick
{
    [AssetId(IdKind.Text)] public string m_TopTipsId = "";

    /// <summary>In the order in which the keys come to be done.</summary>
    public LaterRemark[] m_Later = [];

    /// <summary>Why an item that a player would try here will not do.</summary>
    public HeldRemark[] m_Held = [];

    public string Current =>
        m_Held.FirstOrDefault(held => Window_Bag.GetWindow()?.IsSelect(held.m_Item) == true)?.m_Text
        ?? m_Later.LastOrDefault(later => DataMgr.IsDo(later.m_Key))?.m_Text
        ?? m_TopTipsId;

    public void OnPointerClick(PointerEvent pointer) => UIRoot.Instance.ShowTop(Current);
}

/// <summary>A remark that replaces the earlier ones once its key is done.</summary>
public class LaterRemark
{
    public string m_Key = "";
    [AssetId(IdKind.Text)] public string m_Text = "";
}

/// <summary>A remark for a tap with this item in hand.</summary>
public class HeldRemark
{
    [AssetId(IdKind.Item)] public string m_Item = "";
    [AssetId(IdKind.Text)] public string m_Text = "";
}
