namespace QZ;

/// <summary>The item that an operation needs selected, and what is said when it is not.</summary>
public class OperSelectItem
{
    public string m_ItemName = "";

    /// <summary>The item is used up on completion.</summary>
    public bool m_IsUseDelete = true;
    public string m_NoSelectItemTextID = "TopTips_100";
    public string m_FailedTopTextId = "TopTips_101";
    public string m_FailedChatID = "";
    public bool m_FailedChatIsSave = true;

    /// <summary>An item that is not used up is deselected on completion.</summary>
    public bool m_IsCancelChoosItem = true;
}
