namespace QZ;

/// <summary>An <see cref="OperationAnimaion"/> for things that an inventory item opens. Its one precondition always holds.</summary>
public class OperationAnimBagPop : OperationAnimaion
{
    /// <summary>The item whose close-up this is: having it selected counts as having nothing selected.</summary>
    [AssetId(IdKind.Item)] public string m_BagPopName = "";

    public override void OnPointerClick(PointerEvent eventData)
    {
        if (CheckNeededItem() && CheckPrecondition())
            Toggle(() => PlayEffect(m_BeginSound));
    }

    protected override string WrongItemTip() =>
        m_WrongItemTopTextId == "" && Inventory.IsSelect(m_BagPopName) ? m_FailedTopTextId : base.WrongItemTip();
}
