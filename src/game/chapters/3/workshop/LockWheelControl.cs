namespace QZ;

/// <summary>
/// A row of wheels chained together: a tap on one turns every other wheel a step, while the one tapped holds. It opens when
/// every wheel shows its mark.
/// </summary>
public class LockWheelControl : LockBase
{
    public Node[] m_Trans = [];

    /// <summary>Steps to a turn.</summary>
    public int m_MaxKey;
    public int[] m_Key = [];

    /// <summary>Each wheel's step at the start.</summary>
    public int[] m_MyKey = [];

    public int m_Power { get; private set; }

    public int[] m_initKey { get; private set; } = [];

    private int number;

    public override void CloseInit()
    {
        m_initKey = [.. Enumerable.Range(0, m_Key.Length).Select(wheel => m_MyKey.ElementAtOrDefault(wheel))];
        m_MyKey = [.. m_initKey];
        m_Power = LockMoves.StepAngle(m_MaxKey);
        LockReset();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Power = LockMoves.StepAngle(m_MaxKey);
        foreach (var (wheel, steps) in m_Trans.Zip(m_Key))
            wheel.Angle += m_Power * steps;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || !this.Admits(ref number) || m_MaxKey <= 0)
            return;

        PlayTriggersSound();
        LinkedWheels.Tap(m_MyKey, index, m_MaxKey);
        foreach (var (wheel, node) in m_Trans.Index().Where(wheel => wheel.Index != index && wheel.Index < m_MyKey.Length))
            node.TweenAngle(m_Power, 0.1f, Turn.Additive);
        if (m_MyKey.Matches(m_Key))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        SetWheels(m_Key);
        base.LockOpen();
    }

    public override void LockReset()
    {
        m_initKey.CopyTo(m_MyKey, 0);
        SetWheels(m_initKey);
    }

    private void SetWheels(int[] steps)
    {
        foreach (var (wheel, step) in m_Trans.Zip(steps))
        {
            Tween.CompleteAll(wheel);
            wheel.Angle = m_Power * step;
        }
    }
}

/// <summary>The rules of the linked wheels.</summary>
public static class LinkedWheels
{
    /// <summary>Every wheel but the one tapped moves a step on, wrapping after the last.</summary>
    public static void Tap(int[] steps, int tapped, int stepsInTurn)
    {
        for (var wheel = 0; wheel < steps.Length; wheel++)
        {
            if (wheel != tapped)
                steps.Cycle(wheel, stepsInTurn);
        }
    }
}
