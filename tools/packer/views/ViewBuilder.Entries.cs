/*
 * Resolves the entries written under a node into nodes and applies their keys. ApplyEntries sends
 * an entry with a grid to MakeCells and the rest to ApplyEntry; both end in Touch, which checks
 * the conditions and calls Apply. Existing finds the nodes that a name means, and ApplyEntry makes
 * a new one only when the entry may do so. Values that may use counters must stay unfilled until
 * the node's own index is known.
 */
namespace TenthDoor.Packer;

// The entries under "nodes" and "children": which nodes each one means, or makes.
internal sealed partial class ViewBuilder
{
    private static readonly string[] MakesNode = ["in", "before", "after", "art", "include", .. NodeKeys.Placing];

    private static List<NodeModel> Existing(NodeModel owner, string name, Scope scope, bool onlyChildren, bool mayBeNew)
    {
        // 'root/x' searches the whole view and 'self/x' the owner's subtree; Skip(1) leaves out
        // the starting node.
        if (name.Split('/', 2) is ["root" or "self", var rest])
            return [.. (name.StartsWith("root") ? owner.View : owner).Tree.Skip(1).Where(new NamePattern(rest).Matches)];

        var pattern = new NamePattern(name);
        var matches = (onlyChildren ? owner.Children : owner.Tree.Skip(1)).Where(pattern.Matches).ToList();

        // What a piece made inside itself is meant only when nothing else can be.
        var visible = matches.FindAll(node => node.Nesting <= scope.Nesting);
        // With mayBeNew and no path, an empty result lets the caller make a node; among direct
        // children, hidden matches are returned instead.
        return visible.Count > 0 || (mayBeNew && !onlyChildren && !name.Contains('/')) ? visible : matches;
    }

    /// <summary>Whether the entry, or a piece that it uses, is one that may make a node.</summary>
    private bool SaysWhere(YamlMap entry, Scope scope)
    {
        // Keys other than piece are tried as piece names too, since a piece may be used as a key.
        var used = entry.Entries.SelectMany(pair =>
            pair.Key.Value == "piece" ? NamesWithValues(pair.Value).Select(use => use.Name) : [pair.Key]);
        return MakesNode.Any(key => entry[key] is not null) || used.Select(name => Nearest(piecesByName[name.Text], scope))
            .Any(piece => NodeKeys.Placing.Any(key => piece?.Keys[key] is not null));
    }

    private void ApplyEntries(NodeModel owner, Yaml entries, Scope scope, bool onlyChildren)
    {
        // An entry given through a variable is filled now, but its counters wait for the
        // repetition that sets them.
        var deferring = scope.Variables with { KeepsCounters = true };
        if ((entries as YamlMap ?? deferring.Fill(entries)?.Map) is not { } map || !scope.Variables.Allow(map))
            return;

        foreach (var (name, written) in scope.Variables.Spliced(map).Entries)
        {
            report.Attempt(() =>
            {
                if ((written as YamlMap ?? deferring.Fill(written)?.Map) is not { } entry)
                    return;
                var each = scope.Variables.Fill(entry["each"])?.Items;
                if (Grid.Of(entry, scope.Variables) is { } grid)
                    MakeCells(owner, name, entry, grid, each, scope);
                else
                    ApplyEntry(owner, name, entry, each, scope, onlyChildren);
            }, owner.Context);
        }
    }

    private void ApplyEntry(NodeModel owner, YamlScalar key, YamlMap entry, IReadOnlyList<Yaml>? each, Scope scope,
        bool onlyChildren)
    {
        var written = scope.Variables.Fill(key);
        var isRepeated = each is not null || written is YamlList || (written is not null && NamePattern.Spreads(written.Text));
        // A single entry is judged now, so a barred one neither makes a node nor fails on a
        // missing name; a repeated one waits for Touch, where its counters are set.
        if (written is null || (!isRepeated && !scope.Variables.Allow(entry)))
            return;

        var mayBeNew = onlyChildren || SaysWhere(entry, scope);
        // The list is completed before any node is touched, since touching can rename or move
        // nodes and change what later names match.
        var nodes = written.Items.SelectMany(NamePattern.Unroll).SelectMany(Meant).ToList();
        if (each is not null && each.Count != nodes.Count)
            throw key.Mistake($"'each' has {each.Count} elements for {nodes.Count} nodes");

        foreach (var (index, node) in nodes.Index())
            Touch(node, key, entry, isRepeated ? scope with { Variables = scope.Variables.Counting(key, index, each) } : scope);

        IEnumerable<NodeModel> Meant(Yaml name) => Existing(owner, name.Text, scope, onlyChildren, mayBeNew) switch
        {
            [] when mayBeNew && !NamePattern.Spreads(name.Text) && !name.Text.Contains('/') =>
                [scope.NewNode(name.Text, key.Place).MoveTo(owner)],
            [] when owner.IsIncomplete => [],
            [] => throw name.Mistake($"no node '{name.Text}' in '{owner.Name}' (a new one needs in, at or rect)"
                + Spelling.Suggest(name.Text, owner.Tree.Where(node => !node.IsAnonymous).Select(node => node.Name))),
            var found => NamePattern.Spreads(name.Text) ? NamePattern.InNaturalOrder(found) : [Names.Shallowest(name, found)],
        };
    }

    /// <summary>A drawn node of the entry's name is the model for the cells, and gives way to them.</summary>
    private void MakeCells(NodeModel owner, YamlScalar key, YamlMap entry, Grid grid, IReadOnlyList<Yaml>? each, Scope scope)
    {
        // A key without a counter gets one: lamp over 3 cells becomes lamp0, lamp1 and lamp2.
        var isCounted = Variables.Counters.Any(counter => key.Value.Contains('$' + counter) || key.Value.Contains("${" + counter));
        var model = isCounted || scope.Variables.Fill(key) is not { } plain ? null
            : Existing(owner, plain.Text, scope, onlyChildren: false, mayBeNew: true).Find(node => node.Shape is not null);
        var made = 0;
        for (var index = 0; index < grid.Count; index++)
        {
            var cell = grid.Cell(index);
            var variables = scope.Variables.Counting(key, index, each)
                .With("column", key.With($"{cell.Index.X}")).With("row", key.With($"{cell.Index.Y}"));
            if (!variables.Allow(entry) || variables.Fill(isCounted ? key : key.With(key.Value + "${index}")) is not { } name)
                continue;

            // Each copy goes in just before the model, so the cells keep their order and take over
            // its place among its siblings.
            var node = model is { Shape: { } shape, Parent: { } parent }
                ? Grow(shape, name.Text, scope).MoveTo(parent, parent.IndexOf(model))
                : scope.NewNode(name.Text, key.Place).MoveTo(owner);
            (node.Layout.Cell, node.Layout.DrawnIn) = (cell, model?.Layout.DrawnIn);
            Touch(node, key, entry, scope with { Variables = variables });
            made++;
        }

        // If no cell was made, the drawn model stays in the tree.
        if (made > 0)
            model?.MoveTo(null);
    }

    private void Touch(NodeModel node, YamlScalar key, YamlMap entry, Scope scope)
    {
        if (!scope.Variables.Allow(entry))
            return;
        // Inside pieces and included views the place is left alone, so their entries do not
        // overwrite where the outer view mentions the node.
        if (scope.Nesting == 0)
            node.Place = key.Place;
        Apply(node, entry, scope);
    }
}
