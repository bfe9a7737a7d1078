/*
 * Keeps a single value with whether it was quoted, since a quoted ~ or null is text and not
 * nothing.
 */
namespace TenthDoor.Packer;

public sealed class YamlScalar(Place place, string value, bool isQuoted = false) : Yaml(place)
{
    public string Value { get; } = value;

    public bool IsQuoted { get; } = isQuoted;

    public override string ToString() => Value == "" ? "nothing (a value that starts with # needs quotes)" : $"'{Value}'";
}
