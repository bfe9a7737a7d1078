namespace TenthDoor.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The first active node anywhere with this name, or at the end of this path.</summary>
    public static Node? FindActive(string path)
    {
        string[] names = path.TrimStart('/').Split('/', 2);
        return ActiveNodes()
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { ActiveInTree: true });
    }

    public static IEnumerable<Node> FindTagged(string tag) => ActiveNodes().Where(node => node.Tag == tag);

    /// <summary>The first component of this type on any active node.</summary>
    public static T? FindAnywhere<T>() where T : class => Stage.Current.Root.GetInTree<T>();

    /// <summary>The child with this name, or the descendant at a path such as "a/b"; active or not.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);

        return node;
    }

    /// <summary>Like <see cref="Find"/>, for a child that the content must have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"'{FullName}' has no child '{path}'.");

    /// <summary>This node and everything below it as they stand now: parents first, siblings in order.</summary>
    public List<Node> Tree(bool includeInactive = true)
    {
        List<Node> nodes = [];
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            if (includeInactive || node == this || node.active)
            {
                nodes.Add(node);
                node.children.ForEach(Collect);
            }
        }
    }

    /// <summary>Adds a component, which wakes within the call when the node is active.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component that was set up beforehand.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Reconcile();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{FullName} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public T[] GetAllInTree<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? container?.GetAbove<T>();

    internal void Detach(Component component) => components.Remove(component);

    private static IEnumerable<Node> ActiveNodes() => Stage.Current.Root.Tree(includeInactive: false).Skip(1);
}
