namespace QZ;

/// <summary>A cell of a shape, counted from its anchor at the bottom left.</summary>
public readonly struct MyPoint(int line, int list)
{
    /// <summary>Columns to the right.</summary>
    public readonly int _line = line;

    /// <summary>Rows upward.</summary>
    public readonly int _list = list;
}
