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
}
