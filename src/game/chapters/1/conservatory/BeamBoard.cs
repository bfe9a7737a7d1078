namespace QZ;

/// <summary>
/// The rules of the prism table. A cell's kind is 0 when empty, 1 a wall, 6 a beam's end, or a piece: 2 lets level beams
/// through, 3 upright ones, 4 both and 5 neither.
/// </summary>
public static class BeamBoard
{
    public const int Empty = 0;
    public const int Wall = 1;

    private const int End = 6;
    private const int PassesLevel = 2;
    private const int PassesUpright = 3;
    private const int PassesBoth = 4;

    private static readonly (int[] Cells, int OwnKind)[] Beams =
    [
        ([16, 15, 14, 13, 12], PassesLevel),
        ([19, 20, 21, 22, 23], PassesLevel),
        ([8, 14, 20, 26, 32], PassesUpright),
        ([27, 21, 15, 9, 3], PassesUpright),
    ];

    public static int[] Start() =>
    [
        1, 1, 1, 6, 1, 1,
        1, 4, 0, 5, 0, 1,
        6, 0, 2, 4, 5, 1,
        1, 5, 4, 2, 0, 6,
        1, 0, 5, 0, 4, 1,
        1, 1, 6, 1, 1, 1,
    ];

    public static bool IsPiece(int kind) => kind is > Wall and < End;

    /// <summary>How many cells a beam passes right through before it ends in the middle of the next.</summary>
    public static int CellsPassed(int[] kinds, int beam)
    {
        var (cells, ownKind) = Beams[beam];
        return cells.TakeWhile(cell => kinds[cell] is Empty or PassesBoth || kinds[cell] == ownKind).Count();
    }

    public static bool AllArrive(int[] kinds) =>
        Beams.Index().All(beam => kinds[beam.Item.Cells[CellsPassed(kinds, beam.Index)]] == End);
}
