using System.Text.Json;

namespace TenthDoor.Engine;

/// <summary>Changes to the save folder that land together or not at all. Names are relative to the folder.</summary>
internal sealed class SaveBatch
{
    /// <summary>The new bytes of each file; null deletes it.</summary>
    public Dictionary<string, byte[]?> Files { get; private init; } = [];

    /// <summary>Unreadable files, to be moved to safety before anything takes their place.</summary>
    public HashSet<string> Unreadable { get; } = [];

    public bool IsEmpty => Files.Count == 0;

    /// <summary>Lays a later batch over this one.</summary>
    public void Add(SaveBatch later)
    {
        foreach (var (name, bytes) in later.Files)
            Files[name] = bytes;
        Unreadable.UnionWith(later.Unreadable);
    }

    public byte[] ToJournal() => JsonSerializer.SerializeToUtf8Bytes(Files);

    /// <summary>Null when the bytes are no journal.</summary>
    public static SaveBatch? FromJournal(byte[] journal)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, byte[]?>>(journal) is { } files ? new() { Files = files } : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
