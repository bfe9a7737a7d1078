namespace QZ;

/// <summary>The dressing cabinet's dials: a press turns a bezel and its pointer one step clockwise.</summary>
public class M6_PointerRotate : LockBase
{
    /// <summary>One pointer a trigger. It must not lie below its trigger, or it would turn twice.</summary>
    public Node[] m_Trans = [];

    /// <summary>Steps in a full turn.</summary>
    public int m_MaxKey;
    public int[] m_Key = [];

    private int[] m_MyKey = [];

    /// <summary>Whole degrees in a step.</summary>
    private int m_Power => LockMoves.StepAngle(m_MaxKey);

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var (index, steps) in m_Key.Index())
        {
            foreach (var part in Dial(index))
                part.Angle += m_Power * steps;
        }

        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        m_MyKey.Cycle(index, m_MaxKey);
        foreach (var part in Dial(index))
            part.TweenAngle(m_Power, 0.1f, Turn.Additive);
        if (!m_MyKey.Matches(m_Key))
            return;

        LockOpen();
        PlayEffect("sound_136");
    }

    private Node[] Dial(int index) => [m_Triggers[index].Node, m_Trans[index]];
}
