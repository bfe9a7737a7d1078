namespace QZ;

/// <summary>A wrong item that gets an answer of its own.</summary>
public class SelectErrorTips
{
    [AssetId(IdKind.Item)] public string m_ItemName = "";
    [AssetId(IdKind.Text)] public string m_FailedTopTextId = "";
    [AssetId(IdKind.Dialogue)] public string m_FailedChatID = "";
    public bool m_FailedChatIsSave = true;
}
