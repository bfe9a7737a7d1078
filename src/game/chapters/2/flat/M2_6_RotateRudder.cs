namespace QZ;

/// <summary>
/// The ship's wheel: it is steered through a course of turns, and spins back after a wrong one. Each turn of the attempt lights
/// the next bend of the chart's course, so the player sees how far the attempt has gone; each opening starts a fresh one.
/// </summary>
public class M2_6_RotateRudder : LockBase
{
    public Node m_Trans = null!;

    /// <summary>The first is the course, in which 0 is a turn to the right and 1 a turn to the left.</summary>
    public string[] m_Key = [];

    /// <summary>Steps in a full turn.</summary>
    public int MaxKey;

    /// <summary>The course's bends on the chart, in the order in which the turns are made.</summary>
    public Image[] m_Legs = [];

    private string m_MyKey = "";
    private int m_Power;

    public override void CloseInit()
    {
        m_Power = LockMoves.StepAngle(MaxKey);
        m_Trans.TweenAngle(0, 0.01f);
        LightLegs(0);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        LightLegs(m_Legs.Length);
    }

    public override void Open()
    {
        base.Open();
        if (m_LockOpend || m_MyKey == "")
            return;

        Tween.CompleteAll(m_Trans);
        m_Trans.Angle = 0;
        m_MyKey = "";
        LightLegs(0);
        FreeTriggers();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index is 0 or 1)
        {
            m_MyKey += index;
            m_Trans.TweenAngle(index == 0 ? m_Power : -m_Power, 0.1f, Turn.Additive);
            LightLegs(m_MyKey.Length);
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
            LightLegs(0);
        });
    }

    private void LightLegs(int count)
    {
        foreach (var (leg, lamp) in m_Legs.Index())
        {
            lamp.Hittable = false;
            lamp.Alpha = leg < count ? 1 : 0;
        }
    }
}
