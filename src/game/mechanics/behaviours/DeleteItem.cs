namespace QZ;

/// <summary>An item that leaves the inventory once everything that it serves is done.</summary>
public class DeleteItem
{
    [AssetId(IdKind.Item)] public string m_ItemName = "";
    public OperationBase[] m_OperationCompletes = [];
    public LockBase[] m_LockCompletes = [];
    [AssetId(IdKind.Unchecked)] public string[] m_KeyCompletes = [];
}
