namespace QZ;

/// <summary>A rectangular piece of a sliding-block puzzle, by its top left cell and its size in cells.</summary>
public readonly record struct BoardBlock(int X, int Y, int Width, int Height)
{
    public BoardBlock Moved(Heading heading, int cells = 1) =>
        this with { X = X + heading.Columns() * cells, Y = Y + heading.Rows() * cells };

    public IEnumerable<(int X, int Y)> Cells()
    {
        for (var y = Y; y < Y + Height; y++)
            for (var x = X; x < X + Width; x++)
                yield return (x, y);
    }
}

/// <summary>The rules of a sliding-block puzzle, over a table of cells by column and row.</summary>
public static class BlockBoard
{
    public static void Mark<T>(T[,] board, BoardBlock block, T value)
    {
        foreach (var (x, y) in block.Cells())
            board[x, y] = value;
    }

    /// <summary>How many cells the block can slide before it meets the edge or a cell that is not <paramref name="free"/>.</summary>
    public static int Reach<T>(T[,] board, T free, BoardBlock block, Heading heading)
    {
        var grid = new CellGrid(board.GetLength(0), board.GetLength(1));
        var cells = 0;
        while (block.Moved(heading, cells + 1).Cells().Except(block.Cells())
               .All(cell => grid.Contains(cell.X, cell.Y) && Equals(board[cell.X, cell.Y], free)))
            cells++;
        return cells;
    }

    /// <summary>The box in which a piece standing at <paramref name="start"/> may be dragged, given its reach each way.</summary>
    public static (Vector2 Min, Vector2 Max) DragBox(Vector2 start, Vector2 cellSize, Func<Heading, int> reach) =>
        (start - new Vector2(reach(Heading.Left), reach(Heading.Down)) * cellSize,
            start + new Vector2(reach(Heading.Right), reach(Heading.Up)) * cellSize);
}
