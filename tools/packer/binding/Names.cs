/*
 * Looks a name up in places that widen step by step from the referrer: the subtrees of its own
 * view first, then other views. FirstMatches stops at the first place with a match, and Shallowest
 * picks the node nearest the root there, or throws if several share that depth. Find returns one
 * node or null, One insists on a node, and Spread yields whole sets.
 */
namespace TenthDoor.Packer;

/// <summary>Finds the nodes that a name means, nearest first, within the referrer's template.</summary>
internal static class Names
{
    public static NodeModel One(Yaml name, NodeModel from) => Find(name, from) ?? throw Unknown(name, from);

    public static NodeModel? Find(Yaml name, NodeModel from, bool ownViewOnly = false)
    {
        // Splits at the first slash only: "parent/a/b" gives "parent" and "a/b".
        switch (name.Text.Split('/', 2))
        {
            case ["self"]:
                return from;
            case ["parent"]:
                return from.Parent;
            case ["root"]:
                return from.View;
            case [("self" or "parent" or "root") and var start, var rest]:
                // The start itself is skipped, since the rest must name something below it. If
                // nothing matches there, the search ends with null and does not widen.
                var below = Find(name.With(start), from)?.Tree.Skip(1).Where(new NamePattern(rest).Matches).ToList();
                return below is [_, ..] ? Shallowest(name, below) : null;
        }

        // Component names are tried only after node names have failed everywhere, so a distant
        // node of that name wins over a near component.
        return Nearest(new NamePattern(name.Text).Matches) ?? Nearest(node => node.Has(name.Text));

        NodeModel? Nearest(Func<NodeModel, bool> matches)
        {
            if (FirstMatches(OwnView(from), matches) is { } near)
                return Shallowest(name, near);
            // Outside the own view, matches must all lie in one view; depth does not choose
            // between views.
            return ownViewOnly || FirstMatches(OtherViews(from), matches) is not { } far ? null
                : far.Select(node => node.View).Distinct().Count() == 1 ? Shallowest(name, far)
                : throw Ambiguous(name, far);
        }
    }

    /// <summary>
    /// The nodes of a name, a range or a pattern. A pattern means all that match in the nearest place where any does.
    /// </summary>
    public static IEnumerable<NodeModel> Spread(Yaml written, NodeModel from) => NamePattern.Unroll(written).SelectMany(name =>
    {
        if (!NamePattern.Spreads(name.Text))
            return [One(name, from)];

        // The referrer's own match does not end the search, or one of a set could never name the whole set.
        var places = OwnView(from).Select((nodes, level) => level == 0 && !from.IsView ? nodes.Skip(1) : nodes)
            .Concat(OtherViews(from));
        return NamePattern.InNaturalOrder(FirstMatches(places, new NamePattern(name.Text).Matches) ?? throw Unknown(name, from));
    });

    /// <summary>
    /// Needs at least one node. A single match at the smallest depth wins, however many lie deeper.
    /// </summary>
    public static NodeModel Shallowest(Yaml name, List<NodeModel> nodes) =>
        nodes.GroupBy(node => node.Depth).MinBy(level => level.Key)!.ToList() is var top && top.Count == 1
            ? top[0]
            : throw Ambiguous(name, top);

    /// <summary>
    /// Places are read lazily, so those after the first match are not searched.
    /// </summary>
    private static List<NodeModel>? FirstMatches(IEnumerable<IEnumerable<NodeModel>> places, Func<NodeModel, bool> matches) =>
        places.Select(nodes => nodes.Where(matches).ToList()).FirstOrDefault(found => found.Count > 0);

    /// <summary>
    /// One place per node from the referrer up to its view's root: at depth 5 in a view at depth 3
    /// there are three. Each contains the one before.
    /// </summary>
    private static IEnumerable<IEnumerable<NodeModel>> OwnView(NodeModel from) =>
        from.SelfAndAncestors.Take(from.Depth - from.View.Depth + 1).Select(node => node.OwnTree);

    /// <summary>
    /// The roots of all views, the scene's first view, the whole scene, then everything. Later
    /// places repeat earlier nodes, which does no harm as the search stops at the first match.
    /// </summary>
    private static IEnumerable<IEnumerable<NodeModel>> OtherViews(NodeModel from)
    {
        var all = from.SelfAndAncestors.Last().Tree;
        var scene = all.Where(node => node.File.Scene == from.File.Scene);
        yield return all.Where(node => node.IsView);
        yield return scene.FirstOrDefault(node => node.IsView)?.OwnTree ?? [];
        yield return scene;
        yield return all;
    }

    private static ContentException Unknown(Yaml name, NodeModel from)
    {
        // Suggestions come from the own view first, then from the whole tree.
        var known = OwnView(from).Last().Concat(from.SelfAndAncestors.Last().Tree).Where(node => !node.IsAnonymous)
            .Select(node => node.Name);
        return new ContentException(name.Place,
            $"no node '{name.Text}'{Spelling.Suggest(name.Text.Split('/')[^1], known)}")
        { IsUnknownName = true };
    }

    private static ContentException Ambiguous(Yaml name, List<NodeModel> nodes) =>
        name.Mistake(
            $"'{name.Text}' could be {string.Join(" or ", nodes.Take(4).Select(node => $"'{node.FullName}'"))}: give a path");
}
