namespace QZ;

/// <summary>The ship's wheel: it is steered through a course of turns, and spins back after a wrong one.</summary>
public class M2_6_RotateRudder : LockBase
{
    public Node m_Trans = null!;

    /// <summary>The first is the course, in which 0 is a turn to the right and 1 a turn to the left.</summary>
    public string[] m_Key = [];

    /// <summary>Steps in a full turn.</summary>
    public int MaxKey;

    private string m_MyKey = "";
    private int m_Power;

    public override void CloseInit()
    {
        m_Power = LockMoves.StepAngle(MaxKey);
        m_Trans.TweenAngle(0, 0.01f);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index is 0 or 1)
        {
            m_MyKey += index;
            m_Trans.TweenAngle(index == 0 ? m_Power : -m_Power, 0.1f, Turn.Additive);
        }

        if (m_MyKey == m_Key[0])
            LockOpen();
        else if (m_MyKey.Length >= m_Key[0].Length)
            SpinBack();
    }

    private void SpinBack()
    {
        RayCastImages(m_Triggers, false);
        Tween.CompleteAll(m_Trans);
        m_Trans.TweenAngle(0, 1).OnEnd(() =>
        {
            FreeTriggers();
            m_MyKey = "";
        });
    }
}
