namespace TenthDoor.Engine;

/// <summary>Sizes its node to what an element asks for: its own, or another's, as a plate does behind a text.</summary>
public sealed class FitToContent : Component, ILayout
{
    /// <summary>The node's own element when none is given.</summary>
    public Graphic? Content { get; set; }

    public bool Width { get; set; }

    public bool Height { get; set; }

    /// <summary>Added on each side.</summary>
    public Vector2 Padding { get; set; }

    public void Arrange()
    {
        var wanted = (Content ?? Require<Graphic>()).PreferredSize + 2 * Padding;
        Node.Size = new(Width ? wanted.X : Node.Size.X, Height ? wanted.Y : Node.Size.Y);
    }
}
