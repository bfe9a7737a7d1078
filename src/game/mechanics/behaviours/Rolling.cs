namespace QZ;

/// <summary>Random draws without repeats.</summary>
public static class Rolling
{
    /// <summary>Different integers from the minimum up to but excluding the maximum, in the order drawn.</summary>
    public static int[] getRandoms(int sum, int min, int max) => [.. getRandomList(sum, min, max)];

    public static List<int> getRandomList(int sum, int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(sum, max - min);
        return DrawDistinct(sum, () => Dice.Range(min, max));
    }

    /// <summary>Different orderings of the array, each with its numbers run together. It must have that many.</summary>
    public static List<string> getDisrupt(int sum, int[] array) => DrawDistinct(sum, () => string.Concat(Tools.RandomSort(array)));

    private static List<T> DrawDistinct<T>(int count, Func<T> draw) => [.. Endless(draw).Distinct().Take(count)];

    private static IEnumerable<T> Endless<T>(Func<T> draw)
    {
        while (true)
            yield return draw();
    }
}
