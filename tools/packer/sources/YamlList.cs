/*
 * Holds a sequence's values in order; its text form feeds the "but found" messages.
 */
namespace TenthDoor.Packer;

public sealed class YamlList(Place place, IReadOnlyList<Yaml> elements) : Yaml(place)
{
    public IReadOnlyList<Yaml> Elements { get; } = elements;

    public override string ToString() => $"a list of {Elements.Count}";
}
