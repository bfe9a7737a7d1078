namespace QZ;

/// <summary>A pop-up that an inventory item opens. Once its operations are all done, closing it uses the item up.</summary>
public class BagPopBase : PopBase
{
    public OperationBase[] m_Operations = [];
    public OperationBase_new[] m_OperationsNew = [];

    /// <summary>Test on closing whether the item is used up.</summary>
    public bool isCheckDelete = true;

    /// <summary>The item is used up. Never cleared.</summary>
    public bool m_IsDelete;

    /// <summary>The item that opened it; empty for a pop-up that is part of the chapter.</summary>
    public string m_BagItemName { get; internal set; } = "";

    public override void Init(string[] paramter)
    {
        base.Init(paramter);
        if (paramter.Length > 0)
            m_BagItemName = paramter[0];
        foreach (var operation in m_Operations)
            operation.Init();
        foreach (var operation in m_OperationsNew)
            operation.Init();
    }

    public override void Close()
    {
        base.Close();
        if (isCheckDelete)
            ChargeDelete();

        if (m_BagItemName == "")
            return;

        if (m_IsDelete)
            Bag?.DeleteItem(m_BagItemName);
        else
            Bag?.CloseBagPop(m_BagItemName);
        PopMgr.Instance.DestroyBagPop(m_BagItemName);
    }

    public virtual void ChargeDelete()
    {
        if (m_Operations.Length + m_OperationsNew.Length > 0)
            m_IsDelete |= m_Operations.All(operation => operation.m_Value == 1) && m_OperationsNew.All(operation => operation.m_Value);
    }
}
