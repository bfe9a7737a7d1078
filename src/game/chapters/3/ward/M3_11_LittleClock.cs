namespace QZ;

/// <summary>The four little clocks of the ward's cabinet. A tap moves a clock's hands on by one hour.</summary>
public class M3_11_LittleClock : LockBase
{
    /// <summary>Each clock's two other hands, turned with it.</summary>
    public Node[] m_LittleTrans = [];
    public Node[] m_BigTrans = [];

    /// <summary>Steps to a turn.</summary>
    public int m_MaxKey = 12;
    public int[] m_Key = [];

    public Node[] m_Trans { get; private set; } = [];

    public int[] m_MyKey { get; private set; } = [];

    public int m_Power { get; private set; }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        Gather();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        Gather();
        foreach (var (clock, steps) in m_Key.Index())
        {
            foreach (var hand in Hands(clock))
                hand.Angle += m_Power * steps;
        }

        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length || m_MaxKey <= 0)
            return;

        if (m_TriggersSound != "")
            PlayEffect(m_TriggersSound);
        m_MyKey.Cycle(index, m_MaxKey);
        foreach (var hand in Hands(index))
            hand.TweenAngle(m_Power, 0.1f, Turn.Additive);
        OpenIfMatches(m_MyKey, m_Key);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }

    /// <summary>A skipped set of clocks shows the hours asked for, as a solved one would.</summary>
    public override void SkipLockOpen()
    {
        if (!m_LockOpend && m_MyKey.Length == m_Key.Length)
        {
            foreach (var (clock, steps) in m_Key.Index())
            {
                foreach (var hand in Hands(clock))
                    hand.Angle += m_Power * (steps - m_MyKey[clock]);
            }

            m_Key.CopyTo(m_MyKey, 0);
        }

        base.SkipLockOpen();
    }

    private IEnumerable<Node> Hands(int clock) =>
        new[] { m_Trans, m_LittleTrans, m_BigTrans }.Select(hands => hands.ElementAtOrDefault(clock)).OfType<Node>();

    private void Gather()
    {
        m_Power = LockMoves.StepAngle(m_MaxKey);
        m_Trans = [.. m_Triggers.Select(trigger => trigger.Node)];
    }
}
