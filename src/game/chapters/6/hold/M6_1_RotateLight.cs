namespace QZ;

/// <summary>A row of dials, each turned one step a tap; when all stand at their answer the lamps light and the lock opens.</summary>
public class M6_1_RotateLight : LockBase
{
    public Node[] m_Trans = [];
    public Vector3[] m_ResetTrans = [];
    public int m_MaxKey;
    public int[] m_Key = [];
    public int[] m_ResetKey = [];
    public int[] m_MyKey = [];
    public int m_Power;
    public Image[] m_Lights = [];

    private bool isLighting;

    public override void Init(string[] itemName)
    {
        base.Init(itemName);
        m_MyKey = new int[m_Key.Length];
    }

    public override void OpenInit()
    {
        m_Power = StepOf(m_MaxKey);
        for (var i = 0; i < m_Triggers.Length && i < m_Trans.Length && i < m_Key.Length; i++)
            m_Trans[i].Angles += new Vector3(0, 0, m_Power * m_Key[i]);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Power = StepOf(m_MaxKey);
        m_ResetKey = new int[m_Key.Length];
        m_ResetTrans = [.. m_Trans.Select(dial => dial.Angles)];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || isLighting || m_MaxKey == 0 || index >= m_MyKey.Length)
            return;

        PlayTriggersSound();
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        m_Trans[index].TweenAngle(m_Power, 0.1f, Turn.Additive);
        if (m_MyKey.Matches(m_Key))
            LockOpenAinm();
    }

    public override void LockReset()
    {
        if (m_Value || isLighting)
            return;

        Array.Copy(m_ResetKey, m_MyKey, Math.Min(m_ResetKey.Length, m_MyKey.Length));
        foreach (var (i, dial) in m_Trans.Index().Where(pair => pair.Index < m_ResetTrans.Length))
        {
            // A turn still running would land a step off once the dial is set back.
            Tween.CompleteAll(dial);
            dial.Angles = m_ResetTrans[i];
        }
    }

    /// <summary>Degrees a step: a whole turn shared in whole degrees, clockwise.</summary>
    public static int StepOf(int steps) => steps == 0 ? 0 : -360 / steps;

    private void LockOpenAinm()
    {
        isLighting = true;
        CanTouch = false;
        foreach (var lamp in m_Lights)
            lamp.Show(0.3f);
        DelayDo(1, () =>
        {
            CanTouch = true;
            isLighting = false;
            LockOpen();
        });
    }
}
