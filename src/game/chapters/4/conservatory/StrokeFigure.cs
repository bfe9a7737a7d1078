namespace QZ;

/// <summary>The rules of the seed tray: a figure on a grid, filled by straight strokes, with the clues that describe it.</summary>
public static class StrokeFigure
{
    /// <summary>The tray's figure, ten cells a row from the top: a ship under sail.</summary>
    public static int[] Default() =>
    [
        0, 0, 0, 1, 1, 1, 0, 0, 0, 0,
        0, 0, 1, 1, 1, 1, 0, 0, 0, 0,
        0, 1, 1, 1, 1, 1, 1, 0, 0, 0,
        1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
        0, 1, 1, 1, 1, 1, 1, 1, 1, 1,
        0, 0, 0, 1, 1, 1, 1, 1, 1, 0,
        0, 0, 0, 0, 0, 1, 1, 1, 0, 0,
        0, 0, 0, 0, 1, 1, 1, 0, 0, 0,
        0, 0, 0, 1, 1, 1, 0, 0, 0, 0,
        0, 0, 1, 1, 1, 0, 0, 0, 0, 0,
    ];

    public const int Unknown = 0;
    public const int AlongRow = 1;
    public const int AlongColumn = 2;

    /// <summary><see cref="AlongRow"/> when the cells' indices differ by one, <see cref="AlongColumn"/> by a row's width, else 0.</summary>
    public static int Direction(int before, int now, int rowWidth) => Math.Abs(before - now) switch
    {
        1 => AlongRow,
        var step when step == rowWidth => AlongColumn,
        _ => Unknown,
    };

    /// <summary>Whether a stroke running <paramref name="direction"/> may go on from one cell to the next.</summary>
    public static bool MayStep(int direction, int before, int now, IReadOnlyList<int> neighbours, int rowWidth)
    {
        if (!neighbours.Contains(now))
            return false;

        int step = Direction(before, now, rowWidth);
        return step != Unknown && (direction == Unknown || direction == step);
    }

    /// <summary>The first cell of the stroke outside the figure, or -1 when the whole stroke lies in it.</summary>
    public static int FirstOutside(IEnumerable<int> stroke, IReadOnlyList<int> figure) =>
        stroke.Cast<int?>().FirstOrDefault(cell => figure[cell!.Value] == 0) ?? -1;

    /// <summary>The lengths of the runs of figure cells along each row, from the top.</summary>
    public static int[][] RowClues(IReadOnlyList<int> figure, int rowWidth) =>
        [.. Enumerable.Range(0, figure.Count / rowWidth).Select(row => Runs(Enumerable.Range(0, rowWidth).Select(x => figure[row * rowWidth + x])))];

    /// <summary>The lengths of the runs of figure cells down each column, from the left.</summary>
    public static int[][] ColumnClues(IReadOnlyList<int> figure, int rowWidth) =>
        [.. Enumerable.Range(0, rowWidth).Select(x => Runs(Enumerable.Range(0, figure.Count / rowWidth).Select(row => figure[row * rowWidth + x])))];

    private static int[] Runs(IEnumerable<int> line)
    {
        var runs = new List<int>();
        int run = 0;
        foreach (int cell in line.Append(0))
        {
            if (cell != 0)
                run++;
            else if (run > 0)
            {
                runs.Add(run);
                run = 0;
            }
        }

        return [.. runs];
    }
}
