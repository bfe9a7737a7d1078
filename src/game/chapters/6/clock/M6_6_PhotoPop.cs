namespace QZ;

/// <summary>The photograph's close-up: its backing gives up the winding key, and the photograph falls apart.</summary>
public class M6_6_PhotoPop : BagPopBase
{
    public void BagGetItem([AssetId(IdKind.Item)] string ItemName) => Window_Bag.GetWindow()?.GetItemId(ItemName, false, true);

    public void BagDeleteItem([AssetId(IdKind.Item)] string ItemName) => Window_Bag.GetWindow()?.DeleteItem(ItemName);
}
