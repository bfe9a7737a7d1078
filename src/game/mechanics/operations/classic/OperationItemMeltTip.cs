namespace QZ;

/// <summary>An <see cref="OperationItem"/> with a message of its own for some wrong items.</summary>
public class OperationItemMeltTip : OperationItem
{
    [AssetId(IdKind.Item)] public List<string> m_DiffItemID = [];
    [AssetId(IdKind.Text)] public string m_DiffTipsID = "";

    protected override string WrongItemTip() => m_DiffItemID.Exists(Inventory.IsSelect) ? m_DiffTipsID : base.WrongItemTip();
}
