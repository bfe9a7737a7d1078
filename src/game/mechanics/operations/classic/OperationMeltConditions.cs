namespace QZ;

/// <summary>Completes without a tap when all its keys are done: at load, or when <see cref="MeltOperation"/> is called.</summary>
public class OperationMeltConditions : OperationBase
{
    public string[] m_NeedCompleteOperation = [];

    public override void Init()
    {
        MeltOperation();
        base.Init();
    }

    public void MeltOperation()
    {
        if (m_Value == 1)
            return;

        if (m_NeedCompleteOperation.FirstOrDefault(key => !DataMgr.IsDo(key)) is { } missing)
        {
            Journal.Info("===" + missing + "==未完成");
            return;
        }

        PlayEffect(m_BeginSound);
        m_Value = 1;
        CompleteTween(null);
    }

    // These may run at load, before the inventory window exists. It then fills itself from the save.
    public void BagGetItem([AssetId(IdKind.Item)] string ItemName)
    {
        if (Bag is { } bag)
            bag.GetItemId(ItemName, true, true);
        else
            GameDataManager.SaveGetBagData(ItemName);
    }

    public void BagDeleteItem([AssetId(IdKind.Item)] string ItemName)
    {
        if (Bag?.DeleteItem(ItemName) != true && GameDataManager.HaveBagItem(ItemName))
            GameDataManager.SaveUseBagData(ItemName);
    }
}
