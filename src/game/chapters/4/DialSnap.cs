namespace QZ;

/// <summary>The drag dial's snap to the steps of its lock, and the entry that a snapped angle gives.</summary>
public static class DialSnap
{
    /// <summary>
    /// The step that an angle snaps to: the nearer end of the step it lies in, the far end from the middle on. Nothing at 0 or past
    /// a full turn either way.
    /// </summary>
    public static float? Snap(float z, float power, float steps)
    {
        if (power <= 0)
            return null;

        for (int b = 1; b < steps + 1; b++)
        {
            if (z <= 0 && -b * power <= z && z < -(b - 1) * power)
                return z <= -(b - 0.5f) * power ? -b * power : -(b - 1) * power;
            if (z > 0 && (b - 1) * power < z && z <= b * power)
                return z >= (b - 0.5f) * power ? b * power : (b - 1) * power;
        }

        return null;
    }

    /// <summary>The step counted anticlockwise from the start, in [0, steps).</summary>
    public static int Entry(float angle, float power, int steps) =>
        steps <= 0 ? 0 : ((int)MathF.Round(angle / power) % steps + steps) % steps;
}
