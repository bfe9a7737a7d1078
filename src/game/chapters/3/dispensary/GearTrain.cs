namespace QZ;

/// <summary>
/// The rules of the pill press's gears: four positions in teeth. Gears 0 to 2 are turned a tooth at a time, each driving the
/// next by its ratio; gears 1 and 2 engage only inside their windows, bounds included.
/// </summary>
public sealed class GearTrain(float[] positions, float[] ratios, int teeth, int factor = 1)
{
    private static readonly (float From, float To)[][] Windows =
    [
        [],
        [(4.2f, 13), (23, 32)],
        [(2.4f, 12), (14, 23), (24, 34)],
    ];

    public float[] Positions => positions;

    /// <summary>Whether gear <paramref name="gear"/> can be turned as it stands. Gear 0 always can.</summary>
    public bool Engages(int gear) =>
        gear == 0 || (gear < Windows.Length && Windows[gear].Any(window => positions[gear] >= window.From && positions[gear] <= window.To));

    /// <summary>
    /// Turns a gear one tooth if it engages, and the next by its ratio; then wraps every position past a full turn. Returns
    /// whether it turned, with the highlights as they stood before the wrap.
    /// </summary>
    public (bool Turned, bool Window1, bool Window2) Turn(int gear)
    {
        var turned = Engages(gear);
        if (turned)
        {
            positions[gear] += 1;
            positions[gear + 1] += ratios[gear] * factor;
        }

        var highlights = (Engages(1), Engages(2));
        for (var i = 0; teeth > 0 && i < positions.Length; i++)
        {
            if (positions[i] >= teeth)
                positions[i] %= teeth;
        }

        return (turned, highlights.Item1, highlights.Item2);
    }
}
