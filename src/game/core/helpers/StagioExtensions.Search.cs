/// <summary>Small helpers used all over the game. This part: searches in the scene tree.</summary>
public static partial class StagioExtensions
{
    /// <summary>The first result, level by level from the root, that is neither null nor the fail value.</summary>
    public static TResult? BFSVisit<TPara, TResult>(
        this Node root, Func<Node, TPara, TResult?> visitFunc, TPara para, TResult? failReturnValue = default) =>
        FirstFound(BreadthFirst(root), visitFunc, para, failReturnValue);

    /// <summary>As <see cref="BFSVisit"/>, but each child's whole subtree comes before the next child.</summary>
    public static TResult? DFSVisit<TPara, TResult>(
        this Node root, Func<Node, TPara, TResult?> visitFunc, TPara para, TResult? failReturnValue = default) =>
        FirstFound(root.Tree(), visitFunc, para, failReturnValue);

    /// <summary>Breadth-first, the node itself included.</summary>
    public static Node? FindChild_ByName(this Node trans, string Name) =>
        BreadthFirst(trans).FirstOrDefault(node => node.Name == Name);

    /// <summary>Breadth-first, the node itself included.</summary>
    public static Node? FindChild_ByTag(this Node node, string tagName) =>
        BreadthFirst(node).FirstOrDefault(each => each.Tag == tagName);

    /// <summary>Depth-first, the node itself included.</summary>
    public static Node? FindChildObjectByName(this Node parent, string childName) =>
        parent.Tree().Find(node => node.Name == childName);

    /// <summary>Depth-first below the node, always to the bottom. Only the node's own switch can stop the search.</summary>
    public static Node? GetChildByName(this Node node, string name, bool recursive = true, bool includeInactive = true) =>
        includeInactive || node.Active ? node.Tree().Skip(1).FirstOrDefault(child => child.Name == name) : null;

    public static T? FindComponent_BFS<T>(this Node node, string childName) where T : class =>
        ComponentOf<T>(node.FindChild_ByName(childName), whenNoNode: null);

    public static T? FindComponent_DFS<T>(this Node node, string childName) where T : class =>
        ComponentOf<T>(node.FindChildObjectByName(childName), $"cann't find child transform {childName} in {node.Name}");

    /// <param name="name">A path below the node.</param>
    public static T? FindComponent<T>(this Node node, string name, bool reportError = true) where T : class =>
        reportError ? ComponentOf<T>(node.Find(name), "Transform is null, name = " + name) : node.GetComponent<T>(name);

    /// <summary>The nearest one component, on the node or above it.</summary>
    public static T? GetComponentsInParent<T>(this Node? node) where T : class => node?.GetAbove<T>();

    /// <summary>Appends the components of the subtree, children before their parent.</summary>
    public static void GetChildren<T>(this Node node, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !node.Active)
            return;
        foreach (var child in node.Children)
            child.GetChildren(includeInactive, list);
        if (node.Get<T>() is { } component)
            list.Add(component);
    }

    /// <summary>Children first when <paramref name="recursive"/>, else parents first. Both cover the whole subtree.</summary>
    public static T[] FindComponentsInChildren<T>(this Node node, bool recursive = true, bool includeInactive = true) where T : class
    {
        if (!recursive)
            return node.GetAllInTree<T>(includeInactive);
        List<T> found = [];
        node.GetChildren(includeInactive, found);
        return [.. found];
    }

    private static IEnumerable<Node> BreadthFirst(Node root)
    {
        var queue = new Queue<Node>([root]);
        while (queue.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node.Children)
                queue.Enqueue(child);
        }
    }

    private static TResult? FirstFound<TPara, TResult>(
        IEnumerable<Node> nodes, Func<Node, TPara, TResult?> visit, TPara para, TResult? fail) =>
        nodes.Select(node => visit(node, para)).FirstOrDefault(result => result != null && !result.Equals(fail), fail);

    private static T? ComponentOf<T>(Node? node, string? whenNoNode) where T : class
    {
        var component = node?.Get<T>();
        if (component == null && (node == null ? whenNoNode : "Component is null, type = " + typeof(T).Name) is { } error)
            Log.e(error);
        return component;
    }
}
