namespace QZ;

/// <summary>The jewellery box, opened in the inventory. The chapter never reaches the lock inside, so the box sets it up.</summary>
public class M6_JewelryBoxPop : BagPopBase
{
    public LockBase m_Lock = null!;

    public override void Init(string[] paramter)
    {
        base.Init(paramter);
        m_Lock.Init([]);
    }
}
