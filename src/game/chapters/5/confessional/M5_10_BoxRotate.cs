namespace QZ;

/// <summary>
/// The confessional's carved box: each saint's arm swings in quarter turns between 0 and its highest position, and the box
/// opens when every arm stands at its answer.
/// </summary>
public class M5_10_BoxRotate : LockBase
{
    public Node[] m_Trans { get; private set; } = [];

    /// <summary>Each part's direction, 1 or −1; the start.</summary>
    public int[] m_Dir = [];

    /// <summary>Each part's highest position.</summary>
    public int[] m_MaxKey = [];

    /// <summary>Each part's position; the start.</summary>
    public int[] m_MyKey = [];

    public int[] m_Key = [];

    public int[] m_ResetDir { get; private set; } = [];

    public int[] m_ResetKey { get; private set; } = [];

    /// <summary>Degrees a position.</summary>
    public int m_Power = -90;

    public override void OpenInit()
    {
        m_Trans = [.. m_Triggers.Select(trigger => trigger.Node)];
        foreach (var (part, angle) in m_Trans.Zip(m_Key))
            part.Angles = part.Angles with { Z = angle * m_Power };
        RayCastImages(m_Triggers, false);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Trans = [.. m_Triggers.Select(trigger => trigger.Node)];
        m_ResetKey = new int[m_Triggers.Length];
        m_ResetDir = [.. m_Dir];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_Trans.Length || index >= m_MyKey.Length || index >= m_Dir.Length)
            return;

        PlayTriggersSound();
        (m_MyKey[index], m_Dir[index]) = SwingingParts.Step(m_MyKey[index], m_Dir[index], m_MaxKey.ElementAtOrDefault(index));
        m_Trans[index].TweenAngle(m_MyKey[index] * m_Power, 0.1f);
        if (m_MyKey.SequenceEqual(m_Key))
            LockOpen();
    }

    public override void LockReset()
    {
        if (m_LockOpend)
            return;

        for (var i = 0; i < m_Trans.Length && i < m_MyKey.Length; i++)
        {
            // A turn still running would land a quarter off once the part is set back.
            Tween.CompleteAll(m_Trans[i]);
            m_Dir[i] = m_ResetDir.ElementAtOrDefault(i);
            m_MyKey[i] = m_ResetKey[i];
            m_Trans[i].Angles = m_Trans[i].Angles with { Z = m_MyKey[i] * m_Power };
        }
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        RayCastImages(m_Triggers, false);
        base.LockOpen();
    }
}
