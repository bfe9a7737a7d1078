/*
 * Turns a template's node tree into bytes: first the assets that its values refer to, then the
 * nodes, then the members of their components. One writer serves one template, with its own
 * stream, numbering and asset list; a template met as a value gets another writer and is carried
 * inside as a packed asset. The order of the writes is the format, so whatever reads it must
 * change along with it.
 */
namespace TenthDoor.Packer;

/// <summary>Packs a template in the form that the engine's <see cref="Template"/> reads.</summary>
internal sealed class TemplateWriter
{
    private readonly MemoryStream tree = new();
    private readonly BinaryWriter writer;
    /// <summary>
    /// Nodes, components and assets are each numbered from zero in this one map, so an index means
    /// nothing without the tag or place it is written in.
    /// </summary>
    private readonly Dictionary<object, int> indices = [];
    private readonly List<PackedAsset> assets = [];
    private readonly TemplateModel[] enclosing;

    private TemplateWriter(TemplateModel[] enclosing) => (writer, this.enclosing) = (new BinaryWriter(tree), enclosing);

    public static PackedAsset Pack(TemplateModel template) => Pack(template, []);

    /// <summary>
    /// Only a loop fails here, not a second use: if A holds B and B holds A, then A comes up again
    /// with [A, B] around it and throws, instead of recursing without end.
    /// </summary>
    private static PackedAsset Pack(TemplateModel template, TemplateModel[] enclosing) => enclosing.Contains(template)
        ? throw new ContentException(template.Root.Place, $"the template '{template.Name}' refers to itself")
        : new PackedAsset(AssetKind.Template, template.Name, new TemplateWriter([.. enclosing, template]).Write(template.Root));

    private static string NameOf(Type type) =>
        type.Assembly == typeof(object).Assembly ? type.FullName! : $"{type.FullName}, {type.Assembly.GetName().Name}";

    private byte[] Write(NodeModel root)
    {
        var nodes = root.Tree.ToList();
        var components = nodes.SelectMany(node => node.Components).ToList();
        // All indices are set before anything is written, as a value may point to a node or
        // component further on.
        foreach (var (index, entity) in nodes.Index<object>().Concat(components.Index<object>()))
            indices[entity] = index;
        WriteMany(nodes, WriteNode);
        // Members carry no component index: they follow the order in which WriteNode wrote the
        // types, and the two must stay in step.
        components.ForEach(component => WriteMembers(component.Members));

        // The assets are known only once all members are written, yet they stand ahead of the
        // tree, hence a second stream.
        using var packed = new MemoryStream();
        using var head = new BinaryWriter(packed);
        head.Write7BitEncodedInt(assets.Count);
        foreach (var asset in assets)
        {
            head.Write((byte)asset.Kind);
            head.Write(asset.Name);
            head.Write(asset.Bytes.Length);
            head.Write(asset.Bytes);
        }

        tree.WriteTo(packed);
        return packed.ToArray();
    }

    private void WriteMany<T>(IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write7BitEncodedInt(items.Count);
        foreach (var item in items)
            write(item);
    }

    private void WriteNode(NodeModel node)
    {
        // A node without a parent writes nothing here, not even a marker.
        if (node.Parent is not null)
            writer.Write7BitEncodedInt(indices[node.Parent]);
        writer.Write(node.Name);
        writer.Write(node.Tag);
        writer.Write(node.Active);
        var layout = node.Layout;
        Vector2[] pairs = [layout.AnchorMin, layout.AnchorMax, layout.Pivot, layout.SizeDelta, layout.AnchoredPosition, layout.Scale];
        foreach (var pair in pairs)
        {
            writer.Write(pair.X);
            writer.Write(pair.Y);
        }

        writer.Write(layout.Angle);
        WriteMany(node.Components, component => writer.Write(NameOf(component.Type)));
    }

    private void WriteMembers(RecordModel members) => WriteMany(members, member =>
    {
        writer.Write(member.Key);
        WriteValue(member.Value);
    });

    private void WriteCall(CallModel call)
    {
        WriteValue(call.Target);
        writer.Write(call.Method.Name);
        WriteMany(call.Method.GetParameters(), parameter => writer.Write(NameOf(parameter.ParameterType)));
        if (call.Method.GetParameters().Length > 0)
            WriteValue(call.Argument);
    }

    private void WriteValue(object? value)
    {
        // The rest is a delegate so that it runs after the tag is written; writing inside the
        // switch would put the payload first.
        var (tag, writeRest) = value switch
        {
            null => Form(ValueTag.Null),
            bool flag => Form(flag ? ValueTag.True : ValueTag.False),
            long integer => Form(ValueTag.Integer, () => writer.Write(integer)),
            double number => Form(ValueTag.Number, () => writer.Write(number)),
            string text => Form(ValueTag.Text, () => writer.Write(text)),
            float[] floats => Form(ValueTag.Floats, () => WriteMany(floats, writer.Write)),
            List<object?> list => Form(ValueTag.List, () => WriteMany(list, WriteValue)),
            RecordModel record => Form(ValueTag.Record, () => WriteMembers(record)),
            CallModel[] calls => Form(ValueTag.Calls, () => WriteMany(calls, WriteCall)),
            NodeModel => Form(ValueTag.Node, () => writer.Write7BitEncodedInt(indices[value])),
            ComponentModel => Form(ValueTag.Component, () => writer.Write7BitEncodedInt(indices[value])),
            _ => Form(ValueTag.Asset, () => writer.Write7BitEncodedInt(Carry(value))),
        };
        writer.Write((byte)tag);
        writeRest?.Invoke();

        static (ValueTag, Action?) Form(ValueTag tag, Action? rest = null) => (tag, rest);
    }

    private int Carry(object asset)
    {
        // The count is taken before the asset is added, so it equals the asset's position. A
        // repeated asset is neither packed nor listed again. WriteValue sends every type that it
        // does not list here, so an int, say, fails on the cast.
        if (indices.TryAdd(asset, assets.Count))
            assets.Add(asset is TemplateModel other ? Pack(other, enclosing) : (asset as Artwork)?.Pack() ?? (PackedAsset)asset);
        return indices[asset];
    }
}
