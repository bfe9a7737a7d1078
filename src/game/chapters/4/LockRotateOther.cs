namespace QZ;

/// <summary>Dials that turn one step a press, each with the lock's own trigger sound; no reset.</summary>
public class LockRotateOther : LockBase
{
    /// <summary>Steps in a full turn; 0 lets the count grow without wrapping and the dials stand still.</summary>
    public int m_MaxKey;
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    public Node[] m_Trans { get; protected set; } = [];

    /// <summary>Whole degrees in a step.</summary>
    public int m_Power { get; protected set; }

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_MyKey = new int[m_Key.Length];
    }

    public override void CloseInit()
    {
        GatherDials();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        GatherDials();
        foreach (var (dial, steps) in m_Trans.Zip(m_Key))
            dial.Angle += m_Power * steps;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value)
            return;

        PlayEffect(m_TriggersSound);
        m_MyKey[index] = m_MaxKey == 0 ? m_MyKey[index] + 1 : (m_MyKey[index] + 1) % m_MaxKey;
        m_Trans[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
        OpenIfMatches(m_MyKey, m_Key);
    }

    private void GatherDials()
    {
        m_Trans = [.. m_Triggers.Select(trigger => trigger.Node)];
        m_Power = LockMoves.StepAngle(m_MaxKey);
    }
}
