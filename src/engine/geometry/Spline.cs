namespace TenthDoor.Engine;

internal static class Spline
{
    /// <summary>The Catmull-Rom curve through four points, at a share of the way from the second to the third.</summary>
    public static Vector2 Between(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
