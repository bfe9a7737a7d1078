namespace QZ;

/// <summary>
/// Scenery whose remark follows the state: a line for the item in hand, else the line of the last done key, else the first.
/// An item in hand that has no line of its own here is refused plainly: the player is trying it, not looking.
/// </summary>
public class StateRemark : Component, IPointerClick
{
    [AssetId(IdKind.Text)] public string m_TopTipsId = "";

    /// <summary>In the order in which the keys come to be done.</summary>
    public LaterRemark[] m_Later = [];

    /// <summary>Why an item that a player would try here will not do.</summary>
    public HeldRemark[] m_Held = [];

    public const string NoUseHere = "TopTips_101";

    public string Current =>
        HeldLine(Window_Bag.GetWindow())
        ?? m_Later.LastOrDefault(later => DataMgr.IsDo(later.m_Key))?.m_Text
        ?? m_TopTipsId;

    // An item whose own pop-up is open stays selected while it is looked at: it is not being tried on anything.
    private string? HeldLine(Window_Bag? bag) => bag?.m_SelectedItem?.m_Info is { m_ItemType: not ItemType.BagPop } held
        ? m_Held.FirstOrDefault(line => line.m_Item == held.m_ItemName)?.m_Text ?? NoUseHere
        : null;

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
