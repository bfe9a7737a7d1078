namespace QZ;

/// <summary>
/// The two-colour grid's rules: no row or column holds more than half its cells of one colour (1 black, 2 white, 0 empty),
/// and no line holds three of one colour in a run.
/// </summary>
public sealed class TwoColourGrid(int size)
{
    private readonly int[] cells = new int[size * size];

    public int Size => size;

    public int Half => size / 2;

    /// <summary>True while too many of one colour stand in a line.</summary>
    public bool CountBroken { get; private set; }

    /// <summary>True while three of one colour stand in a run.</summary>
    public bool RunBroken { get; private set; }

    public int this[int x, int y]
    {
        get => cells[y * size + x];
        set => cells[y * size + x] = value;
    }

    /// <summary>Judges the board and returns the cells to mark: every piece of the offending colour in an offending line.</summary>
    public HashSet<(int X, int Y)> Judge()
    {
        var wrong = new HashSet<(int X, int Y)>();
        CountBroken = RunBroken = false;
        foreach (var line in Lines())
        {
            foreach (int colour in new[] { 1, 2 })
            {
                var pieces = line.Where(cell => this[cell.X, cell.Y] == colour).ToList();
                if (pieces.Count > Half)
                {
                    CountBroken = true;
                    wrong.UnionWith(pieces);
                }
            }
        }

        foreach (var line in Lines())
        {
            int colour = 0, run = 0;
            foreach (var (x, y) in line)
            {
                int value = this[x, y];
                (colour, run) = value == 0 ? (0, 0) : value == colour ? (colour, run + 1) : (value, 1);
                if (run < 3)
                    continue;

                RunBroken = true;
                wrong.UnionWith(line.Where(cell => this[cell.X, cell.Y] == colour));
            }
        }

        return wrong;
    }

    public bool Full => cells.All(value => value != 0);

    /// <summary>Each row, then each column, as its cells in order.</summary>
    private IEnumerable<List<(int X, int Y)>> Lines()
    {
        for (int y = 0; y < size; y++)
            yield return [.. Enumerable.Range(0, size).Select(x => (x, y))];
        for (int x = 0; x < size; x++)
            yield return [.. Enumerable.Range(0, size).Select(y => (x, y))];
    }
}
