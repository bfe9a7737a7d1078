namespace QZ;

/// <summary>A wrong item that gets an answer of its own.</summary>
public class SelectErrorTips
{
    public string m_ItemName = "";
    public string m_FailedTopTextId = "";
    public string m_FailedChatID = "";
    public bool m_FailedChatIsSave = true;
}
