namespace QZ;

/// <summary>
/// The loft's safe: its dial turns while held, one way for the first and third turns and the other for the second. Let go inside
/// the window about 110°, a turn counts: an indicator goes out, the lock clicks and the dial goes back to 0. The third opens it.
/// A press let go at once, which turns the dial too little to be seen, is answered with a reminder that the dial is held.
/// </summary>
public class M4_9_SafeBox : LockBase
{
    private const float Window = 110;

    /// <summary>A press let go sooner than this, in seconds, is a tap rather than a turn.</summary>
    private const double QuickPress = 0.3;

    private const string HoldReminder = "TopTips_42920";

    private double heldSince;
    private bool tappedOnly;

    public M4_9_SafeBoxItem? m_Touch;
    public Node m_RoateRt = null!;

    /// <summary>Half the window's width for each turn, in degrees.</summary>
    public float[] m_RoateScope = [10, 10, 10];
    public Image[] m_LockImages = [];

    /// <summary>The pictures that show whether the dial stands in the window.</summary>
    public Image[] m_MoveImg = [];

    /// <summary>[0] outside the window, [1] inside.</summary>
    public Picture[] m_ColorSprs = [];

    public int m_Phase { get; private set; }
    public int isPositive { get; private set; } = 1;
    public bool IsTouch { get; private set; }
    public bool IsChange { get; private set; }

    protected override void OnWake()
    {
        base.OnWake();
        m_Phase = 0;
        isPositive = 1;
        m_Touch?.OnTouch = pressed =>
        {
            if (m_Value)
                return;

            if (pressed)
                heldSince = Clock.Time;
            else if (IsTouch && Clock.Time - heldSince < QuickPress)
                tappedOnly = true;
            IsTouch = pressed;
        };
    }

    protected override void OnFrame()
    {
        float z = Degrees.Normalize(m_RoateRt.Angle);
        if (IsTouch)
        {
            float step = 2.2f * Math.Clamp(Clock.Delta * 200, 0, 1);
            SetAngle(z + step * isPositive, z);
        }
        else if (m_Phase < m_RoateScope.Length && MathF.Abs(z - Window) < m_RoateScope[m_Phase])
            IsLockOpen();
        else
        {
            if (z != 0)
                SetAngle(0, z);
            if (tappedOnly)
                ShowTopTip(HoldReminder);
            tappedOnly = false;
        }
    }

    /// <summary>Turns the dial, and shows whether it stood in the window before the turn.</summary>
    public void SetAngle(float rotation, float angles)
    {
        m_RoateRt.Angle = rotation;
        bool inside = m_Phase < m_RoateScope.Length && MathF.Abs(Degrees.Normalize(angles) - Window) < m_RoateScope[m_Phase];
        Show(inside ? 1 : 0);
    }

    public void IsLockOpen()
    {
        if (IsChange)
            return;

        IsChange = true;
        if (m_Phase > 1)
        {
            IsTouch = false;
            LockOpen();
            return;
        }

        if (m_Phase < m_LockImages.Length)
            m_LockImages[m_Phase].Alpha = 0;
        PlayEffect("sound_136");
        m_Phase++;
        ResetRotateRt();
        IsChange = false;
        isPositive = m_Phase == 1 ? -1 : 1;
    }

    public void ResetRotateRt()
    {
        SetAngle(0, 0);
        Show(0);
    }

    private void Show(int picture)
    {
        if (picture >= m_ColorSprs.Length)
            return;

        foreach (var image in m_MoveImg)
        {
            if (image.Picture == m_ColorSprs[picture])
                continue;

            image.Picture = m_ColorSprs[picture];
            image.SetNativeSize();
        }
    }
}
