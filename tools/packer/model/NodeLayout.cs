namespace TenthDoor.Packer;

/// <summary>Where a node lies: what the content asks for, and what that comes to.</summary>
public sealed class NodeLayout
{
    public Vector2 Pivot { get; internal set; } = new(0.5f);

    public Vector2 AnchorMin { get; internal set; } = new(0.5f);

    public Vector2 AnchorMax { get; internal set; } = new(0.5f);

    public Vector2 Scale { get; internal set; } = Vector2.One;

    public float Angle { get; internal set; }

    /// <summary>Its rectangle on the screen, y down, before any turn or scale.</summary>
    public Box Box { get; internal set; }

    public Vector2 AnchoredPosition { get; internal set; }

    public Vector2 SizeDelta { get; internal set; }

    /// <summary>The node that it was drawn inside, which it moves with.</summary>
    internal NodeModel? DrawnIn { get; set; }

    /// <summary>The last of its keys <c>at</c>, <c>rect</c>, <c>position</c> and <c>stretch</c>.</summary>
    internal Wish? Where { get; set; }

    internal Vector2? Size { get; set; }

    internal GridCell? Cell { get; set; }

    /// <param name="Canvas">The node whose drawing's coordinates are meant; null for the screen's.</param>
    internal sealed record Wish(string Key, Yaml Value, NodeModel? Canvas);

    /// <param name="Index">Column and row.</param>
    /// <param name="Count">Columns and rows.</param>
    internal sealed record GridCell(Vector2 Index, Vector2 Count, Vector2? Step);
}
