namespace TenthDoor.Packer;

/// <summary>A rectangle in a drawing's coordinates, y down.</summary>
public readonly record struct Box(Vector2 Centre, Vector2 Size)
{
    public Vector2 Min => Centre - Size / 2;

    public Vector2 Max => Centre + Size / 2;

    public static Box Between(Vector2 min, Vector2 max) => new((min + max) / 2, max - min);

    /// <summary>From x, y, width and height; null for any other numbers.</summary>
    public static Box? Of(float[]? numbers) =>
        numbers is [var x, var y, >= 0 and var width, >= 0 and var height] ? Between(new(x, y), new(x + width, y + height)) : null;

    public static Box? Around(IEnumerable<Box?> boxes) => boxes.OfType<Box>().Aggregate((Box?)null,
        (all, box) => all is { } some ? Between(Vector2.Min(some.Min, box.Min), Vector2.Max(some.Max, box.Max)) : box);

    /// <summary>
    /// The point at fractions of the width and the height, counted from the bottom left as the engine counts them.
    /// </summary>
    public Vector2 PointAt(Vector2 share) => Centre + Flip(share - new Vector2(0.5f)) * Size;

    public Vector2 ShareOf(Vector2 point) => new Vector2(0.5f) + Flip(point - Centre) / Vector2.Max(Size, new Vector2(0.001f));

    public Box Moved(Vector2 by) => this with { Centre = Centre + by };

    /// <summary>Null when the two do not meet.</summary>
    public Box? Within(Box other) =>
        Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) is { Size: { X: >= 0, Y: >= 0 } } both ? both : null;

    /// <summary>Turns a distance in a drawing into the engine's, and back.</summary>
    public static Vector2 Flip(Vector2 distance) => distance with { Y = -distance.Y };
}
