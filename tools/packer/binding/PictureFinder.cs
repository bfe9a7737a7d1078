/*
 * Resolves picture names to artwork. For a node, Find tries the drawings that the node and its
 * ancestors see, then named pictures at distance 1 or less, then drawn nodes of its own view, then
 * named pictures farther off, and last the nodes of other views. An ambiguous name throws and so
 * ends that chain early. Exported gathers an area's pictures under their names.
 */
namespace TenthDoor.Packer;

/// <summary>Finds the picture that a name means, and knows which pictures code may load by name.</summary>
internal sealed class PictureFinder(Drawings drawings)
{
    /// <summary>
    /// A name may have several entries, from different files; the distance from the referrer's file
    /// decides among them.
    /// </summary>
    private readonly ILookup<string, (ContentFile File, Shape Shape)> named =
        drawings.All.SelectMany(drawing => drawing.Pictures.Select(shape => (drawing.File, Shape: shape)))
            .ToLookup(entry => entry.Shape.Name);

    /// <summary>Null for <c>none</c>.</summary>
    public Artwork? Find(Yaml name, NodeModel from) => name.IsNull || name.Text == "none" ? null
        : OwnPictures(from).FirstOrDefault(shape => shape.Name == name.Text)?.Artwork
        ?? Named(name, from.File, within: 1)
        ?? Drawn(name, from, ownViewOnly: true)
        ?? Named(name, from.File)
        ?? Drawn(name, from, ownViewOnly: false)
        ?? throw Unknown(name, from.File);

    /// <summary>
    /// Without a node there are no own drawings or drawn nodes to try, only named pictures.
    /// </summary>
    public Artwork Find(Yaml name, ContentFile from) => Named(name, from) ?? throw Unknown(name, from);

    /// <summary>The names that a range or a pattern stands for.</summary>
    public IEnumerable<Yaml> Spread(Yaml written, NodeModel from) => NamePattern.Unroll(written).SelectMany(name =>
    {
        if (!NamePattern.Spreads(name.Text))
            return [name];

        // The places widen: own drawings, files within distance 1, 2 and 3, then the view's nodes
        // that have artwork. The first with a match supplies the whole set, so a pattern does not
        // mix near and far pictures.
        var places = new[] { OwnPictures(from).Select(shape => shape.Name) }
            .Concat(Enumerable.Range(1, 3).Select(distance => NamesNear(from.File, distance)))
            .Append(from.View.OwnTree.Where(node => node.Shape?.Artwork is not null).Select(node => node.Name));
        var found = places.Select(names => names.Where(known => NamePattern.Fits(name.Text, known)).Distinct().ToList())
            .FirstOrDefault(names => names.Count > 0) ?? throw Unknown(name, from.File);
        return found.OrderBy(NamePattern.NaturalKey, StringComparer.Ordinal).Select(Yaml (known) => name.With(known));
    });

    /// <summary>An area's pictures by name: all of its sheets', and those of its views whose name is not repeated.</summary>
    public Dictionary<string, Artwork> Exported(string area, Report report)
    {
        var sheets = drawings.Sheets.Select(sheet => sheet.File).ToHashSet();
        var exported = new Dictionary<string, Artwork>(StringComparer.OrdinalIgnoreCase);
        foreach (var namesakes in named.Select(group => group.Where(entry => entry.File.Area == area).ToList()))
        {
            var onSheets = namesakes.FindAll(entry => sheets.Contains(entry.File));
            // Fewer scenes than entries means that two sheets' pictures of one name share a scene.
            if (onSheets is [var first, var second, ..] && onSheets.DistinctBy(entry => entry.File.Scene).Count() < onSheets.Count)
                report.Error(second.Shape.Place, $"the picture '{first.Shape.Name}' is already drawn at {first.Shape.Place}");
            // Pictures on sheets displace those of views. The name is exported only if exactly one
            // entry remains and it has artwork.
            if ((onSheets.Count > 0 ? onSheets : namesakes) is [{ Shape.Artwork: { } artwork }])
                exported[artwork.Name] = artwork;
        }

        return exported;
    }

    /// <summary>
    /// The nearest node's drawings come first; ancestors from another file are passed over.
    /// </summary>
    private static IEnumerable<Shape> OwnPictures(NodeModel from) => from.SelfAndAncestors.Where(node => node.File == from.File)
        .SelectMany(node => node.Drawings).SelectMany(drawing => drawing.Pictures);

    /// <summary>
    /// Null also when the node is found but has no artwork, so that Find goes on.
    /// </summary>
    private static Artwork? Drawn(Yaml name, NodeModel from, bool ownViewOnly) =>
        Names.Find(name, from, ownViewOnly)?.Shape?.Artwork;

    /// <summary>
    /// Files out of reach have a null distance, which the comparison drops. Only the nearest level
    /// counts: one picture at distance 1 wins over two at distance 2, while two at distance 1 are a
    /// mistake.
    /// </summary>
    private Artwork? Named(Yaml name, ContentFile from, int within = int.MaxValue) =>
        named[name.Text].GroupBy(entry => from.DistanceTo(entry.File)).Where(level => level.Key <= within)
            .MinBy(level => level.Key)?.ToList() switch
        {
            null => null,
            [var only] => only.Shape.Artwork,
            var several => throw name.Mistake(
                $"the picture '{name.Text}' could be the one at {string.Join(" or ", several.Select(entry => entry.Shape.Place))}"),
        };

    /// <summary>
    /// A name counts if any of its entries is near enough.
    /// </summary>
    private IEnumerable<string> NamesNear(ContentFile from, int within) =>
        named.Where(group => group.Any(entry => from.DistanceTo(entry.File) <= within)).Select(group => group.Key);

    private ContentException Unknown(Yaml name, ContentFile from) =>
        new(name.Place,
            $"no picture '{name.Text}'{Spelling.Suggest(name.Text, NamesNear(from, int.MaxValue))}")
        { IsUnknownName = true };
}
