namespace TenthDoor.Packer;

/// <summary>A node as the content describes it.</summary>
public sealed class NodeModel
{
    private readonly List<NodeModel> children = [];

    internal NodeModel(string name, Place place, ContentFile file, int nesting)
    {
        Name = FirstName = name;
        Place = place;
        File = file;
        Nesting = nesting;
    }

    public string Name { get; internal set; }

    /// <summary>Its entry in its view, or else where it was drawn or made.</summary>
    public Place Place { get; internal set; }

    /// <summary>The view that it belongs to.</summary>
    public ContentFile File { get; }

    /// <summary>It is the root of a view that stands by itself.</summary>
    public bool IsView { get; internal set; }

    public NodeModel? Parent { get; private set; }

    public IReadOnlyList<NodeModel> Children => children;

    public List<ComponentModel> Components { get; } = [];

    public bool Active { get; internal set; } = true;

    public string Tag { get; internal set; } = "";

    public NodeLayout Layout { get; } = new();

    /// <summary>It and all below it, parents first.</summary>
    public IEnumerable<NodeModel> Tree => Walk(_ => true);

    /// <summary>Like <see cref="Tree"/>, without the other views that hang in it.</summary>
    public IEnumerable<NodeModel> OwnTree => Walk(child => !child.IsView);

    public IEnumerable<NodeModel> SelfAndAncestors => Parent is null ? [this] : Parent.SelfAndAncestors.Prepend(this);

    public NodeModel View => IsView || Parent is null ? this : Parent.View;

    public string FullName => IsView || Parent is null ? Name : $"{Parent.FullName}/{Name}";

    /// <summary>Its name before any <c>rename</c>.</summary>
    internal string FirstName { get; }

    /// <summary>How many pieces or included views deep it was made; 0 in the view itself.</summary>
    internal int Nesting { get; }

    internal int Depth => Parent is null ? 0 : Parent.Depth + 1;

    internal bool IsAnonymous => Name.Contains('~');

    /// <summary>Its drawing has a mistake, so the nodes that seem to be missing are not worth reporting.</summary>
    internal bool IsIncomplete { get; set; }

    internal Shape? Shape { get; set; }

    /// <summary>The drawings whose named pictures it and all below it see first.</summary>
    internal List<Drawing> Drawings { get; } = [];

    internal Dictionary<string, Yaml> Clips { get; } = [];

    /// <summary>Members for its image or label, whichever it turns out to have.</summary>
    internal List<(YamlScalar Key, Yaml Value)> Look { get; } = [];

    /// <summary>Siblings that are added later go below it.</summary>
    internal bool StaysOnTop { get; set; }

    internal float Pad { get; set; } = 44;

    public ComponentModel? Get(Type type) => Components.Find(component => component.Type.IsAssignableTo(type));

    /// <summary>Whether a component's type, or one of its base types, has that name.</summary>
    public bool Has(string typeName) => Components.Exists(component => component.Is(typeName));

    public override string ToString() => FullName;

    internal ComponentModel GetOrAdd(Type type, Place place) => Get(type) ?? Add(type, place);

    internal ComponentModel Add(Type type, Place place)
    {
        Components.Add(new ComponentModel(this, type, place));
        return Components[^1];
    }

    internal NodeModel MoveTo(NodeModel? parent, int index = int.MaxValue)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Insert(Math.Clamp(index, 0, parent.children.Count(child => !child.StaysOnTop)), this);
        return this;
    }

    internal int IndexOf(NodeModel child) => children.IndexOf(child);

    /// <summary>For a mistake found in another file than the view's, such as a piece: which node it concerns.</summary>
    internal string Context(Place mistake) => mistake.File == File.Path
        ? ""
        : $" (for '{FullName}', {SelfAndAncestors.FirstOrDefault(node => node.Place.File == File.Path)?.Place ?? File.Place})";

    private IEnumerable<NodeModel> Walk(Func<NodeModel, bool> enters)
    {
        var waiting = new Stack<NodeModel>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            foreach (var child in node.Children.Reverse().Where(enters))
                waiting.Push(child);
        }
    }
}
