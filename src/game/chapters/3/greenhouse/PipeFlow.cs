namespace QZ;

/// <summary>The way a flow moves: up (a row less), down, left (a column less), right.</summary>
public enum LaserType { Top, Bottom, Left, Right }

/// <summary>The open sides of a pipe piece.</summary>
public readonly record struct PipeSides(bool Top, bool Bottom, bool Left, bool Right)
{
    /// <summary>A quarter turn clockwise: the left side comes to the top, the top to the right, and so on.</summary>
    public PipeSides Turned() => new(Top: Left, Right: Top, Bottom: Right, Left: Bottom);

    /// <summary>
    /// Where a flow arriving this way leaves: nothing unless its entry side is open, then the other open sides, straight on
    /// last but for a flow moving up or down, which tries straight on first.
    /// </summary>
    public LaserType[] Exits(LaserType moving)
    {
        var (entry, order) = moving switch
        {
            LaserType.Top => (Bottom, new[] { LaserType.Top, LaserType.Left, LaserType.Right }),
            LaserType.Bottom => (Top, new[] { LaserType.Bottom, LaserType.Left, LaserType.Right }),
            LaserType.Left => (Right, new[] { LaserType.Top, LaserType.Bottom, LaserType.Left }),
            _ => (Left, new[] { LaserType.Top, LaserType.Bottom, LaserType.Right }),
        };
        var sides = this;
        return entry ? [.. order.Where(sides.IsOpen)] : [];
    }

    public bool IsOpen(LaserType side) => side switch
    {
        LaserType.Top => Top,
        LaserType.Bottom => Bottom,
        LaserType.Left => Left,
        _ => Right,
    };
}

public static class LaserTypes
{
    public static (int Column, int Row) Step(this LaserType moving, int column, int row) => moving switch
    {
        LaserType.Top => (column, row - 1),
        LaserType.Bottom => (column, row + 1),
        LaserType.Left => (column - 1, row),
        _ => (column + 1, row),
    };
}
