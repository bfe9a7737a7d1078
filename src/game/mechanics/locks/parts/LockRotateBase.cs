namespace QZ;

/// <summary>Each trigger is a dial that turns one step clockwise at a press.</summary>
public class LockRotateBase : LockBase
{
    /// <summary>Steps in a full turn.</summary>
    public int m_MaxKey;
    public int[] m_Key = [];

    public Node[] m_Trans { get; protected set; } = [];

    public int[] m_MyKey { get; protected set; } = [];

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
        PlayEffect2("sound_101");
        TurnDial(index);
        OpenIfMatches(m_MyKey, m_Key);
    }

    public override void LockReset()
    {
        Array.Clear(m_MyKey);
        foreach (var dial in m_Trans)
        {
            Tween.CompleteAll(dial);
            dial.Angles = Vector3.Zero;
        }

        base.LockReset();
    }

    /// <summary>Steps one dial, without a sound and without judging the result.</summary>
    protected Tween TurnDial(int index)
    {
        m_MyKey.Cycle(index, m_MaxKey);
        return m_Trans[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
    }

    private void GatherDials()
    {
        m_Trans = [.. m_Triggers.Select(trigger => trigger.Node)];
        m_Power = LockMoves.StepAngle(m_MaxKey);
    }
}
