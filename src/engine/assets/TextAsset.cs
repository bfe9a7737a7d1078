using System.Text;

namespace TenthDoor.Engine;

/// <summary>A file shipped as it is, such as a table.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;

    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);

    public override string ToString() => Text;
}
