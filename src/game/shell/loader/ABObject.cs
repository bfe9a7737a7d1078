namespace VanTorq.Asset;

/// <summary>A loaded bundle, on a node of its own under "[ABGroup]".</summary>
public class ABObject : Component
{
    public static Node? abGroup { get; private set; }

    public string abName { get; private init; } = "";

    public Bundle bundle { get; private init; } = null!;

    public static ABObject Create(string name, Bundle bundle)
    {
        var node = AssetUtility.NodeUnder("[ABGroup]", name);
        abGroup = node.Parent;
        return node.Add(new ABObject { abName = name, bundle = bundle });
    }
}
