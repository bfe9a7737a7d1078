namespace QZ;

/// <summary>The moves that locks make on their lists of values.</summary>
public static class LockMoves
{
    public const int NothingPicked = -1;

    /// <summary>Steps one value through 0 to <paramref name="count"/> - 1, wrapping either way, and returns it.</summary>
    public static int Cycle(this IList<int> values, int index, int count, int step = 1) =>
        values[index] = ((values[index] + step) % count + count) % count;

    /// <summary>One clockwise step of a dial with so many to a turn, in whole degrees. A dial without steps stands still.</summary>
    public static int StepAngle(int steps) => steps == 0 ? 0 : -360 / steps;

    public static void Swap<T>(this IList<T> values, int first, int second) =>
        (values[first], values[second]) = (values[second], values[first]);

    /// <summary>One press of a swap: the first picks a value; the second exchanges the two, ends the pick and returns true.</summary>
    public static bool PickOrSwap<T>(this IList<T> values, ref int picked, int pressed)
    {
        var isSecond = picked != NothingPicked;
        if (isSecond)
            values.Swap(picked, pressed);
        picked = isSecond ? NothingPicked : pressed;
        return isSecond;
    }

    /// <summary>Gives each of the slots the value of the next one, and the last the value of the first.</summary>
    public static void ShiftRing<T>(this IList<T> values, IReadOnlyList<int> slots)
    {
        for (var i = 0; i < slots.Count - 1; i++)
            values.Swap(slots[i], slots[i + 1]);
    }

    /// <summary>Whether the values begin with the answer. An empty answer always matches.</summary>
    public static bool Matches<T>(this IEnumerable<T> values, IReadOnlyCollection<T> answer) =>
        values.Take(answer.Count).SequenceEqual(answer);
}
