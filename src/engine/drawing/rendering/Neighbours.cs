namespace TenthDoor.Engine;

/// <summary>Guesses what will be shown next: the hidden pictures nearest in the tree to a node that has just appeared.</summary>
internal static class Neighbours
{
    /// <summary>Those of at least <paramref name="least"/> bytes that fit in <paramref name="budget"/>, nearest first.</summary>
    public static IEnumerable<RasterKey> Of(Node node, float viewScale, long least, long budget) => Outwards(node)
        .Select(near => near.Get<Image>())
        .Where(image => image is { Picture.IsWritable: false, Node.ActiveInTree: false, PictureRect: { Width: > 0, Height: > 0 } })
        .Select(image => RasterKey.For(image!, image!.Picture!, new Vector2(viewScale), viewScale))
        .Where(key => key.Bytes >= least)
        .Distinct()
        .TakeWhile(key => (budget -= key.Bytes) >= 0);

    private static IEnumerable<Node> Outwards(Node start)
    {
        var nodes = start.Tree().AsEnumerable();
        for (var node = start; node.Parent is { } parent; node = parent)
        {
            var (from, index) = (node, node.SiblingIndex);
            nodes = nodes.Concat(parent.Children
                .Where(sibling => sibling != from)
                .OrderBy(sibling => Math.Abs(sibling.SiblingIndex - index))
                .SelectMany(sibling => sibling.Tree(includeInactive: sibling.Active)));
        }

        return nodes;
    }
}
