/*
 * Checks node geometry: reading back positions under a transformed parent, changing parents, and
 * stacking children in a column. Most cases hang nodes under Tilted, whose offset, rotation and
 * scale together expose a conversion that leaves one of them out.
 */
namespace TenthDoor.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void PositionsReadBackExactlyUnderAnAwkwardParent()
    {
        var node = new Node("n", Tilted()) { AnchorMin = new(0.1f, 0.7f), AnchorMax = new(0.3f, 0.9f) };
        var point = new Vector2(11.43677f, -135.2721f);
        node.LocalPosition = point;
        Assert.Equal(point, node.LocalPosition);
        node.Position = point;
        Assert.Equal(point, node.Position);

        node.Parent!.AnchoredPosition += new Vector2(10, 0);
        Assert.Equal(point.X + 10, node.Position.X, 0.01);
    }

    [Fact]
    public void ReparentingKeepsEitherTheLayoutOrThePlaceOnScreen()
    {
        var moved = new Node("moved") { AnchoredPosition = new(40, 50), Angle = -10 };
        var kept = new Node("kept") { AnchoredPosition = new(40, 50), Angle = -10 };
        var corner = kept.ToWorld(kept.Rect.Max);
        moved.SetParent(Tilted());
        kept.SetParentInPlace(Tilted());

        // SetParent keeps the layout values, so the place on screen changes; SetParentInPlace
        // keeps the world corner instead. An angle of -10 reads back as 350.
        Assert.Equal((new Vector2(40, 50), 350f), (moved.AnchoredPosition, moved.Angle));
        Assert.Equal(0, Vector2.Distance(corner, kept.ToWorld(kept.Rect.Max)), 0.01);
    }

    [Fact]
    public void AColumnSkipsInactiveChildrenAndFitsThem()
    {
        var column = new Node("column") { Pivot = new(0.5f, 1) };
        column.Add(new ColumnLayout { Spacing = 10, FitHeight = true });
        Node[] slots = [new("a", column), new("b", column) { Active = false }, new("c", column)];
        stage.Step();
        // Two active slots of 100 and one gap of 10 make 210. Below the top pivot the centres lie
        // at -50 and -(100 + 10 + 50) = -160.
        Assert.Equal((210f, -50f, -160f), (column.Size.Y, slots[0].LocalPosition.Y, slots[2].LocalPosition.Y));
    }

    private static Node Tilted() => new("tilted") { AnchoredPosition = new(33.3f, -7.1f), Angle = 37, Scale = new(1.7f) };
}
