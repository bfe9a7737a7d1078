namespace QZ;

/// <summary>The grid of the rocker: cells numbered row by row from the top left, the row counted as the stride.</summary>
public readonly record struct RockerGrid(int Rows, int Columns)
{
    public int Number(int row, int column) => column + Rows * row;

    public bool CanGoRight(int column) => column < Columns - 1;

    public bool CanGoLeft(int column) => column > 0;

    public bool CanGoDown(int row) => row < Rows - 1;

    public bool CanGoUp(int row) => row > 0;

    /// <summary>The box of positions one cell round the given one, closed towards the edges. Y points up on screen.</summary>
    public (Vector2 Min, Vector2 Max) Box(Vector2 at, int row, int column, Vector2 spacing) => (
        new Vector2(CanGoLeft(column) ? at.X - spacing.X : at.X, CanGoDown(row) ? at.Y - spacing.Y : at.Y),
        new Vector2(CanGoRight(column) ? at.X + spacing.X : at.X, CanGoUp(row) ? at.Y + spacing.Y : at.Y));
}
