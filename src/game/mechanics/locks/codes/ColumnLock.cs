namespace QZ;

/// <summary>Columns of faces that scroll up by one at a press. A column shows its first face at anchored y 0.</summary>
public abstract class ColumnLock : LockBase
{
    protected const float ScrollTime = 0.1f;

    public Node[] m_ContentTrans = [];
    public int[] m_Key = [];

    /// <summary>The height of one face.</summary>
    public float m_ItemSpace;

    public int[] m_MyKey { get; protected set; } = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (column, face) in m_ContentTrans.Zip(m_Key))
            column.AnchoredPosition = column.AnchoredPosition with { Y = m_ItemSpace * face };
        base.OpenInit();
    }

    /// <summary>Scrolls a column to its next face. If that completes the answer, the lock opens when the scroll ends.</summary>
    protected void Scroll(int index, int faces)
    {
        var scroll = m_ContentTrans[index].TweenAnchoredY(m_ItemSpace * m_MyKey.Cycle(index, faces), ScrollTime);
        if (!m_MyKey.Matches(m_Key))
            return;

        // One more press during the scroll would leave the open lock showing a wrong code.
        EnableTriggerButtons(false);
        scroll.OnEnd(LockOpen);
    }
}
