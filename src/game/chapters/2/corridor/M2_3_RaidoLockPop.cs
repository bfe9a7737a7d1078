namespace QZ;

/// <summary>The radio: its dial turns while held, and springs back unless it is let go on the station.</summary>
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

    private bool IsTouch;
    private bool isOpen;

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
            if (!m_Value)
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
        }
    }

    private bool IsTuned(float angle) => Math.Abs(angle - StationAngle) < roateScope;
}
