/*
 * Measures and places children in cells of one size, filling each row from the left and the rows
 * from the top down.
 */
namespace TenthDoor.Engine;

/// <summary>Children in equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>As many as fit when zero.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// N cells have only N - 1 gaps, hence the added spacing: 320 wide with cells of 100 and gaps
    /// of 10 gives 330 / 110 = 3.
    /// </summary>
    private int PerRow => Columns > 0 ? Columns : Math.Max(1, (int)((Node.Size.X - 2 * Padding.X + Spacing.X) / Pitch.X));

    /// <summary>
    /// The row count rounds up: 7 children at 3 per row take 3 rows. The gap after the last cell is
    /// taken off.
    /// </summary>
    protected override Vector2 Measure(List<Node> children) => children.Count == 0
        ? default
        : new Vector2(Math.Min(children.Count, PerRow), (children.Count + PerRow - 1) / PerRow) * Pitch - Spacing;

    protected override void Place(List<Node> children, Rect block)
    {
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            Put(children[i], new(block.X + i % PerRow * Pitch.X, block.Max.Y - i / PerRow * Pitch.Y - CellSize.Y));
        }
    }
}
