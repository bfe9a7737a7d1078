namespace QZ;

/// <summary>A direction on a board, numbered as the locks number their four direction buttons.</summary>
public enum Heading { Up, Down, Left, Right }

public static class Headings
{
    /// <summary>The change of column in one step.</summary>
    public static int Columns(this Heading heading) => heading switch { Heading.Left => -1, Heading.Right => 1, _ => 0 };

    /// <summary>The change of row in one step. Rows count downwards.</summary>
    public static int Rows(this Heading heading) => heading switch { Heading.Up => -1, Heading.Down => 1, _ => 0 };

    /// <summary>One unit that way on screen, where y points up.</summary>
    public static Vector2 OnScreen(this Heading heading) => new(heading.Columns(), -heading.Rows());
}
