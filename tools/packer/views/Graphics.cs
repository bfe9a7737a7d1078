/*
 * Prepares a node's graphic in two passes. Settle works on settings as written: it splits off a
 * second graphic, adds an Image where one is needed and marks whether the graphic takes the
 * pointer. Complete works on Members, so Hittable must already be there when it runs; it adds the
 * artwork and extra hit padding with TryAdd, which keeps what the content has set.
 */
namespace TenthDoor.Packer;

/// <summary>Settles which one graphic each node has, and whether that takes the pointer.</summary>
internal static class Graphics
{
    /// <summary>The child that holds the label of a node which also has a picture.</summary>
    public const string TextChild = "Text";

    private static readonly Type[] Handlers =
    [
        typeof(IPointerDown), typeof(IPointerUp), typeof(IPointerClick), typeof(IPointerEnter), typeof(IPointerLeave),
        typeof(IDragBegin), typeof(IDrag), typeof(IDragEnd), typeof(IWheel),
    ];

    public static void Settle(NodeModel node)
    {
        SeparateLabel(node);
        // The group takes over the alpha settings. This comes before Look is counted, so that
        // alpha alone does not bring in an Image.
        if (node.Get(typeof(GroupOpacity)) is { } group)
        {
            group.Settings.AddRange(node.Look.Where(IsAlpha));
            node.Look.RemoveAll(IsAlpha);
        }

        // A component that handles pointer events needs a graphic to be hit, even if the node
        // shows nothing.
        var handles = node.Components.Exists(component => Handlers.Any(component.Type.IsAssignableTo));
        if (node.Get(typeof(Graphic)) is null && (handles || node.Look.Count > 0))
            node.Add(typeof(Image), node.Place);
        if (node.Get(typeof(Graphic)) is { } graphic)
        {
            var hit = new YamlScalar(node.Place, $"{handles}");
            graphic.Settings.Insert(0, (hit.With(nameof(Graphic.Hittable)), hit));
            graphic.Settings.AddRange(node.Look);
        }

        static bool IsAlpha((YamlScalar Key, Yaml Value) setting) => setting.Key.Value == nameof(Graphic.Alpha);
    }

    /// <summary>Adds what follows from the drawing and the layout, unless the content has set it.</summary>
    public static void Complete(NodeModel node)
    {
        if (node.Shape?.Artwork is { } artwork)
            node.Get(typeof(Image))?.Members.TryAdd(nameof(Image.Picture), artwork);

        // Pad is divided by the scale to get the node's own units: pad 100, scale 2 and box 30
        // give (50 - 30) / 2 = 10. Scales below 1 count as 1, and a box that is large enough gets
        // no padding.
        var scale = Vector2.Max(Vector2.Abs(node.Layout.Scale), Vector2.One);
        var padding = Vector2.Max(Vector2.Zero, (new Vector2(node.Pad) / scale - node.Layout.Box.Size) / 2);
        if (padding != Vector2.Zero && node.Get(typeof(Graphic))?.Members is { } members
            && members.GetValueOrDefault(nameof(Graphic.Hittable)) is true)
            members.TryAdd(nameof(Graphic.HitPadding), new[] { padding.X, padding.Y });
    }

    private static void SeparateLabel(NodeModel node)
    {
        if (node.Get(typeof(Image)) is not { } image
            || node.Components.Find(other => other != image && other.Type.IsAssignableTo(typeof(Graphic))) is not { } label)
            return;

        // An image with neither artwork nor settings gives way, and the label stays on the node as
        // its one graphic.
        if (node.Shape?.Artwork is null && image.Settings.Count == 0)
        {
            node.Components.Remove(image);
            return;
        }

        var child = new NodeModel(TextChild, label.Place, node.File, node.Nesting).MoveTo(node);
        NodeKeys.Place(child, new NodeLayout.Wish("stretch", new YamlScalar(label.Place, "true"), null));
        child.Add(label.Type, label.Place).Settings.AddRange(label.Settings);
        node.Components.Remove(label);
        // The label left the node before its own settling, so it needs its own pass to get a
        // Hittable setting.
        Settle(child);
    }
}
