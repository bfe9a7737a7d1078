namespace QZ;

/// <summary>A board whose cells are numbered row by row from the top left.</summary>
public readonly record struct CellGrid(int Columns, int Rows)
{
    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>The board that holds <paramref name="count"/> cells in rows of the given length.</summary>
    public static CellGrid Of(int count, int columns) => new(columns, (count + columns - 1) / columns);

    public bool Contains(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows;

    /// <summary>The cell so many columns to the right and rows down, or null off the board.</summary>
    public int? Step(int cell, int right, int down)
    {
        var (column, row) = (cell % Columns + right, cell / Columns + down);
        return Contains(column, row) ? row * Columns + column : null;
    }

    public int? Step(int cell, Heading heading) => Step(cell, heading.Columns(), heading.Rows());

    /// <summary>The cells that share a side with this one: right, left, below, above.</summary>
    public List<int> Neighbours(int cell) => Reach(cell, Sides);

    /// <summary>The cells at the given offsets from this one, in their order, without those off the board.</summary>
    public List<int> Reach(int cell, IEnumerable<(int X, int Y)> offsets)
    {
        var grid = this;
        return [.. offsets.Select(offset => grid.Step(cell, offset.X, offset.Y)).OfType<int>()];
    }

    /// <summary>Where a cell lies on screen, given the place of cell 0. Rows run downwards.</summary>
    public Vector2 PositionOf(int cell, Vector2 origin, Vector2 spacing) =>
        origin + new Vector2(cell % Columns, -(cell / Columns)) * spacing;
}
