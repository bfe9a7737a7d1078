namespace QZ;

/// <summary>
/// The radio: its dial turns while held, and springs back unless it is let go on the station. As it springs back Nell says
/// why, since the needle then shows nothing of how far it went: a tap too quick to move it, a hold let go short of the
/// station, or one let go past it.
/// </summary>
public class M2_3_RaidoLockPop : LockBase
{
    private const float StationAngle = 110;
    private const float DegreesAFrame = 2.2f;
    private const float ScaleWidth = 226;

    public M2_3_RadioTouch m_RadioTouch = null!;
    public Node m_RoateRt = null!;

    /// <summary>The needle. Its parent's centre is the right end of the scale.</summary>
    public Image m_MoveImg = null!;

    /// <summary>The needle out of tune, then in tune.</summary>
    public Picture[] m_ColorSprs = [];

    /// <summary>How many degrees the station reaches to either side.</summary>
    public float roateScope = 25;

    [AssetId(IdKind.Text)] public string m_QuickTip = "";
    [AssetId(IdKind.Text)] public string m_ShortTip = "";
    [AssetId(IdKind.Text)] public string m_PastTip = "";

    /// <summary>A press held no longer than this is a tap, which turns the dial too little to be seen.</summary>
    private const float TapSeconds = 0.3f;

    private bool IsTouch;
    private bool isOpen;
    private float heldSeconds;

    public void SetAngle(float q, Vector3 angles)
    {
        m_RoateRt.Angle = q;
        var needle = m_MoveImg.Node;
        needle.AnchoredPosition = needle.AnchoredPosition with { X = ScaleWidth * (m_RoateRt.Angle / 360 - 1) };
        m_MoveImg.Picture = m_ColorSprs[IsTuned(angles.Z) ? 1 : 0];
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_RadioTouch.OnTouch = held =>
        {
            if (m_Value)
                return;
            if (held && !IsTouch)
                heldSeconds = 0;
            IsTouch = held;
        };
    }

    protected override void OnFrame()
    {
        if (isOpen)
            return;

        var angles = m_RoateRt.Angles;
        if (IsTouch)
        {
            heldSeconds += Clock.Delta;
            SetAngle(angles.Z + DegreesAFrame * Math.Clamp(200 * Clock.Delta, 0, 1), angles);
        }
        else if (IsTuned(angles.Z))
        {
            LockOpen();
            isOpen = true;
        }
        else if (angles.Z != 0)
        {
            SetAngle(0, angles);
            var tip = heldSeconds <= TapSeconds ? m_QuickTip : angles.Z < StationAngle ? m_ShortTip : m_PastTip;
            if (!string.IsNullOrEmpty(tip))
                ShowTopTip(tip);
        }
    }

    private bool IsTuned(float angle) => Math.Abs(angle - StationAngle) < roateScope;
}
