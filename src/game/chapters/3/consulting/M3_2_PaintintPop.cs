namespace QZ;

/// <summary>The painting of three bells: each is rung its own number of times. A wrong count, once complete, stills them all.</summary>
public class M3_2_PaintintPop : LockBase
{
    /// <summary>Rings wanted of each bell.</summary>
    public int[] m_Key = [];
    public Node[] m_Bell = [];

    /// <summary>Said when a complete series is wrong.</summary>
    [AssetId(IdKind.Text)] public string m_WrongTip = "";

    public int[] m_MyKey { get; private set; } = [];

    public int Count { get; private set; }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Triggers.Length];
        Count += m_Key.Sum();
        base.CloseInit();
    }

    /// <summary>Each opening starts a fresh series: rings left over from an earlier look would make a right series fail.</summary>
    public override void Open()
    {
        if (!m_LockOpend)
            Array.Clear(m_MyKey);
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length)
            return;

        m_MyKey[index]++;
        if (m_TriggersSound != "")
            PlayEffect(m_TriggersSound);
        Swing(index, loops: 2);
        if (m_MyKey.Sum() < Count)
            return;

        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
        else
        {
            ResetBell();
            if (!string.IsNullOrEmpty(m_WrongTip))
                ShowTopTip(m_WrongTip);
        }
    }

    /// <summary>Every count back to nothing, and every bell shaken to show it.</summary>
    public void ResetBell()
    {
        Array.Clear(m_MyKey);
        foreach (var index in Enumerable.Range(0, Math.Min(m_Bell.Length, m_Triggers.Length)))
        {
            Tween.CompleteAll(m_Bell[index]);
            Swing(index, loops: 4);
        }
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        EnableTriggerButtons(false);
        base.LockOpen();
    }

    // A bell rung again while it swings starts its swing afresh: a quick second ring counts like any other, rather than
    // falling on a bell that takes no touches and leaving the series one short without a sign.
    private void Swing(int index, int loops)
    {
        if (m_Bell.ElementAtOrDefault(index) is not { } bell)
            return;

        Tween.CompleteAll(bell);
        bell.TweenAngle(20, 0.1f).Looped(loops, LoopKind.Yoyo);
    }
}
