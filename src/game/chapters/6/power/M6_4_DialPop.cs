namespace QZ;

/// <summary>
/// The pump's three pressure gauges: each pointer creeps back to rest by itself and each tap pushes it on. Held together in the
/// red zone, −165 to −120 degrees, for 5 s they fill the gauge and the pump opens.
/// </summary>
public class M6_4_DialPop : LockBase
{
    public const float Full = -165, ZoneEdge = -120;

    public Node[] m_Pointers = [];
    public Vector3[] m_PointersAngles = [];
    public bool[] isLight = new bool[3];
    public Image? m_Slider;
    public Image[] m_Lights = [];
    public Picture[] m_LightsSprites = [];
    public float addValue = 15;
    public float Rspeed = 3;
    public float max = 5;
    public float fill;
    public float waitTime;

    public static bool InZone(float angle) => angle >= Full && angle <= ZoneEdge;

    public override void OpenInit()
    {
        ShowHeld();
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_PointersAngles = [.. m_Pointers.Select(pointer => new Vector3(0, 0, Signed(pointer.Angles.Z)))];
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || index >= m_PointersAngles.Length)
            return;

        PlayTriggersSound();
        m_PointersAngles[index] = new Vector3(0, 0, Math.Clamp(m_PointersAngles[index].Z - addValue, Full, 0));
    }

    public override void SkipLockOpen()
    {
        ShowHeld();
        base.SkipLockOpen();
    }

    /// <summary>Lights each pointer's lamp while it stands in the zone; true when all three do.</summary>
    public bool IsArea()
    {
        var all = true;
        for (var i = 0; i < m_PointersAngles.Length; i++)
        {
            var inside = InZone(m_PointersAngles[i].Z);
            if (i < isLight.Length)
                isLight[i] = inside;
            if (m_Lights.ElementAtOrDefault(i) is { } lamp)
                lamp.Picture = m_LightsSprites.ElementAtOrDefault(inside ? 1 : 0);
            all &= inside;
        }

        return all && m_PointersAngles.Length > 0;
    }

    protected override void OnFrame()
    {
        if (m_Value || m_PointersAngles.Length == 0)
            return;

        var step = float.Lerp(0, max, Math.Min(1, Rspeed * Clock.Delta));
        for (var i = 0; i < m_PointersAngles.Length && i < m_Pointers.Length; i++)
        {
            var z = m_PointersAngles[i].Z;
            if (z < 0 && z >= Full)
            {
                m_PointersAngles[i] = new Vector3(0, 0, Math.Clamp(z + step, Full, 0));
                m_Pointers[i].Angles = m_PointersAngles[i];
            }
        }

        if (IsArea())
        {
            waitTime += Clock.Delta;
            if (waitTime >= 5)
                LockOpen();
        }
        else
        {
            waitTime = Math.Clamp(waitTime - Clock.Delta, 0, 5);
        }

        fill = Math.Abs(waitTime) / 5;
        m_Slider?.FillAmount = Math.Clamp(fill, 0, 1);
    }

    /// <summary>The look of a pump held at pressure: pointers hard over, lamps lit and the tube full.</summary>
    private void ShowHeld()
    {
        foreach (var pointer in m_Pointers)
            pointer.Angles = new Vector3(0, 0, Full);
        foreach (var lamp in m_Lights)
        {
            lamp.Picture = m_LightsSprites.ElementAtOrDefault(1);
            lamp.Visiable();
        }

        m_Slider?.FillAmount = 1;
    }

    /// <summary>An angle as read back, in [0, 360), as the signed turn from rest.</summary>
    private static float Signed(float angle) => angle > 180 ? angle - 360 : angle;
}
