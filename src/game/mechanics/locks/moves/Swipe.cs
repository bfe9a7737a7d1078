namespace QZ;

/// <summary>Reads a drag, given as its movement on screen. A perfect diagonal counts as vertical.</summary>
public static class Swipe
{
    /// <summary>The direction of the drag, or null when it is shorter than <paramref name="least"/> on both axes.</summary>
    public static Heading? Read(Vector2 drag, float least) =>
        Length(drag) < least ? null : IsHorizontal(drag) ? Horizontal(drag) : Vertical(drag);

    public static bool IsHorizontal(Vector2 drag) => MathF.Abs(drag.X) > MathF.Abs(drag.Y);

    public static Heading Horizontal(Vector2 drag) => drag.X < 0 ? Heading.Left : Heading.Right;

    public static Heading Vertical(Vector2 drag) => drag.Y < 0 ? Heading.Down : Heading.Up;

    /// <summary>The length of the drag along its longer axis.</summary>
    public static float Length(Vector2 drag) => MathF.Max(MathF.Abs(drag.X), MathF.Abs(drag.Y));

    /// <summary>The drag held to its longer axis, once it is longer than <paramref name="slack"/>.</summary>
    public static Vector2 Straighten(Vector2 drag, float slack) =>
        Length(drag) <= slack ? drag : IsHorizontal(drag) ? drag with { Y = 0 } : drag with { X = 0 };
}
