/*
 * Computes boxes and anchored layout values for nodes on demand. Place runs Settle once for a
 * node; Settle first places the parent, then asks Wished for a box, which may in turn place the
 * nodes that a wish refers to. The finished table, kept for the life of the instance, both marks
 * results as ready and detects circular references. Boxes are in screen coordinates, while
 * AnchoredPosition and SizeDelta are relative to the parent's box, with Box.Flip converting
 * between the two directions.
 */
using System.Text.RegularExpressions;

namespace TenthDoor.Packer;

/// <summary>Works out each node's rectangle when it is first needed, so that one may be placed by another in any order.</summary>
internal sealed partial class Placer(PictureFinder pictures, Report report)
{
    private static readonly Box Screen = Box.Between(Vector2.Zero, new StageHost().ScreenSize);

    /// <summary>
    /// No entry means not begun, false means Settle is still running, true means done.
    /// </summary>
    private readonly Dictionary<NodeModel, bool> finished = [];

    public NodeLayout Place(NodeModel node)
    {
        if (finished.TryGetValue(node, out var isDone))
            return isDone ? node.Layout : throw new ContentException(node.Place, $"the place of '{node.Name}' depends on itself");

        // Marked before settling, so that a chain of references leading back here finds false and
        // throws instead of recursing without end.
        finished[node] = false;
        report.Attempt(() => Settle(node), node.Context);
        finished[node] = true;
        return node.Layout;
    }

    /// <summary>A vector, or <c>@node + x,y</c> for a node's anchored position moved by that much.</summary>
    public Vector2 Vector(Yaml value, NodeModel from)
    {
        if (!IsRelative(value))
            return value.Pair;

        var (name, offset) = Split(value);
        return Place(name.Text == "" ? from : Names.One(name, from)).AnchoredPosition + offset;
    }

    public static bool IsRelative(Yaml value) => value is YamlScalar { Value: ['@', ..] };

    /// <summary>Takes <c>name + x,y</c> apart.</summary>
    public static (Yaml Name, Vector2 Offset) Split(Yaml value)
    {
        var parts = Relative().Match(value.Text).Groups;
        var offset = parts["offset"].Success ? value.With(parts["offset"].Value).Pair : Vector2.Zero;
        return (value.With(parts["name"].Value), parts["minus"].Success ? -offset : offset);
    }

    /// <summary>
    /// A minus needs white space on both sides, so 'door-left' stays one name, while 'door - 5,0'
    /// gives door and the negated offset.
    /// </summary>
    [GeneratedRegex(@"^@?(?<name>.*?)(?:\s*(?:\+|(?<=\s)(?<minus>-)\s)(?<offset>.+))?$")]
    private static partial Regex Relative();

    /// <summary>
    /// Rounds to hundredths; adding zero turns a negative zero into a plain one.
    /// </summary>
    private static Vector2 Tidy(Vector2 value) => Vector2.Round(value * 100) / 100 + Vector2.Zero;

    private static bool NamesNode(Yaml value) => value is YamlScalar && Yaml.ParseNumbers(value.Text) is null;

    private void Settle(NodeModel node)
    {
        var layout = node.Layout;
        var parent = node.Parent is null ? Screen : Place(node.Parent).Box;
        var anchor = parent.PointAt(Vector2.Lerp(layout.AnchorMin, layout.AnchorMax, layout.Pivot));
        var box = Wished(node, parent);
        Vector2? exact = null;
        if (layout.Where is { Key: "position", Value: var value })
        {
            // A written position is kept as exact and the box is moved to fit it; for the other
            // wishes the position is derived from the box and rounded.
            exact = Vector(value, node.Parent ?? node) + Box.Flip(CellOffset(layout, box.Size));
            box = box.Moved(anchor + Box.Flip(exact.Value) - box.PointAt(layout.Pivot));
        }

        layout.Box = box;
        layout.AnchoredPosition = exact ?? Tidy(Box.Flip(box.PointAt(layout.Pivot) - anchor));
        // With anchors 0 to 1 across a parent 400 wide, a box 360 wide gives -40.
        layout.SizeDelta = box.Size - parent.Size * (layout.AnchorMax - layout.AnchorMin);
    }

    private Box Wished(NodeModel node, Box parent)
    {
        var layout = node.Layout;
        var span = parent.Size * (layout.AnchorMax - layout.AnchorMin);
        // A component of zero or less is relative to the span between the anchors: a width of -20
        // in a span of 400 gives 380.
        var given = layout.Size is { } wanted
            ? wanted + new Vector2(wanted.X > 0 ? 0 : span.X, wanted.Y > 0 ? 0 : span.Y)
            : layout.Size;
        var ownSize = given ?? node.Shape?.Box.Size ?? PictureSize(node);
        var size = ownSize ?? (layout.Cell?.Step is { X: > 0, Y: > 0 } step ? step : parent.Size);
        switch (layout.Where)
        {
            case { Key: "stretch", Value: var margin }:
                return Divided(parent with { Size = parent.Size - (margin.Text == "true" ? Vector2.Zero : 2 * margin.Pair) });
            case { Key: "rect" } wish:
                return Divided(Area(wish, node));
            case { Key: "at" } wish:
                var centre = NamesNode(wish.Value) ? Area(wish, node).Centre : wish.Value.Pair + Shift(wish.Canvas);
                return new Box(centre + CellOffset(layout, size), size);
        }

        if (layout.DrawnIn is null || node.Shape is null)
            return layout.Cell is null || layout.Where is not null ? new Box(parent.Centre, size) : Divided(parent);

        // A new size is applied about the pivot: narrowing a drawn node from 100 to 60 with pivot
        // x at 0 keeps its left edge still.
        var drawn = node.Shape.Box.Moved(Shift(layout.DrawnIn) + CellOffset(layout, size));
        var resized = drawn with { Size = size };
        return resized.Moved(drawn.PointAt(layout.Pivot) - resized.PointAt(layout.Pivot));

        // With a step the cells are centred in the area; without one they share it.
        Box Divided(Box area)
        {
            if (layout.Cell is not { } cell)
                return area with { Size = given ?? area.Size };
            var share = area.Size / cell.Count;
            // With a count of 3 in a width of 300, index 0 lies 100 left of the centre, or 40 left
            // with a step of 40.
            return new Box(area.Centre + (cell.Index - (cell.Count - Vector2.One) / 2) * (cell.Step ?? share), ownSize ?? share);
        }
    }

    private static Vector2 CellOffset(NodeLayout layout, Vector2 size) =>
        layout.Cell is { } cell ? cell.Index * (cell.Step ?? size) : default;

    private Box Area(NodeLayout.Wish wish, NodeModel node)
    {
        if (!NamesNode(wish.Value))
            return (Box.Of(wish.Value.Numbers) ?? throw wish.Value.Expected("[x, y, width, height] or a node"))
                .Moved(Shift(wish.Canvas));

        var (name, offset) = Split(wish.Value);
        // parent is looked up from the node itself, other names from its parent.
        return Place(Names.One(name, name.Text == "parent" ? node : node.Parent ?? node)).Box.Moved(offset);
    }

    /// <summary>From the coordinates of a node's drawing to the screen's.</summary>
    private Vector2 Shift(NodeModel? canvas) =>
        canvas is null ? Vector2.Zero : Place(canvas).Box.Centre - (canvas.Shape?.Box.Centre ?? canvas.Layout.Box.Size / 2);

    private Vector2? PictureSize(NodeModel node) =>
        node.Get(typeof(Image))?.Setting(nameof(Image.Picture)) is { } name ? pictures.Find(name, node)?.Size : null;
}
