namespace QZ;

/// <summary>The rules of the newsstand's grid: nine numbers, three to a row, and every row and column must make 12.</summary>
public static class SumGrid
{
    public const int Sum = 12;

    /// <summary>Whether each line is right: [0] to [2] the columns, [3] to [5] the rows.</summary>
    public static bool[] Lines(IReadOnlyList<int> numbers)
    {
        var lines = new bool[6];
        for (var i = 0; i < 3; i++)
        {
            lines[i] = isRules(numbers[i], numbers[i + 3], numbers[i + 6]);
            lines[3 + i] = isRules(numbers[3 * i], numbers[3 * i + 1], numbers[3 * i + 2]);
        }

        return lines;
    }

    public static bool isRules(int x, int y, int z) => x + y + z == Sum;

    /// <summary>
    /// The layout with every line right that the fewest swaps reach from <paramref name="numbers"/>, or a copy of it when there
    /// is none: what a solved shutter shows when it was opened by a skip or is found open.
    /// </summary>
    public static int[] NearestSolved(IReadOnlyList<int> numbers)
    {
        int[] start = [.. numbers];
        int[]? best = null;
        int fewest = int.MaxValue;
        var layout = new int[start.Length];
        var used = new bool[start.Length];

        void Place(int cell)
        {
            if (cell == 9)
            {
                int swaps = Swaps(start, layout);
                if (Lines(layout).All(right => right) && swaps < fewest)
                    (best, fewest) = ([.. layout], swaps);
                return;
            }

            for (int from = 0; from < start.Length; from++)
            {
                if (used[from])
                    continue;

                layout[cell] = start[from];
                // A row is judged as soon as it is full, which keeps the search small.
                if (cell % 3 == 2 && !isRules(layout[cell - 2], layout[cell - 1], layout[cell]))
                    continue;

                used[from] = true;
                Place(cell + 1);
                used[from] = false;
            }
        }

        if (start.Length == 9 && !Lines(start).All(right => right))
            Place(0);
        return best ?? start;
    }

    /// <summary>Swaps of two tiles that turn one layout into the other, for tiles that are all different.</summary>
    private static int Swaps(int[] from, int[] to)
    {
        var seen = new bool[from.Length];
        int cycles = 0;
        for (int i = 0; i < from.Length; i++)
        {
            if (seen[i])
                continue;

            cycles++;
            for (int at = i; !seen[at]; at = Array.IndexOf(from, to[at]))
                seen[at] = true;
        }

        return from.Length - cycles;
    }
}
