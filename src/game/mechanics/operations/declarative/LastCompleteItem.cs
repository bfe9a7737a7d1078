namespace QZ;

/// <summary>A key that must be done before an operation, and what is said while it is not.</summary>
public class LastCompleteItem
{
    public string m_LastCompletesName = "";
    [AssetId(IdKind.Text)] public string m_LastCompletesFailedTopTextId = "";
    [AssetId(IdKind.Dialogue)] public string m_LastCompletesFailedChatID = "";
    public bool m_LastCompletesFailedChatIsSave = true;
}
