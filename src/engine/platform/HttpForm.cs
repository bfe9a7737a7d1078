using System.Text;

namespace TenthDoor.Engine;

/// <summary>The fields of a URL-encoded form body, in order.</summary>
public sealed class HttpForm
{
    private readonly List<string> fields = [];

    public void AddField(string name, string value) => fields.Add($"{Uri.EscapeDataString(name)}={Uri.EscapeDataString(value)}");

    public byte[] ToBytes() => Encoding.UTF8.GetBytes(string.Join('&', fields));
}
