/*
 * Applies the settings that a node's keys write straight onto its model. Plain maps a key to its
 * setter, which ViewBuilder calls with the node and the filled-in value; the keys in Placing go to
 * Place, which only stores the wish for Placer to work out later. Setters change the NodeModel in
 * place, so when two touch the same setting, the order of calls decides the result. Keys that move
 * a node look up the other node through Names at once, so it must already be in the tree.
 */
namespace TenthDoor.Packer;

/// <summary>The node keys that concern only the node itself.</summary>
internal static class NodeKeys
{
    /// <summary>
    /// Shares of a rectangle with y running upwards, so top is 1 and bottom is 0.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Corners = new()
    {
        ["center"] = new(0.5f, 0.5f),
        ["centre"] = new(0.5f, 0.5f),
        ["top"] = new(0.5f, 1),
        ["bottom"] = new(0.5f, 0),
        ["left"] = new(0, 0.5f),
        ["right"] = new(1, 0.5f),
        ["top-left"] = new(0, 1),
        ["top-right"] = new(1, 1),
        ["bottom-left"] = new(0, 0),
        ["bottom-right"] = new(1, 0),
    };

    public static Dictionary<string, Action<NodeModel, Yaml>> Plain { get; } = new()
    {
        ["active"] = (node, value) => node.Active = value.Flag,
        ["tag"] = (node, value) => node.Tag = value.Text,
        ["rename"] = (node, value) => node.Name = value.Text,
        ["pad"] = (node, value) => node.Pad = value.Number,
        ["hit"] = (node, value) => node.Look.Add((value.With(nameof(Graphic.Hittable)), value)),
        ["alpha"] = (node, value) => node.Look.Add((value.With(nameof(Graphic.Alpha)), value)),
        ["color"] = (node, value) => node.Look.Add((value.With(nameof(Graphic.Color)), value)),
        ["angle"] = (node, value) => node.Layout.Angle = value.Number,
        ["scale"] = (node, value) => node.Layout.Scale = value.Pair,
        ["size"] = (node, value) => node.Layout.Size = value.Pair,
        ["pivot"] = (node, value) => node.Layout.Pivot = Share(value),
        ["anchors"] = SetAnchors,
        ["tap"] = (node, value) => node.GetOrAdd(typeof(Button), value.Place).Set(nameof(Button.Clicked), value),
        ["button"] = (node, value) => _ = value.Flag ? node.GetOrAdd(typeof(Button), value.Place) : null,
        ["picture"] = (node, value) => node.GetOrAdd(typeof(Image), value.Place).Set(nameof(Image.Picture), value),
        ["solid"] = SetSolid,
        ["text"] = SetText,
        ["clips"] = (node, value) => value.Map.Entries.ToList().ForEach(clip => node.Clips[clip.Key.Value] = clip.Value),
        ["in"] = (node, value) => SetParent(node, value, from: node.Parent ?? node),
        ["before"] = (node, value) => PutBeside(node, value, 0),
        ["after"] = (node, value) => PutBeside(node, value, 1),
        ["order"] = SetOrder,
    };

    public static string[] Placing { get; } = ["at", "rect", "position", "stretch"];

    public static void Place(NodeModel node, NodeLayout.Wish wish)
    {
        // A false stretch returns before anything is touched, so an earlier placing stays in
        // force.
        if (wish is { Key: "stretch", Value.Text: "false" })
            return;

        node.Layout.Where = wish;
        // The area gives the size here, so one set earlier is dropped; a size key applied
        // afterwards still overrides the area's.
        if (wish.Key is "rect" or "stretch")
            node.Layout.Size = null;
        if (wish.Key == "stretch")
            (node.Layout.AnchorMin, node.Layout.AnchorMax) = (Vector2.Zero, Vector2.One);
    }

    public static void SetParent(NodeModel node, Yaml name, NodeModel from)
    {
        var parent = Names.One(name, from);
        // Moving a node under itself or one of its descendants would close a loop in the tree.
        node.MoveTo(parent.SelfAndAncestors.Contains(node) ? throw name.Mistake($"'{node.Name}' cannot go inside itself") : parent);
    }

    private static Vector2 Share(Yaml value) =>
        value is YamlScalar { Value: [var first, ..] } && char.IsLetter(first) ? value.OneOf("place", Corners) : value.Pair;

    /// <summary>
    /// Four numbers set two corners, so [0, 0, 1, 0.5] spans the full width and the lower half;
    /// otherwise one point serves as both anchors.
    /// </summary>
    private static void SetAnchors(NodeModel node, Yaml value) => (node.Layout.AnchorMin, node.Layout.AnchorMax) =
        value is YamlList { Numbers: [var left, var bottom, var right, var top] }
            ? (new Vector2(left, bottom), new Vector2(right, top))
            : (Share(value), Share(value));

    private static void SetOrder(NodeModel node, Yaml place)
    {
        node.StaysOnTop = place.Text == "top";
        // last and top pass the largest index, which relies on MoveTo accepting one past the end.
        node.MoveTo(node.Parent, place.Text switch { "first" => 0, "last" or "top" => int.MaxValue, _ => place.Integer });
    }

    private static void SetSolid(NodeModel node, Yaml colour)
    {
        var image = node.GetOrAdd(typeof(Image), colour.Place);
        image.Set(nameof(Image.Picture), colour.With("none"));
        image.Set(nameof(Image.Solid), colour.With("true"));
        image.Set(nameof(Image.Color), colour);
    }

    private static void SetText(NodeModel node, Yaml value)
    {
        var label = node.GetOrAdd(typeof(Label), value.Place);
        if (value is YamlMap members)
            label.Settings.AddRange(members.Entries);
        else
            label.Set(nameof(Label.Text), value);
    }

    private static void PutBeside(NodeModel node, Yaml name, int offset)
    {
        var sibling = Names.One(name, node.Parent ?? node);
        if (sibling.Parent is not { } parent || sibling.SelfAndAncestors.Contains(node))
            throw name.Mistake($"'{node.Name}' cannot go beside '{sibling.Name}'");
        // The node is taken out first so that the sibling's index is counted without it: moving A
        // after C in A, B, C finds C at 1 and inserts at 2, giving B, C, A.
        node.MoveTo(null).MoveTo(parent, parent.IndexOf(sibling) + offset);
    }
}
