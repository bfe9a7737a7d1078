namespace QZ;

/// <summary>What a press of a button-sequence lock led to.</summary>
public enum SequenceResult
{
    /// <summary>The entry is still shorter than the answer.</summary>
    Pending,

    /// <summary>The entry is the answer.</summary>
    Open,

    /// <summary>A full-length entry that is not the answer: it has been emptied.</summary>
    Wrong,
}

/// <summary>
/// The rules of a lock whose buttons must be pressed in order. The answer and the entry are the button indices written as decimal
/// digits one after the other, and are compared as text.
/// </summary>
public static class ButtonSequence
{
    /// <summary>Appends a press to the entry and judges it; a wrong full-length entry comes back empty.</summary>
    public static (string Entry, SequenceResult Result) Press(string entry, int index, string answer)
    {
        entry += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (entry.Length < answer.Length)
            return (entry, SequenceResult.Pending);
        return entry == answer ? (entry, SequenceResult.Open) : ("", SequenceResult.Wrong);
    }
}
