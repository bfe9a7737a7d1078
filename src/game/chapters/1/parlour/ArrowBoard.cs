namespace QZ;

/// <summary>The rules of the chess table. Directions run clockwise from 1 (up) to 4 (left); 0 is a cell without an arrow.</summary>
public static class ArrowBoard
{
    public const int Up = 1;

    private const int MostVisits = 3;
    private static readonly Heading[] Clockwise = [Heading.Up, Heading.Right, Heading.Down, Heading.Left];

    public static int Turned(int direction) => direction >= Clockwise.Length ? Up : direction + 1;

    public static Heading HeadingOf(int direction) => Clockwise[direction - 1];

    /// <summary>The cell that a piece moves on to, or null when it would leave the board or is going round in circles.</summary>
    public static (int X, int Y)? Next(int[,] visits, int x, int y, int direction)
    {
        var heading = HeadingOf(direction);
        (x, y) = (x + heading.Columns(), y + heading.Rows());
        return new CellGrid(visits.GetLength(0), visits.GetLength(1)).Contains(x, y) && visits[x, y] < MostVisits ? (x, y) : null;
    }
}
