namespace QZ;

/// <summary>
/// The star grid's rules on a square board: no more than <see cref="PerLine"/> stars a row and a column, no star diagonally
/// beside the one just placed, and exactly one star a region.
/// </summary>
public sealed class StarGrid(int size, IReadOnlyList<int> regions, int perLine = 1)
{
    private readonly bool[] stars = new bool[size * size];

    public int Size => size;

    public int PerLine => perLine;

    /// <summary>The broken rules after the last judgement: row or column count, diagonal, crowded region, region not at one.</summary>
    public bool[] Broken { get; } = new bool[4];

    public bool IsStar(int x, int y) => stars[y * size + x];

    public void Set(int x, int y, bool star) => stars[y * size + x] = star;

    public void Clear() => Array.Clear(stars);

    /// <summary>Judges the board after a tap on (x, y) and returns the cells to mark as wrong; the board is solved when no rule is broken.</summary>
    public HashSet<(int X, int Y)> Judge(int x, int y)
    {
        var wrong = new HashSet<(int X, int Y)>();
        Array.Clear(Broken);

        for (int line = 0; line < size; line++)
        {
            var row = Enumerable.Range(0, size).Select(c => (X: c, Y: line)).ToList();
            var column = Enumerable.Range(0, size).Select(r => (X: line, Y: r)).ToList();
            foreach (var cells in new[] { row, column })
            {
                var lit = cells.Where(cell => IsStar(cell.X, cell.Y)).ToList();
                if (lit.Count > perLine)
                {
                    Broken[0] = true;
                    wrong.UnionWith(lit);
                }
            }
        }

        if (IsStar(x, y))
        {
            foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            {
                int nx = x + dx, ny = y + dy;
                if (nx < 0 || ny < 0 || nx >= size || ny >= size || !IsStar(nx, ny))
                    continue;

                Broken[1] = true;
                wrong.Add((nx, ny));
                wrong.Add((x, y));
                break;
            }
        }

        for (int region = 0; region < size; region++)
        {
            var lit = Cells().Where(cell => regions[cell.Y * size + cell.X] == region && IsStar(cell.X, cell.Y)).ToList();
            if (lit.Count > 1)
            {
                Broken[2] = true;
                wrong.UnionWith(lit);
            }

            if (lit.Count != 1)
                Broken[3] = true;
        }

        return wrong;
    }

    public bool Solved => !Broken.Any(flag => flag);

    private IEnumerable<(int X, int Y)> Cells() =>
        Enumerable.Range(0, size * size).Select(index => (index % size, index / size));
}
