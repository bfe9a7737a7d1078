namespace QZ;

/// <summary>The drag dial: it follows the pointer round its centre and, let go, snaps to its lock's nearest step and reports it.</summary>
public class M24DragRotateItem : Component, IPointerDown, IDrag, IPointerUp
{
    public LockDragRotate? m_Lock;

    /// <summary>The dial's angles; z is its angle in degrees, counter-clockwise and never wrapped.</summary>
    public Vector3 localEluer;

    /// <summary>When set, presses are ignored.</summary>
    public bool IsReset;

    /// <summary>Said when a press lets go without having turned the arm, which then enters nothing.</summary>
    [AssetId(IdKind.Text)] public string m_TapTip = "";

    public float target { get; private set; }
    public bool IsSelect { get; private set; }
    public float RotateAngle { get; private set; }
    public float angle { get; private set; }

    private Vector2 premousePos;

    /// <summary>Degrees turned during the current press.</summary>
    private float turned;

    protected override void OnStart()
    {
        angle = localEluer.Z;
        Node.Angles = localEluer;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsReset || m_Lock is not { m_Value: false })
            return;

        IsSelect = true;
        turned = 0;
        premousePos = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsSelect)
            return;

        var centre = Node.Position;
        float turn = Degrees.Between(Degrees.Of(premousePos - centre), Degrees.Of(pointer.Position - centre));
        RotateAngle = MathF.Abs(turn);
        turned += RotateAngle;
        if (RotateAngle != 0)
        {
            localEluer.Z += turn;
            Node.Angles = localEluer;
        }

        premousePos = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsSelect)
            return;

        IsSelect = false;
        // A tap is not a bearing: only an arm that was swung enters its step.
        if (turned < MinTurn)
        {
            if (m_TapTip.Length > 0)
                UIRoot.Instance.ShowTop(m_TapTip);
            return;
        }

        MoveTarget();
    }

    /// <summary>Degrees that a press must turn the arm to count as a turn.</summary>
    public const float MinTurn = 2;

    /// <summary>
    /// Snaps to the nearest step of the lock and reports it; nothing at the start angle. An arm carried round past a full turn is
    /// read within the turn, so that a dial turned on and on still counts.
    /// </summary>
    public void MoveTarget()
    {
        target = 0;
        localEluer.Z %= 360;
        if (m_Lock is null || DialSnap.Snap(localEluer.Z, m_Lock.m_Power, m_Lock.m_MaxKey) is not { } snapped)
            return;

        target = localEluer.Z = snapped;
        Node.Angles = localEluer;
        m_Lock.OnDragEnd(target);
    }

    /// <summary>Turns the arm back to its start, as a reset shows.</summary>
    public void TurnHome()
    {
        IsSelect = false;
        target = localEluer.Z = 0;
        Node.Angles = localEluer;
    }
}
