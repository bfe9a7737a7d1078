namespace QZ;

/// <summary>The rules of a lock whose buttons must each be pressed a set number of times.</summary>
public static class PressCounts
{
    /// <summary>
    /// Judges the presses so far once as many have been made as the answer asks in all: until then <see cref="SequenceResult.Pending"/>;
    /// then whether each button's count is the one wanted.
    /// </summary>
    public static SequenceResult Judge(IReadOnlyList<int> presses, IReadOnlyList<int> wanted)
    {
        if (presses.Sum() < wanted.Sum())
            return SequenceResult.Pending;
        return presses.Take(wanted.Count).SequenceEqual(wanted) && presses.Skip(wanted.Count).All(count => count == 0)
            ? SequenceResult.Open
            : SequenceResult.Wrong;
    }
}
