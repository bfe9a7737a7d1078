namespace QZ;

/// <summary>At most ten triggers, to be pressed in the order that the key's digits give.</summary>
public class LockClickBase : LockBase
{
    [AssetId(IdKind.Unchecked)] public string m_Key = "";

    protected bool Reseting;

    public string m_MyKey { get; protected set; } = "";

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        m_MyKey += index;
        if (m_MyKey == m_Key)
            LockOpen();
        else if (m_MyKey.Length >= m_Key.Length)
            FlashAndForget();
    }

    public override void LockReset()
    {
        if (!Reseting)
            FlashAndForget();
    }

    private void FlashAndForget()
    {
        Reseting = true;
        m_MyKey = "";
        FlashRefusal(m_Triggers, () => Reseting = false);
    }
}
