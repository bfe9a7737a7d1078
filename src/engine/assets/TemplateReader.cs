/*
 * Reads one packed byte stream strictly forwards, so the order of the reads is the format and each
 * method must consume exactly its own part. Fill first has ReadNode build up the node and
 * component lists, then has ReadMembers set each component's members from ReadValue, which looks
 * up references by index in those lists. Neither the position nor the lists are reset, so a reader
 * serves one Fill.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace TenthDoor.Engine;

/// <summary>
/// Builds one instance of a template: first every node, parents first, with empty components; then every component's members,
/// so that references may point anywhere in the tree. Values are described by <see cref="ValueTag"/>.
/// </summary>
internal sealed class TemplateReader(byte[] tree, object[] assets)
{
    /// <summary>
    /// Shared by all readers, so a name is resolved once. A name that fails throws before anything
    /// is stored.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Type> Types = [];

    private readonly BinaryReader reader = new(new MemoryStream(tree));
    private readonly List<Node> nodes = [];
    private readonly List<Component> components = [];

    public void Fill(Node root)
    {
        // The root has no parent index in the data. Any other node starts with one, which must
        // point to a node already read: the second node can only have 0.
        for (var left = Count(); left > 0; left--)
            ReadNode(nodes.Count == 0 ? root : new Node("", nodes[Count()]));
        foreach (var component in components)
            ReadMembers(component);
    }

    private static BundleException Stale(string what) => new($"The game data does not match this program, which has no {what}.");

    private int Count() => reader.Read7BitEncodedInt();

    private Vector2 ReadPair() => new(reader.ReadSingle(), reader.ReadSingle());

    private Type ReadType() => Types.GetOrAdd(reader.ReadString(), name => Type.GetType(name) ?? throw Stale(name));

    /// <summary>
    /// The count is read first, and the list is filled before returning, so the items' bytes are
    /// consumed here, in order.
    /// </summary>
    private List<T> ReadMany<T>(Func<T> read) => [.. Enumerable.Range(0, Count()).Select(_ => read())];

    private void ReadNode(Node node)
    {
        nodes.Add(node);
        (node.Name, node.Tag, node.Active) = (reader.ReadString(), reader.ReadString(), reader.ReadBoolean());
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (ReadPair(), ReadPair(), ReadPair());
        (node.SizeDelta, node.AnchoredPosition, node.Scale, node.Angle) = (ReadPair(), ReadPair(), ReadPair(), reader.ReadSingle());
        // Component indices run on across nodes: after a root with two components, the next node's
        // first is 2.
        components.AddRange(ReadMany(ReadType).Select(node.Add));
    }

    private object ReadMembers(object owner)
    {
        var members = AuthoredMember.Of(owner.GetType());
        for (var left = Count(); left > 0; left--)
        {
            var name = reader.ReadString();
            var member = members.GetValueOrDefault(name) ?? throw Stale($"{owner.GetType().Name}.{name}");
            member.Set(owner, ReadValue(member.Type));
        }

        return owner;
    }

    private object? ReadValue(Type declared)
    {
        // Convert.ChangeType cannot convert to a nullable type, so int? is read as int.
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        // The enum case must come before the plain integer, because Convert.ChangeType cannot turn
        // a long into an enum. A number too large for its member's type throws.
        return (ValueTag)reader.ReadByte() switch
        {
            ValueTag.Null => null,
            ValueTag.False => false,
            ValueTag.True => true,
            ValueTag.Integer when type.IsEnum => Enum.ToObject(type, reader.ReadInt64()),
            ValueTag.Integer => Convert.ChangeType(reader.ReadInt64(), type, CultureInfo.InvariantCulture),
            ValueTag.Number => Convert.ChangeType(reader.ReadDouble(), type, CultureInfo.InvariantCulture),
            ValueTag.Text => reader.ReadString(),
            ValueTag.Floats => Activator.CreateInstance(type, [.. ReadMany<object>(() => reader.ReadSingle())]),
            ValueTag.List => AuthoredMember.MakeList(type, ReadMany(() => ReadValue(AuthoredMember.ElementOf(type)!))),
            ValueTag.Record => ReadMembers(Activator.CreateInstance(type)!),
            ValueTag.Node => nodes[Count()],
            ValueTag.Component => components[Count()],
            ValueTag.Asset => assets[Count()],
            ValueTag.Calls => ReadCalls(),
            var tag => throw Stale($"value of kind {tag}"),
        };
    }

    private EventList ReadCalls()
    {
        var events = new EventList();
        events.Calls.AddRange(ReadMany(ReadCall));
        return events;
    }

    private EventCall ReadCall()
    {
        var target = (Entity)ReadValue(typeof(Entity))!;
        var name = reader.ReadString();
        var parameters = ReadMany(ReadType);
        var method = target.GetType().GetMethod(name, [.. parameters]) ?? throw Stale($"{target.GetType().Name}.{name}");
        // Only the first parameter gets a value. Without parameters no value is read, not even a
        // tag.
        return new EventCall(target, method, parameters.Count == 0 ? null : ReadValue(parameters[0]));
    }
}
