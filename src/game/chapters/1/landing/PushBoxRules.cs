namespace QZ;

/// <summary>How a figure walks and pushes boxes on a grid of cell types, indexed by column and row.</summary>
public static class PushBoxRules
{
    public const int Floor = 0;
    public const int Wall = 1;
    public const int Box = 2;
    public const int Figure = 3;

    /// <summary>Plays as floor, and becomes floor once something has crossed it.</summary>
    public const int Mark = 4;

    /// <summary>Moves the figure one cell, with the box before it if that has room.</summary>
    /// <returns>Where the figure now stands, or null if the step would leave the grid.</returns>
    public static (int X, int Y)? Move(int[,] types, int x, int y, Heading heading)
    {
        var grid = new CellGrid(types.GetLength(0), types.GetLength(1));
        var (nextX, nextY) = (x + heading.Columns(), y + heading.Rows());
        if (!grid.Contains(nextX, nextY))
            return null;

        var (beyondX, beyondY) = (nextX + heading.Columns(), nextY + heading.Rows());
        if (types[nextX, nextY] == Box && IsFree(beyondX, beyondY))
            types[beyondX, beyondY] = Box;
        else if (!IsFree(nextX, nextY))
            return (x, y);

        types[x, y] = Floor;
        types[nextX, nextY] = Figure;
        return (nextX, nextY);

        bool IsFree(int column, int row) => grid.Contains(column, row) && types[column, row] is Floor or Mark;
    }
}
