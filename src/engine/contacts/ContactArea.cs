namespace TenthDoor.Engine;

/// <summary>A shape on screen: a convex quadrilateral, or a circle when it has a radius.</summary>
internal readonly struct ContactArea
{
    private readonly Vector2 a, b, c, d;
    private readonly float radius;

    private ContactArea(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float radius, Rect bounds) =>
        (this.a, this.b, this.c, this.d, this.radius, Bounds) = (a, b, c, d, radius, bounds);

    public Rect Bounds { get; }

    private bool IsRound => radius > 0;

    /// <summary>The corners in order round the edge, either way.</summary>
    public static ContactArea Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new(a, b, c, d, 0, Rect.Between(min, max));
    }

    /// <summary>A circle of no radius has no area, and meets nothing.</summary>
    public static ContactArea Round(Vector2 centre, float radius)
    {
        radius = Math.Max(0, radius);
        return new(centre, centre, centre, centre, radius, new Rect(centre - new Vector2(radius), new Vector2(2 * radius)));
    }

    /// <summary>Whether the two share some area; shapes that only touch at an edge do not, nor does a shape of no area.</summary>
    public bool Overlaps(ContactArea other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;

        return (IsRound, other.IsRound) switch
        {
            (true, true) => Vector2.DistanceSquared(a, other.a) < (radius + other.radius) * (radius + other.radius),
            (true, false) => other.Reaches(a, radius),
            (false, true) => Reaches(other.a, other.radius),
            _ => Separates(this, other) is false && Separates(other, this) is false,
        };
    }

    private Vector2 Corner(int index) => (index & 3) switch { 0 => a, 1 => b, 2 => c, _ => d };

    private float Area => MathF.Abs(Cross(c - a, d - b)) / 2;

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>Whether a circle comes within the quadrilateral.</summary>
    private bool Reaches(Vector2 centre, float circleRadius)
    {
        if (circleRadius <= 0 || Area <= 0)
            return false;

        int left = 0, right = 0;
        var nearest = float.MaxValue;
        for (int i = 0; i < 4; i++)
        {
            var (from, to) = (Corner(i), Corner(i + 1));
            var side = Cross(to - from, centre - from);
            (left, right) = (left + (side > 0 ? 1 : 0), right + (side < 0 ? 1 : 0));
            nearest = MathF.Min(nearest, DistanceSquared(centre, from, to));
        }

        return left == 0 || right == 0 || nearest < circleRadius * circleRadius;
    }

    private static float DistanceSquared(Vector2 point, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        var length = edge.LengthSquared();
        var share = length > 0 ? Math.Clamp(Vector2.Dot(point - from, edge) / length, 0, 1) : 0;
        return Vector2.DistanceSquared(point, from + share * edge);
    }

    /// <summary>Whether one of the first quadrilateral's edges has the second wholly on or beyond its line.</summary>
    private static bool Separates(ContactArea first, ContactArea second)
    {
        if (first.Area <= 0 || second.Area <= 0)
            return true;

        for (int i = 0; i < 4; i++)
        {
            var edge = first.Corner(i + 1) - first.Corner(i);
            var axis = new Vector2(-edge.Y, edge.X);
            if (axis == Vector2.Zero)
                continue;

            var (min, max) = first.Project(axis);
            var (otherMin, otherMax) = second.Project(axis);
            if (max <= otherMin || otherMax <= min)
                return true;
        }

        return false;
    }

    private (float Min, float Max) Project(Vector2 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            var along = Vector2.Dot(Corner(i), axis);
            (min, max) = (MathF.Min(min, along), MathF.Max(max, along));
        }

        return (min, max);
    }
}
