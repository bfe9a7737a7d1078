/*
 * Builds one tree of nodes per view by applying its keys to a root. Build starts Apply, which
 * fills and sorts the keys and passes them to UseArt, ApplyEntries or ApplyKey; pieces and
 * included views call Apply again on the same node with a deeper Scope. Variables, nesting and the
 * current drawing travel in the Scope, which is copied rather than changed. Included grows with
 * the builds and is complete only after the last view has been built.
 */
namespace TenthDoor.Packer;

/// <summary>Turns a view's drawing and keys into a tree of nodes. What refers to other nodes is resolved later.</summary>
internal sealed partial class ViewBuilder(
    IReadOnlyList<Sheet> views, IReadOnlyList<Sheet> pieces, Drawings drawings, ComponentTypes types, Report report)
{
    private static readonly string[] Sources = ["art", "include", "piece"];
    private static readonly string[] Branches = ["nodes", "children"];
    private static readonly string[] Repeats = ["each", .. Grid.Keys];
    /// <summary>
    /// A key outside this list is taken as a piece's name, so adding a key here hides any piece of
    /// that name unless it is used through piece.
    /// </summary>
    private static readonly string[] OwnKeys =
        ["components", .. NodeKeys.Plain.Keys, .. NodeKeys.Placing, .. Sources, .. Branches, .. Repeats];

    private readonly ILookup<string, Sheet> piecesByName = pieces.ToLookup(piece => piece.Name);

    /// <summary>The views that were copied into others.</summary>
    public HashSet<Sheet> Included { get; } = [];

    public NodeModel Build(Sheet view, string room)
    {
        var at = view.Keys;
        var variables = Variables.None.With("view", at.With(view.Name)).With("room", at.With(room))
            .With("chapter", at.With($"{view.File.Chapter}"));
        var scope = new Scope(view.File, variables);
        var root = scope.NewNode(view.Name, at.Place);
        root.IsView = true;
        // The in key is left for the assembler, as its target may belong to another view. The root
        // is returned even if applying the keys fails.
        report.Attempt(() => Apply(root, view.Keys.Without("in"), scope, ownsCanvas: true));
        return root;
    }

    private static bool UsesPiece(YamlScalar key) => key.Value == "piece" || !OwnKeys.Contains(key.Value);

    private static NodeModel Grow(Shape shape, string name, Scope scope) => Adopt(scope.NewNode(name, shape.Place), shape, scope);

    private static NodeModel Adopt(NodeModel node, Shape shape, Scope scope)
    {
        node.Shape = shape;
        node.Active &= !shape.IsHidden;
        node.Layout.Pivot = shape.Pivot ?? node.Layout.Pivot;
        node.GetOrAdd(typeof(Image), shape.Place);
        // Drawn children take the first places in the drawing's order, ahead of children the node
        // already had.
        foreach (var (index, child) in shape.Children.Index())
            Grow(child, child.Name, scope).MoveTo(node, index).Layout.DrawnIn = node;
        return node;
    }

    /// <summary>
    /// Sheets with no distance are out of reach; null comes back when none is left, and the first
    /// wins a tie.
    /// </summary>
    private static Sheet? Nearest(IEnumerable<Sheet> sheets, Scope scope) =>
        sheets.Where(sheet => scope.View.DistanceTo(sheet.File) is not null).MinBy(sheet => scope.View.DistanceTo(sheet.File));

    /// <param name="ownsCanvas">The keys are a view's, so the nodes below are placed on this node's drawing.</param>
    private void Apply(NodeModel node, YamlMap keys, Scope scope, bool ownsCanvas = false)
    {
        if (!scope.InPiece)
            scope = scope with { Variables = scope.Variables.With("self", keys.With(node.Name)) };
        // Drawings and includes come first so that their nodes can be found, then pieces, then the
        // node's own keys, which can thus override what a piece set. The sort is stable, so equal
        // ranks keep their written order.
        var entries = scope.Variables.Spliced(keys).Without(Repeats).Entries
            .Select(entry => (Key: scope.Variables.Fill(entry.Key), entry.Value)).Where(entry => entry.Key is not null)
            .Select(entry => (Key: entry.Key!.With(entry.Key.Text), entry.Value))
            .OrderBy(entry => entry.Key.Value is "art" or "include" ? 0 : UsesPiece(entry.Key) ? 1 : 2);
        // Art on a view or inside a piece changes the canvas for the nodes listed below it, while
        // the node's own placing in ApplyKey still uses scope.Canvas.
        var canvas = ownsCanvas ? node : scope.Canvas;
        foreach (var (key, value) in entries)
        {
            report.Attempt(() =>
            {
                if (key.Value == "art")
                    canvas = UseArt(node, value, scope) is { } holder && (ownsCanvas || scope.InPiece) ? holder : canvas;
                else if (Branches.Contains(key.Value))
                    ApplyEntries(node, value, scope with { Canvas = canvas }, onlyChildren: key.Value == "children");
                else
                    ApplyKey(node, key, value, scope);
            }, node.Context);
        }
    }

    private void ApplyKey(NodeModel node, YamlScalar key, Yaml written, Scope scope)
    {
        // A piece may repeat things itself, so its arguments keep unknown counters; a value that
        // is dropped skips the key.
        if ((scope.Variables with { KeepsCounters = UsesPiece(key) }).Fill(written) is not { } value)
            return;

        switch (key.Value)
        {
            case "components":
                foreach (var (type, members) in NamesWithValues(value))
                    report.Attempt(() => AddComponent(node, type, members), node.Context);
                break;
            case "piece":
                foreach (var (piece, arguments) in NamesWithValues(value))
                    UsePiece(node, piece, arguments, scope);
                break;
            case "include":
                Include(node, value, scope);
                break;
            case var name when NodeKeys.Plain.TryGetValue(name, out var set):
                set(node, value);
                break;
            case var name when NodeKeys.Placing.Contains(name):
                NodeKeys.Place(node, new NodeLayout.Wish(name, value, scope.Canvas));
                break;
            default:
                UsePiece(node, key, value, scope);
                break;
        }
    }

    /// <summary>Reads <c>A</c>, <c>{ A: x, B: y }</c> or a list of these.</summary>
    private static IEnumerable<(Yaml Name, Yaml? Value)> NamesWithValues(Yaml list) => list.Items.SelectMany(item =>
        item is YamlMap map ? map.Entries.Select(entry => ((Yaml)entry.Key, (Yaml?)entry.Value)) : [(item, null)]);

    private void AddComponent(NodeModel node, Yaml name, Yaml? members)
    {
        var type = types.Find(name.With(name.Text.TrimStart('+')));
        // A leading + asks for a new component even if one of that type exists.
        var earlier = name.Text.StartsWith('+') ? [] : node.Components;
        var component = earlier.Find(other => other.Type == type)
            ?? earlier.Find(other => other.Type.IsAssignableTo(type) || type.IsAssignableTo(other.Type))
            ?? node.Add(type, name.Place);
        // The type changes only towards the more derived one: naming a base type later keeps the
        // derived component.
        if (type.IsAssignableTo(component.Type))
            component.Type = type;
        component.Place = name.Place;
        component.Settings.AddRange(members?.Map.Entries ?? []);
    }

    /// <returns>The node that the drawing became.</returns>
    private NodeModel? UseArt(NodeModel node, Yaml written, Scope scope)
    {
        if (scope.Variables.Fill(written) is not { IsNull: false } path)
            return null;
        if (drawings.Named(path) is not { } drawing)
        {
            // ApplyEntry passes over missing names in an incomplete node, so one lost drawing does
            // not cause an error for each of its nodes.
            node.IsIncomplete = true;
            return null;
        }

        node.Drawings.Add(drawing);
        // The first drawing becomes the node itself; a further one is grown as a child called art.
        return node.Shape is null ? Adopt(node, drawing.Root, scope) : Grow(drawing.Root, "art", scope).MoveTo(node);
    }

    private void UsePiece(NodeModel node, Yaml name, Yaml? arguments, Scope scope)
    {
        var piece = Nearest(piecesByName[name.Text], scope) ?? throw name.Mistake($"'{name.Text}' is neither a node key nor a piece"
            + Spelling.Suggest(name.Text, OwnKeys.Concat(pieces.Select(other => other.Name))));
        // ForPiece cuts off the caller's other variables, so the piece sees the surroundings,
        // $self and its own parameters.
        var variables = PieceParameters.Bind(piece, name, arguments, scope.Variables.ForPiece.With("self", name.With(node.Name)));
        // Deeper throws once 24 levels are reached, which ends a piece that uses itself.
        Apply(node, piece.Keys.Without("params"), scope.Deeper(name) with { Variables = variables, InPiece = true });
    }

    private void Include(NodeModel node, Yaml name, Scope scope)
    {
        var view = Nearest(views.Where(other => other.Name == name.Text), scope)
            ?? throw name.Mistake($"no view '{name.Text}'{Spelling.Suggest(name.Text, views.Select(other => other.Name))}");
        // The assembler reads this set to keep included views from also being joined to a chapter.
        Included.Add(view);
        var inner = scope.Deeper(name) with { Variables = scope.Variables.ForPiece, InPiece = false };
        Apply(node, view.Keys.Without("in"), inner, ownsCanvas: true);
    }
}
