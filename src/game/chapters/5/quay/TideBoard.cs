namespace QZ;

/// <summary>What stands on one side of a cell of the tide board.</summary>
public enum TideSide
{
    Wall = 0,
    Open = 1,
    Drop = 2,
}

/// <summary>The rules of the tide board's swipes and slides. Directions: 0 up, 1 down, 2 left, 3 right; up lowers the line.</summary>
public static class TideBoard
{
    /// <summary>
    /// The direction of a swipe from its start to its end, or −1 for none. The vertical part wins a tie, and either part decides
    /// once it reaches <paramref name="offset"/>.
    /// </summary>
    public static int SwipeDirection(Vector2 begin, Vector2 end, float offset)
    {
        var (dx, dy) = (begin.X - end.X, begin.Y - end.Y);
        if (Math.Abs(dy) > Math.Abs(dx) || Math.Abs(dy) >= offset)
            return dy > 0 ? 1 : 0;
        if (Math.Abs(dx) > Math.Abs(dy) || Math.Abs(dx) >= offset)
            return dx > 0 ? 2 : 3;
        return -1;
    }

    public static (int X, int Y) Next(int x, int y, int direction) => direction switch
    {
        0 => (x, y - 1),
        1 => (x, y + 1),
        2 => (x - 1, y),
        3 => (x + 1, y),
        _ => (x, y),
    };

    public static int Opposite(int direction) => direction switch
    {
        0 => 1,
        1 => 0,
        2 => 3,
        3 => 2,
        _ => -1,
    };
}
