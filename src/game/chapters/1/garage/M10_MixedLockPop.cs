namespace QZ;

/// <summary>The locker's lock: columns of emblems, then columns of digits.</summary>
public class M10_MixedLockPop : LockBase
{
    public Node[] m_ContentTrans = [];
    public int[] m_Key = [];

    /// <summary>The first column of the second kind.</summary>
    public int m_Boundary;

    /// <summary>How many faces a column of each kind has.</summary>
    public int[] m_MaxKey = [];
    public float m_ItemSpace;

    private int[] m_MyKey = [];
    private int number;

    public override void OpenInit()
    {
        m_ContentTrans.ShowColumns(m_Key, m_ItemSpace);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!this.Admits(ref number))
            return;

        PlayTriggersSound();
        var face = m_MyKey.Cycle(index, m_MaxKey[index < m_Boundary ? 0 : 1]);
        var scroll = m_ContentTrans[index].TweenAnchoredY(m_ItemSpace * face, 0.1f);
        if (!m_MyKey.Matches(m_Key))
            return;

        // One more tap during the scroll would leave the open lock showing a wrong code.
        EnableTriggerButtons(false);
        scroll.OnEnd(LockOpen);
    }
}
