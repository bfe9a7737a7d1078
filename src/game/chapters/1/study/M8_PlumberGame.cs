namespace QZ;

/// <summary>The radiator's pipes: each trigger is an <see cref="M8_PlumberItem"/> that turns clockwise at a press.</summary>
public class M8_PlumberGame : LockBase
{
    /// <summary>Steps in a full turn.</summary>
    public int m_MaxKey;

    /// <summary>For each piece, the fewest presses that set it right.</summary>
    public int[] m_Key = [];

    private M8_PlumberItem[] m_Item = [];
    private Node[] m_Trans = [];
    private int[] m_MyKey = [];
    private int m_Power;

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        m_Item = [.. m_Triggers.Select(trigger => trigger.Get<M8_PlumberItem>()!)];
        m_Trans = [.. m_Triggers.Select(trigger => trigger.Node)];
        m_Power = LockMoves.StepAngle(m_MaxKey);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        m_MyKey.Cycle(index, m_Item[index].States);
        m_Trans[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
        OpenIfMatches(m_MyKey, m_Key);
    }
}
