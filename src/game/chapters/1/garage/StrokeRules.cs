namespace QZ;

/// <summary>Where a stroke of the one-stroke lock may go next.</summary>
public static class StrokeRules
{
    public const int Free = 0;
    public const int Blocked = 1;
    public const int Turn = 2;
    public const int Straight = 3;

    /// <summary>The heading of a step so many cells right and down, or null unless it leads to a neighbour.</summary>
    public static Heading? HeadingOf(int right, int down) => (right, down) switch
    {
        (0, -1) => Heading.Up,
        (0, 1) => Heading.Down,
        (1, 0) => Heading.Right,
        (-1, 0) => Heading.Left,
        _ => null,
    };

    /// <param name="arrived">Null on the stroke's first cell, which may be left any way.</param>
    public static bool MayLeave(int cellType, Heading? arrived, Heading leaving) => arrived is null || cellType switch
    {
        Free => true,
        Turn => leaving != arrived,
        Straight => leaving == arrived,
        _ => false,
    };
}
