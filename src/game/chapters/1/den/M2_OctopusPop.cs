namespace QZ;

/// <summary>The brass octopus, whose arms open once the pearl is in its brow.</summary>
public class M2_OctopusPop : PopBase
{
    private static readonly float[] OpenAngles = [0, 0, 0, -20];

    /// <summary>Seconds that the arms take to open.</summary>
    public float m_Time = 1;
    public Node[] m_Tentacles = [];

    public override void Open()
    {
        var hasPearl = IsDo("SetQZ_M3Item_7");
        m_Time = hasPearl ? 0 : 1;
        if (hasPearl)
            RotateTentacles();
        base.Open();
    }

    public void RotateTentacles()
    {
        foreach (var (tentacle, angle) in m_Tentacles.Zip(OpenAngles))
        {
            if (m_Time > 0)
                tentacle.TweenAngle(angle, m_Time);
            else
                tentacle.Angle = angle;
        }
    }
}
