namespace TenthDoor.Packer;

/// <summary>Keys and values in the order in which they were written.</summary>
public sealed class YamlMap(Place place, IReadOnlyList<(YamlScalar Key, Yaml Value)> entries) : Yaml(place)
{
    public IReadOnlyList<(YamlScalar Key, Yaml Value)> Entries { get; } = entries;

    public Yaml? this[string key] => Entries.LastOrDefault(entry => entry.Key.Value == key).Value;

    public Yaml Require(string key) => this[key] is { IsNull: false } value ? value : throw Mistake($"expected a '{key}' here");

    public YamlMap Without(params string[] keys) => new(Place, [.. Entries.Where(entry => !keys.Contains(entry.Key.Value))]);

    /// <summary>This map, if it has no other keys than these.</summary>
    public YamlMap Only(params string[] keys) => Without(keys).Entries is [var (stray, _), ..]
        ? throw stray.Mistake($"unknown key '{stray.Value}'{Spelling.Suggest(stray.Value, keys)}")
        : this;

    public override string ToString() => "a map";
}
