namespace QZ;

/// <summary>A dial turned by dragging; each release at a step adds that step to the entries, and five entries are judged.</summary>
public class LockDragRotate : LockBase
{
    /// <summary>Steps in a full turn.</summary>
    public float m_MaxKey;
    public List<int> m_MyKey = [];
    public int[] m_Key = [];

    public float m_Power { get; set; }

    public override void CloseInit()
    {
        m_Power = m_MaxKey == 0 ? 0 : 360 / m_MaxKey;
        base.CloseInit();
    }

    /// <summary>Clears the entries and turns the arm back to its start, so that the reset is seen.</summary>
    public override void LockReset()
    {
        m_MyKey.Clear();
        foreach (var trigger in m_Triggers)
            trigger.Get<M24DragRotateItem>()?.TurnHome();
    }

    /// <summary>The dial's report of the angle it snapped to.</summary>
    public void OnDragEnd(float Eluer)
    {
        if (m_Value || m_Power == 0)
            return;

        // Each release is one entry: the step it was left at. It clicks, and a wrong five flash the dial as they are cleared.
        PlayTriggersSound();
        m_MyKey.Add(DialSnap.Entry(Eluer, m_Power, (int)m_MaxKey));
        if (m_MyKey.Count < 5)
            return;

        if (m_MyKey.Take(5).SequenceEqual(m_Key.Take(5)) && m_Key.Length >= 5)
        {
            LockOpen();
            return;
        }

        LockReset();
        FlashRefusal(m_Triggers);
    }
}
