namespace QZ;

/// <summary>The rules of the deck stones: a path drawn from a start cell through neighbouring cells, to be matched against the answer.</summary>
public static class StonePath
{
    /// <summary>Whether two cells of a board <paramref name="width"/> cells wide touch side by side.</summary>
    public static bool Touches(int from, int to, int width, int height)
    {
        if (from < 0 || to < 0 || width <= 0 || from >= width * height || to >= width * height)
            return false;
        var (row, column) = Math.DivRem(from, width);
        var (toRow, toColumn) = Math.DivRem(to, width);
        return Math.Abs(row - toRow) + Math.Abs(column - toColumn) == 1;
    }

    /// <summary>
    /// Judges the path once it is as long as the answer: until then <see cref="SequenceResult.Pending"/>, then whether its first
    /// cells are the answer's. A path longer than the answer is judged on its first cells too.
    /// </summary>
    public static SequenceResult Judge(IReadOnlyList<int> path, IReadOnlyList<int> answer)
    {
        if (path.Count < answer.Count)
            return SequenceResult.Pending;
        return path.Take(answer.Count).SequenceEqual(answer) ? SequenceResult.Open : SequenceResult.Wrong;
    }
}
