namespace TenthDoor.Engine;

/// <summary>
/// A packed tree of nodes and components. It carries the pictures it uses, undecoded, and so outlives its bundle; all its
/// instances share them.
/// </summary>
public sealed class Template
{
    private readonly object[] assets;
    private readonly byte[] tree;

    /// <param name="packed">
    /// A count of assets, each a kind, a name and counted bytes; then what <see cref="TemplateReader"/> reads.
    /// </param>
    internal Template(string name, byte[] packed)
    {
        Name = name;
        using var reader = new BinaryReader(new MemoryStream(packed));
        assets = new object[reader.Read7BitEncodedInt()];
        for (var i = 0; i < assets.Length; i++)
            assets[i] = new PackedAsset((AssetKind)reader.ReadByte(), reader.ReadString(), reader.ReadBytes(reader.ReadInt32()))
                .Unpack();
        tree = packed[(int)reader.BaseStream.Position..];
    }

    public string Name { get; }

    /// <summary>Makes the tree, as the parent's last child. What is active in it wakes before this returns, fully wired.</summary>
    public Node Instantiate(Node? parent = null) => Node.Assemble(Name, parent, new TemplateReader(tree, assets).Fill);

    /// <summary>Makes the tree and gives its root's component of that type, which it must have.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();
}
