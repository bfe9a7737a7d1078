namespace QZ;

/// <summary>The rules of the untangle boards: which lines cross, and how a knot is kept in its box.</summary>
public static class Crossings
{
    /// <summary>A line between two knots, with the knots' anchored positions.</summary>
    public readonly record struct Line(object From, object To, Vector2 A, Vector2 B)
    {
        public bool SharesKnotWith(Line other) =>
            ReferenceEquals(From, other.From) || ReferenceEquals(From, other.To) || ReferenceEquals(To, other.From) || ReferenceEquals(To, other.To);
    }

    /// <summary>
    /// True when the segments a0-a1 and b0-b1 cross, their ends included. Nearly parallel segments (a cross product within 1) cross
    /// when they lie nearly on one line and their spans along it meet: two lines laid end to end with a gap between them are apart,
    /// as the player sees them.
    /// </summary>
    public static bool Cross(Vector2 a0, Vector2 a1, Vector2 b0, Vector2 b1)
    {
        var d = a1 - a0;
        var e = b1 - b0;
        var w = b0 - a0;
        float den = d.X * e.Y - d.Y * e.X;
        float nu = d.Y * w.X - d.X * w.Y;
        if (den is >= -1 and <= 1)
            return nu is >= -1 and <= 1 && SpansMeet(d, w, b1 - a0);

        float t = (e.Y * w.X - e.X * w.Y) / den;
        float u = nu / den;
        return t is >= 0 and <= 1 && u is >= 0 and <= 1;
    }

    // Along the direction d of the first segment, which runs from 0 to |d|², the second runs between its ends' projections.
    private static bool SpansMeet(Vector2 d, Vector2 start, Vector2 end)
    {
        float length = Vector2.Dot(d, d);
        if (length == 0)
            return start.LengthSquared() <= 1 || end.LengthSquared() <= 1;

        var (from, to) = (Vector2.Dot(start, d), Vector2.Dot(end, d));
        return Math.Max(from, to) >= 0 && Math.Min(from, to) <= length;
    }

    /// <summary>One flag a line, 1 where it crosses a line with which it shares no knot.</summary>
    public static int[] Mark(IReadOnlyList<Line> lines)
    {
        var flags = new int[lines.Count];
        for (int i = 0; i < lines.Count; i++)
        {
            for (int j = 0; j < lines.Count; j++)
            {
                if (i != j && !lines[i].SharesKnotWith(lines[j]) && Cross(lines[i].A, lines[i].B, lines[j].A, lines[j].B))
                    flags[i] = 1;
            }
        }

        return flags;
    }

    public static Vector2 Clamp(Vector2 position, Vector2 min, Vector2 max) =>
        new(Math.Clamp(position.X, Math.Min(min.X, max.X), Math.Max(min.X, max.X)), Math.Clamp(position.Y, Math.Min(min.Y, max.Y), Math.Max(min.Y, max.Y)));

    /// <summary>Gives each line image the picture of its flag.</summary>
    public static void Show(IReadOnlyList<Image> images, IReadOnlyList<int> flags, IReadOnlyList<Picture> pictures)
    {
        for (int line = 0; line < Math.Min(images.Count, flags.Count); line++)
        {
            if (pictures.ElementAtOrDefault(flags[line] == 1 ? 1 : 0) is { } picture)
                images[line].Picture = picture;
        }
    }
}
