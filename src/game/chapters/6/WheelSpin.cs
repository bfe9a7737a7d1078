namespace QZ;

/// <summary>
/// A wheel that spins up to full speed and, once it has been told where to stop and has spun for its minimum time, slows onto
/// that place. The place is taken two turns on, so the slowing wheel always travels a good way before it settles.
/// </summary>
public sealed class WheelSpin
{
    private float endAngle;

    public M6_3_CompassPop.State State { get; set; } = M6_3_CompassPop.State.None;

    /// <summary>Writing stores −720 − (|value| mod 360); the wheel is drawn at the absolute value, so it rests at |value| mod 360.</summary>
    public float EndAngle
    {
        get => endAngle;
        set => endAngle = -720 - Math.Abs(value) % 360;
    }

    public float Velocity { get; set; } = 3000;

    public float AccelerateTime { get; set; } = 1;

    public float MinTime { get; set; } = 2;

    public float Time { get; private set; }

    public float TmpAngle { get; private set; }

    public float Factor { get; private set; }

    public void Start()
    {
        Time = 0;
        State = M6_3_CompassPop.State.Start;
    }

    public void Prepare(float angle)
    {
        EndAngle = angle;
        State = M6_3_CompassPop.State.Prepared;
    }

    /// <summary>The clockwise angle of a wheel part.</summary>
    public static float Clockwise(float angle) => (360 - angle) % 360;

    /// <summary>One frame of the wheel; true on the frame it comes to rest, exactly on its place.</summary>
    public bool Step(float seconds, IReadOnlyList<Node> parts, bool inWorld)
    {
        if (State == M6_3_CompassPop.State.None)
            return false;

        Time += seconds;
        var rested = false;
        if (State == M6_3_CompassPop.State.End)
        {
            TmpAngle = float.Lerp(TmpAngle, endAngle, Math.Min(1, seconds * 1.6f));
            rested = Math.Abs(TmpAngle - endAngle) <= 1;
            foreach (var part in parts)
                Turn(part, Math.Abs(rested ? endAngle : TmpAngle), inWorld);
            if (rested)
                State = M6_3_CompassPop.State.None;
        }
        else
        {
            Factor = Math.Min(Time / AccelerateTime, 1);
            foreach (var part in parts)
                part.Angle += seconds * Factor * Velocity;
        }

        if (State == M6_3_CompassPop.State.Prepared && Time > MinTime)
        {
            State = M6_3_CompassPop.State.End;
            TmpAngle = parts.Count > 0 ? Clockwise(inWorld ? parts[0].WorldAngle : parts[0].Angle) : 0;
        }

        return rested;
    }

    private static void Turn(Node part, float angle, bool inWorld)
    {
        if (inWorld)
            part.WorldAngle = angle;
        else
            part.Angle = angle;
    }
}
