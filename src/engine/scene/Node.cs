namespace TenthDoor.Engine;

/// <summary>A named rectangle in the scene tree that carries components. Sibling order is draw order.</summary>
public sealed partial class Node : Entity
{
    private readonly List<Node> children = [];
    private bool active = true;
    private bool assembling;
    private bool dying;

    // The parent, or the stage's unseen root for a top-level node; null only for that root.
    private Node? container;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        container = parent ?? Stage.Current.Root;
        container.children.Add(this);
        ActiveInTree = container.ActiveInTree;
    }

    internal Node(Vector2 screenSize)
    {
        Name = "";
        ActiveInTree = true;
        pivot = Vector2.Zero;
        sizeDelta = screenSize;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Node? Parent => container?.container is null ? null : container;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch; it counts only while every ancestor is active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInTree { get; private set; }

    /// <summary>The place among its siblings; a value outside the range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => container!.children.IndexOf(this);
        set
        {
            if (container!.children.Remove(this))
                container.children.Insert(Math.Clamp(value, 0, container.children.Count), this);
        }
    }

    /// <summary>The names from the top of the tree down to this node, joined by slashes.</summary>
    public string FullName => Parent is null ? Name : $"{Parent.FullName}/{Name}";

    /// <summary>Makes a node whose tree wakes only after <paramref name="build"/> has filled it in.</summary>
    public static Node Assemble(string name, Node? parent, Action<Node> build)
    {
        var node = new Node(name, parent) { assembling = true, ActiveInTree = false };
        build(node);
        node.assembling = false;
        node.RefreshActivity();
        return node;
    }

    public void SetActive(bool value) => Active = value;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Moves the node to the end of another's children, keeping its local layout.</summary>
    public void SetParent(Node? parent) => Reparent(parent, keepPlace: false);

    /// <summary>Moves the node to the end of another's children, keeping its place, size and turn on screen.</summary>
    public void SetParentInPlace(Node? parent) => Reparent(parent, keepPlace: true);

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || container?.IsWithin(ancestor) == true;

    public override void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();

        foreach (var child in children.ToArray())
            child.DestroyNow();

        IsDestroyed = true;
        container?.children.Remove(this);
    }

    public override string ToString() => FullName;

    private void Reparent(Node? parent, bool keepPlace)
    {
        var target = parent ?? Stage.Current.Root;
        if (target == container || dying)
            return;

        if (target.IsWithin(this))
            throw new InvalidOperationException($"{FullName} cannot be moved under itself.");

        var place = keepPlace ? WorldPlace : default;
        container!.children.Remove(this);
        container = target;
        target.children.Add(this);
        if (keepPlace)
            WorldPlace = place;

        RefreshActivity();
    }

    // Every flag is settled before any hook runs, and each component then compares itself with the flags as they
    // stand, so a hook may switch or destroy anything.
    private void RefreshActivity()
    {
        List<Component>? affected = null;
        SettleActivity(ref affected);
        affected?.ForEach(component => component.Reconcile());
    }

    private void SettleActivity(ref List<Component>? affected)
    {
        bool now = active && !assembling && !dying && (container?.ActiveInTree ?? true);
        if (now == ActiveInTree)
            return;

        ActiveInTree = now;
        (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.SettleActivity(ref affected);
    }
}
