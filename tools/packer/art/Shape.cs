namespace TenthDoor.Packer;

/// <summary>A named element of a drawing, or a run of unnamed ones.</summary>
public sealed record Shape(string Name, Place Place, Box Box)
{
    /// <summary>Its unnamed content, as large as <see cref="Box"/>; null when that paints nothing.</summary>
    public Artwork? Artwork { get; init; }

    public Vector2? Pivot { get; init; }

    public bool IsHidden { get; init; }

    public IReadOnlyList<Shape> Children { get; init; } = [];

    public IEnumerable<Shape> Descendants => Children.SelectMany(child => child.Descendants.Prepend(child));
}
