namespace TenthDoor.Packer;

/// <summary>A component as the content describes it.</summary>
public sealed class ComponentModel(NodeModel node, Type type, Place place)
{
    public NodeModel Node { get; } = node;

    public Type Type { get; internal set; } = type;

    public Place Place { get; internal set; } = place;

    /// <summary>What the content sets; every other member keeps its default.</summary>
    public RecordModel Members { get; internal set; } = [];

    /// <summary>Its members as written, earliest first.</summary>
    internal List<(YamlScalar Key, Yaml Value)> Settings { get; } = [];

    public bool Is(string typeName)
    {
        for (var type = Type; type is not null; type = type.BaseType)
        {
            if (type.Name == typeName)
                return true;
        }

        return false;
    }

    internal void Set(string member, Yaml value) => Settings.Add((value.With(member), value));

    internal Yaml? Setting(string member) =>
        Settings.LastOrDefault(setting => setting.Key.Value.Equals(member, StringComparison.OrdinalIgnoreCase)).Value;
}
