namespace QZ;

/// <summary>The rules of the till's slate: six cards in a + b = 10c + d − e = f + 10.</summary>
public static class CardEquation
{
    private static readonly int[] Digits = [2, 3, 6, 7, 8, 9];

    /// <summary>The digit on a card; an unknown card counts as 0.</summary>
    public static int Value(int card) => card >= 0 && card < Digits.Length ? Digits[card] : 0;

    /// <summary>Whether the six digits, places 0 to 5, make the equation hold.</summary>
    public static bool Holds(IReadOnlyList<int> digits)
    {
        if (digits.Count < 6)
            return false;
        var (a, b, c, d, e, f) = (digits[0], digits[1], digits[2], digits[3], digits[4], digits[5]);
        var middle = 10 * c + d - e;
        return a + b == middle && middle == f + 10;
    }
}
