namespace QZ;

/// <summary>The gate of a lock that allows only a few taps while something it needs is missing.</summary>
internal static class TapGate
{
    /// <summary>Counts the tap if a needed key is missing; past the lock's limit, says what is missing and refuses it.</summary>
    public static bool Admits(this LockBase puzzle, ref int number)
    {
        if (!puzzle.LimitChat() || ++number <= puzzle.limit)
            return true;

        puzzle.ShowChat(puzzle.m_NeedOperationChat);
        return false;
    }
}
