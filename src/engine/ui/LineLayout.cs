/*
 * Lines up children along one axis, 0 for a row and 1 for a column: the base Arrange takes the
 * block's extent from Measure, then has Place set each child inside it.
 */
namespace TenthDoor.Engine;

/// <summary>Children one after another, each at its own size.</summary>
public abstract class LineLayout(int axis) : Layout
{
    public float Spacing { get; set; }

    protected override Vector2 Measure(List<Node> children)
    {
        var extent = Vector2.Zero;
        foreach (var child in children)
        {
            extent[axis] += child.Size[axis] + (child == children[0] ? 0 : Spacing);
            extent[1 - axis] = Math.Max(extent[1 - axis], child.Size[1 - axis]);
        }

        return extent;
    }

    protected override void Place(List<Node> children, Rect block)
    {
        float passed = 0;
        foreach (var child in children)
        {
            var corner = block.Min + (block.Size - child.Size) * Alignment;
            // With y upwards a column fills from the top: heights 10 and 20 with spacing 5 in a
            // block from 0 to 35 get lower edges 25 and 0.
            corner[axis] = axis == 0 ? block.X + passed : block.Max.Y - passed - child.Size.Y;
            Put(child, corner);
            passed += child.Size[axis] + Spacing;
        }
    }
}

public sealed class RowLayout() : LineLayout(0);

public sealed class ColumnLayout() : LineLayout(1);
