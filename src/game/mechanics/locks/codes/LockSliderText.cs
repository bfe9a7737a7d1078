namespace QZ;

/// <summary>Columns of numbers that scroll up by one at a press. A column shows its first number at anchored y 0.</summary>
public class LockSliderText : LockBase
{
    public Node[] m_ContentTrans = [];
    public int[] m_Key = [];
    public int m_MaxKey = 10;
    public float m_ItemSpace;

    public int[] m_MyKey { get; protected set; } = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_ContentTrans.ShowColumns(m_Key, m_ItemSpace);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayEffect(m_TriggersSound);
        var scroll = m_ContentTrans[index].TweenAnchoredY(m_ItemSpace * m_MyKey.Cycle(index, m_MaxKey), 0.1f);
        if (m_MyKey.Matches(m_Key))
            scroll.OnEnd(LockOpen);
    }

    public override void LockOpen()
    {
        EnableTriggerButtons(false);
        base.LockOpen();
    }
}
