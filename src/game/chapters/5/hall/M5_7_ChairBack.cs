namespace QZ;

/// <summary>The screening hall's seat backs: fold the seats the foyer's plan marks, and only those.</summary>
public class M5_7_ChairBack : LockBase
{
    /// <summary>Whether each seat must be folded.</summary>
    public bool[] m_Key = [];

    public bool[] m_MyKey { get; private set; } = [];

    /// <summary>Per seat, its look when up.</summary>
    public Image[] m_BtnEffects = [];

    /// <summary>Per seat, its look when folded.</summary>
    public Image[] m_Effects = [];

    public void SetEffects()
    {
        for (var seat = 0; seat < m_Key.Length && seat < m_MyKey.Length; seat++)
        {
            m_BtnEffects.ElementAtOrDefault(seat)?.Node.Active = !m_MyKey[seat];
            m_Effects.ElementAtOrDefault(seat)?.Node.Active = m_MyKey[seat];
        }
    }

    public override void CloseInit()
    {
        m_MyKey = new bool[m_Key.Length];
        SetEffects();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        SetEffects();
        RayCastImages(m_Triggers, false);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length)
            return;

        PlayTriggersSound();
        SeatPattern.Flip(m_MyKey, index);
        SetEffects();
        if (SeatPattern.Matches(m_MyKey, m_Key))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        RayCastImages(m_Triggers, false);
        base.LockOpen();
    }
}
