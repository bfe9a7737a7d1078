namespace TenthDoor.Engine;

/// <summary>Arithmetic on angles in degrees, counter-clockwise.</summary>
public static class Degrees
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float Normalize(float angle)
    {
        float wrapped = angle % 360;
        if (wrapped < 0)
            wrapped += 360;

        return wrapped is 0 or 360 ? 0 : wrapped;
    }

    /// <summary>The short turn from one direction to another, in (-180, 180].</summary>
    public static float Between(float from, float to)
    {
        float turn = Normalize(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The direction of a vector from the positive x axis, in [0, 360).</summary>
    public static float Of(Vector2 direction) => Normalize(float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    /// <summary>The unit vector of a direction; exact at the quarter turns.</summary>
    public static Vector2 Direction(float angle) => new(float.CosPi(angle / 180), float.SinPi(angle / 180));
}
