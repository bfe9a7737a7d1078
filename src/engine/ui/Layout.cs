namespace TenthDoor.Engine;

/// <summary>Places or sizes nodes at the end of every step; call <see cref="Arrange"/> to have the result at once.</summary>
public interface ILayout
{
    void Arrange();
}

/// <summary>Arranges the active children of its node, from the top left.</summary>
public abstract class Layout : Component, ILayout
{
    private readonly List<Node> members = [];

    /// <summary>The margin kept on the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is the top left, (0.5, 0.5) the middle.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f, 1);

    /// <summary>Whether the node takes the width of its children.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public void Arrange()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Active && child.Get<LayoutItem>() is not { Enabled: true, Ignored: true })
                members.Add(child);
        }

        var extent = Measure(members);
        var fitted = extent + 2 * Padding;
        if (FitWidth || FitHeight)
            Node.Size = new(FitWidth ? fitted.X : Node.Size.X, FitHeight ? fitted.Y : Node.Size.Y);

        var room = Node.Rect.Grown(-Padding);
        Place(members, new Rect(room.Min + (room.Size - extent) * Alignment, extent));
    }

    protected static void Put(Node child, Vector2 lowerLeft) => child.LocalPosition = lowerLeft + child.Size * child.Pivot;

    protected abstract Vector2 Measure(List<Node> children);

    protected abstract void Place(List<Node> children, Rect block);
}

/// <summary>Keeps its node out of its parent's layout.</summary>
public sealed class LayoutItem : Component
{
    public bool Ignored { get; set; }
}
