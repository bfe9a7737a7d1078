namespace QZ;

/// <summary>
/// The pill press under its cover: a train of four gears. Three buttons turn the first three by a tooth, each driving the next;
/// the press opens when the last gear reaches its mark.
/// </summary>
public class M3_7_CoverGame : LockBase
{
    public Node[] m_Trans = [];

    /// <summary>[1] and [2] light while gears 1 and 2 can be turned.</summary>
    public Image[] m_Effects = [];

    /// <summary>Teeth to a turn.</summary>
    public int m_MaxKey = 36;

    /// <summary>Each gear's position in teeth, from the start.</summary>
    public float[] m_MyKey = new float[4];

    /// <summary>The position that gear 3 must reach.</summary>
    public float m_Key;

    /// <summary>The ratio by which gear k drives gear k + 1. Keep them exact in binary, as halves and quarters are.</summary>
    public float[] m_AddValue = new float[3];
    public int m_Add = 1;

    public int m_Power { get; private set; }

    public Vector3[] m_DefaultAngles { get; private set; } = [];

    private GearTrain? train;

    public override void OpenInit()
    {
        m_Power = LockMoves.StepAngle(m_MaxKey);
        m_Trans = [.. m_Triggers.Select(trigger => trigger.Node)];
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Power = LockMoves.StepAngle(m_MaxKey);
        m_DefaultAngles = [.. m_Trans.Select(gear => gear.Angles)];
        train = new GearTrain(m_MyKey, m_AddValue, m_MaxKey, m_Add);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || train is null || index is < 0 or > 2)
            return;

        if (m_TriggersSound != "")
            PlayEffect(m_TriggersSound);
        if (index > 0 && !train.Engages(index))
            ShowTopTip("TopTips_3194");
        var (turned, window1, window2) = train.Turn(index);
        if (turned)
        {
            m_Trans[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
            m_Trans[index + 1].TweenAngle(m_AddValue[index] * m_Power, 0.1f, Turn.Additive);
        }

        SwitchValue(window1, window2);
        if (m_MyKey[3] == m_Key)
            LockOpen();
    }

    public void SwitchValue() => SwitchValue(train?.Engages(1) == true, train?.Engages(2) == true);

    public override void LockReset()
    {
        Array.Clear(m_MyKey);
        foreach (var (gear, angles) in m_Trans.Zip(m_DefaultAngles))
        {
            Tween.CompleteAll(gear);
            gear.Angles = angles;
        }

        SwitchValue(false, false);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }

    private void SwitchValue(bool window1, bool window2)
    {
        if (m_Effects.ElementAtOrDefault(1) is { } first)
            first.Alpha = window1 ? 1 : 0;
        if (m_Effects.ElementAtOrDefault(2) is { } second)
            second.Alpha = window2 ? 1 : 0;
    }
}
