namespace TenthDoor.Packer;

/// <summary>The surroundings in which an entry's keys are read.</summary>
/// <param name="Canvas">The node whose drawing gives the coordinates; null for the screen.</param>
/// <param name="Nesting">How many pieces or included views deep this is.</param>
/// <param name="InPiece"><c>$self</c> stays the node that the piece is used on.</param>
internal sealed record Scope(ContentFile View, Variables Variables, NodeModel? Canvas = null, int Nesting = 0, bool InPiece = false)
{
    private const int DeepestNesting = 24;

    public NodeModel NewNode(string name, Place place) => new(name, place, View, Nesting);

    public Scope Deeper(Yaml use) => Nesting < DeepestNesting
        ? this with { Nesting = Nesting + 1 }
        : throw use.Mistake($"'{use.Text}' uses itself");
}
