namespace QZ;

/// <summary>The rules of the lamp model: three lamps of a column or a row shift round by one, as on a drum.</summary>
public static class LampGrid
{
    /// <summary>Each lamp of column <paramref name="column"/> takes the state of the one below it; the top's goes to the bottom.</summary>
    public static void Up(IList<int> lamps, int column, int columnStep) =>
        lamps.ShiftRing([column, column + columnStep, column + 2 * columnStep]);

    public static void Down(IList<int> lamps, int column, int columnStep) =>
        lamps.ShiftRing([column + 2 * columnStep, column + columnStep, column]);

    /// <summary>Each lamp of row <paramref name="row"/> takes the state of its right neighbour; the first's goes to the last.</summary>
    public static void Left(IList<int> lamps, int row, int rowStride) =>
        lamps.ShiftRing([row * rowStride, row * rowStride + 1, row * rowStride + 2]);

    public static void Right(IList<int> lamps, int row, int rowStride) =>
        lamps.ShiftRing([row * rowStride + 2, row * rowStride + 1, row * rowStride]);
}
