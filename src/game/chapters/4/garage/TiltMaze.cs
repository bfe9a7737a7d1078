namespace QZ;

/// <summary>
/// The tilt maze's board: cells [x, y], y counting down, 1 a wall. The ball rolls a cell at a time the way that points down until
/// a wall stops it; it falls out on an edge cell that is not a wall, and the goal ends the roll at once.
/// </summary>
public sealed class TiltMaze
{
    /// <summary>The wall columns of each row, from the top.</summary>
    public static readonly int[][] Walls =
        [[9], [3], [7, 11], [1], [5], [10], [0, 13], [2], [9], [4], [0, 12], [6], [2, 11], [5, 8]];

    private readonly int[,] board;

    public TiltMaze(int width = 14, int height = 14)
    {
        (Width, Height) = (width, height);
        board = new int[width, height];
        foreach (var (y, columns) in Walls.Index())
        {
            foreach (int x in columns)
            {
                if (x < width && y < height)
                    board[x, y] = 1;
            }
        }
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsWall(int x, int y) => board[x, y] == 1;

    /// <summary>The cell entered next in a rolling direction: 0 down, 1 left, 2 up, 3 right.</summary>
    public static (int X, int Y) Next(int direction, int x, int y) => direction switch
    {
        0 => (x, y + 1),
        1 => (x - 1, y),
        2 => (x, y - 1),
        _ => (x + 1, y),
    };

    public bool IsEdge(int x, int y) => x <= 0 || y <= 0 || x >= Width - 1 || y >= Height - 1;

    /// <summary>Where a roll from (x, y) ends, and how: at a wall, at the goal, or off the board.</summary>
    public (int X, int Y, RollEnd End) Roll(int direction, int x, int y, (int X, int Y) goal)
    {
        while (true)
        {
            if (IsEdge(x, y))
                return (x, y, RollEnd.Fell);
            if ((x, y) == goal)
                return (x, y, RollEnd.Goal);

            var (nx, ny) = Next(direction, x, y);
            if (IsWall(nx, ny))
                return (x, y, RollEnd.Stopped);

            (x, y) = (nx, ny);
        }
    }

    /// <summary>The rolling direction after a press: 0 turns it one step back, 1 one step on.</summary>
    public static int Turn(int direction, int press) => press == 0 ? (direction + 3) % 4 : (direction + 1) % 4;
}

public enum RollEnd
{
    Stopped,
    Goal,
    Fell,
}
