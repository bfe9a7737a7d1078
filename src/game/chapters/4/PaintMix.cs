namespace QZ;

/// <summary>
/// The colours of the colouring lock: 0 bare, 1 to 3 the pots' primaries, 4 = 1 with 2, 5 = 1 with 3, 6 = 2 with 3.
/// </summary>
public static class PaintMix
{
    /// <summary>What an area of colour <paramref name="area"/> becomes when painted from pot <paramref name="pot"/> (0: none in hand).</summary>
    public static int Paint(int area, int pot) => area switch
    {
        0 or 4 or 5 or 6 => pot,
        1 or 2 or 3 when pot == 0 || pot == area => area,
        1 or 2 or 3 => (Math.Min(area, pot), Math.Max(area, pot)) switch
        {
            (1, 2) => 4,
            (1, 3) => 5,
            _ => 6,
        },
        _ => area,
    };
}
