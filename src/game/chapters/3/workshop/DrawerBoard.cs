namespace QZ;

/// <summary>Where one piece of the drawer stands: its origin cell (rows count downwards), its reach and how it may move.</summary>
/// <param name="MoveType">0 along rows only, 1 along columns only, 2 either way.</param>
public readonly record struct DrawerPiece(int X, int Y, int SizeX, int SizeY, int MoveType);

/// <summary>
/// The rules of the sliding drawer. A piece holds its origin, the cells to the right of it and the cells below it. A tap
/// slides it towards the first free neighbour of its origin: right, left, below, above.
/// </summary>
public sealed class DrawerBoard(int columns, int rows)
{
    /// <summary>The cell that the board leaves empty for the pieces to move into.</summary>
    public static readonly (int X, int Y) Gap = (2, 0);

    private readonly bool[,] taken = new bool[Math.Max(0, columns), Math.Max(0, rows)];

    public int Columns => columns;

    public int Rows => rows;

    public bool IsTaken(int x, int y) => !Contains(x, y) || taken[x, y];

    public bool Contains(int x, int y) => x >= 0 && x < columns && y >= 0 && y < rows;

    public void Take(DrawerPiece piece) => Mark(piece, row: true, column: true, value: true);

    public void Free(int x, int y)
    {
        if (Contains(x, y))
            taken[x, y] = false;
    }

    public void TakeCell(int x, int y)
    {
        if (Contains(x, y))
            taken[x, y] = true;
    }

    /// <summary>The heading of a tap on the piece, or null when every side of its origin is blocked.</summary>
    public Heading? FreeSide(DrawerPiece piece) =>
        !IsTaken(piece.X + 1, piece.Y) ? Heading.Right
        : !IsTaken(piece.X - 1, piece.Y) ? Heading.Left
        : !IsTaken(piece.X, piece.Y + 1) ? Heading.Down
        : !IsTaken(piece.X, piece.Y - 1) ? Heading.Up
        : null;

    /// <summary>
    /// Moves the piece one cell that way if its type allows, and returns it as it now stands, with whether it moved and
    /// whether the picture is to be judged (only a piece that moves both ways asks for that).
    /// </summary>
    public (DrawerPiece Piece, bool Moved, bool Judge) Slide(DrawerPiece piece, Heading heading)
    {
        var isVertical = heading is Heading.Up or Heading.Down;
        var allowed = piece.MoveType == 2 || (piece.MoveType == 1 ? isVertical : !isVertical);
        if (!allowed)
            return (piece, false, false);

        DrawerPiece moved;
        if (isVertical)
        {
            Mark(piece, row: false, column: true, value: false);
            moved = piece with { Y = piece.Y + heading.Rows() };
            Mark(moved, row: false, column: true, value: true);
        }
        else
        {
            Mark(piece, row: true, column: false, value: false);
            moved = piece with { X = piece.X + heading.Columns() };
            Mark(moved, row: true, column: false, value: true);
        }

        return (moved, true, piece.MoveType == 2);
    }

    /// <summary>How many cells an offset spans: partial cells count whole, away from zero.</summary>
    public static int Steps(float offset, float cell) =>
        (int)(offset > 0 ? MathF.Ceiling(offset / cell) : MathF.Floor(offset / cell));

    private void Mark(DrawerPiece piece, bool row, bool column, bool value)
    {
        Set(piece.X, piece.Y, value);
        for (var i = 1; row && i < piece.SizeX; i++)
            Set(piece.X + i, piece.Y, value);
        for (var i = 1; column && i < piece.SizeY; i++)
            Set(piece.X, piece.Y + i, value);
    }

    private void Set(int x, int y, bool value)
    {
        if (Contains(x, y))
            taken[x, y] = value;
    }
}
