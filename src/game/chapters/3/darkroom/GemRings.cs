namespace QZ;

/// <summary>The rules of the gem rings: a ring lists its six positions clockwise, and a turn moves each entry one place along.</summary>
public static class GemRings
{
    /// <summary>One sixth of a turn, in degrees.</summary>
    public const int Step = 60;

    /// <summary>Clockwise, the entry of each position goes to the next and the last to the first; anticlockwise, back.</summary>
    public static void Turn<T>(IList<T> entries, IReadOnlyList<int> positions, bool clockwise) =>
        entries.ShiftRing(clockwise ? [.. positions.Reverse()] : positions);
}
