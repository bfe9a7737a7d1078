namespace QZ;

/// <summary>The item that an operation needs selected, and what is said when it is not.</summary>
public class OperSelectItem
{
    [AssetId(IdKind.Item)] public string m_ItemName = "";

    /// <summary>The item is used up on completion.</summary>
    public bool m_IsUseDelete = true;
    [AssetId(IdKind.Text)] public string m_NoSelectItemTextID = "TopTips_100";
    [AssetId(IdKind.Text)] public string m_FailedTopTextId = "TopTips_101";
    [AssetId(IdKind.Dialogue)] public string m_FailedChatID = "";
    public bool m_FailedChatIsSave = true;

    /// <summary>An item that is not used up is deselected on completion.</summary>
    public bool m_IsCancelChoosItem = true;
}
