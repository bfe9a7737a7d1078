namespace QZ;

/// <summary>
/// The oscilloscope: held, its knob turns and the trace scrolls; while the two red markers stand on the two green ones the
/// seconds lamps fill, each with a tick, and 6 s of it opens the lock. Letting go resets the count, the lamps and the knob. Held
/// a while with the markers apart, or let go sooner, the scope says that they are what keeps it from settling; let go too soon with
/// them set, it says that the lamps have gone out.
/// </summary>
public class M4_7_OscilloscopePop : LockBase
{
    public M4_7_OscilloscopeItem? m_Touch;
    public Node? m_RoateRt;
    public Node[] m_RedLine = [];
    public Node[] m_GreenLine = [];
    public float m_Offset;
    public Image[] m_Lights = [];
    public float waitTime;

    /// <summary>A tick for each seconds lamp that lights; the remark for a hold with the markers apart.</summary>
    [AssetId(IdKind.Sound)] public string m_TickSound = "";
    [AssetId(IdKind.Text)] public string m_ApartTip = "";

    /// <summary>Said when a hold that had lit some of the lamps is let go too soon.</summary>
    [AssetId(IdKind.Text)] public string m_ReleasedTip = "";

    /// <summary>Seconds of the current hold with the markers apart.</summary>
    public float ApartTime { get; private set; }

    private const float ApartGrace = 1.5f;

    /// <summary>Whether the two red markers stand on the two green ones, either way round.</summary>
    public static bool Aligned(float r0, float r1, float g0, float g1, float offset) =>
        (Math.Abs(r0 - g0) <= offset && Math.Abs(r1 - g1) <= offset) || (Math.Abs(r1 - g0) <= offset && Math.Abs(r0 - g1) <= offset);

    public void SetAngle(Vector3 angles)
    {
        m_RoateRt?.Angles = angles;
        IsWithinScope();
    }

    public void IsWithinScope()
    {
        if (m_RedLine.Length < 2 || m_GreenLine.Length < 2)
            return;
        if (!Aligned(m_RedLine[0].AnchoredPosition.X, m_RedLine[1].AnchoredPosition.X, m_GreenLine[0].AnchoredPosition.X, m_GreenLine[1].AnchoredPosition.X, m_Offset))
        {
            var before = ApartTime;
            ApartTime += Clock.Delta;
            if (before < ApartGrace && ApartTime >= ApartGrace && m_ApartTip.Length > 0 && !m_Value)
                ShowTopTip(m_ApartTip);
            return;
        }

        var lit = (int)Math.Ceiling(waitTime);
        waitTime += Clock.Delta;
        TimeLights();
        if ((int)Math.Ceiling(waitTime) > lit && lit < m_Lights.Length)
            PlayEffect(m_TickSound);
        if (waitTime >= 6 && !m_Value)
            LockOpen();
        Journal.Info("_等待时间_" + waitTime);
    }

    public void TimeLights()
    {
        foreach (var (i, lamp) in m_Lights.Index())
        {
            if (i < waitTime)
                lamp.Visiable();
        }
    }

    public override void LockOpen()
    {
        m_Touch?.OnTouch = false;
        base.LockOpen();
    }

    protected override void OnFrame()
    {
        // Steadied, the scope keeps its six lamps lit and its knob still.
        if (m_Value)
        {
            foreach (var lamp in m_Lights)
                lamp.Visiable();
            return;
        }

        if (m_Touch?.OnTouch == true)
        {
            var z = m_RoateRt?.Angle ?? 0;
            SetAngle(new Vector3(0, 0, z - float.Lerp(0, 2.2f, Math.Min(1, Clock.Delta * 200))));
            return;
        }

        if (waitTime >= 0.5f && !m_Value && m_ReleasedTip.Length > 0)
            ShowTopTip(m_ReleasedTip);
        // A hold let go before the scope spoke of the cursors still gets its answer.
        else if (ApartTime > 0 && ApartTime < ApartGrace && !m_Value && m_ApartTip.Length > 0)
            ShowTopTip(m_ApartTip);
        waitTime = 0;
        ApartTime = 0;
        foreach (var lamp in m_Lights)
            lamp.InVisiable();
        if ((m_RoateRt?.Angle ?? 0) != 0)
            SetAngle(Vector3.Zero);
    }
}
