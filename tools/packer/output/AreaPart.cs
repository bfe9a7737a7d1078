namespace TenthDoor.Packer;

/// <summary>
/// What some areas of the content add to the game data: bundles of their own, and their share of the tables and the sounds, which
/// every area fills. The shared and built-in areas make one part, and each chapter another. Packed bundles and rendered sounds
/// are kept in a <see cref="ResultCache"/>, and a part names them by their keys there.
/// </summary>
/// <param name="Bundles">The key of each bundle's packed form, by its path inside the data folder.</param>
/// <param name="Rows">
/// Each table row in its written form, with a group that says where it stands among the rows of other parts. Within a group, rows
/// keep their order.
/// </param>
/// <param name="Sounds">Likewise each sound, with the key of its rendered form.</param>
/// <param name="Ids">The ids that the areas define, so that another part may be checked against them.</param>
internal sealed record AreaPart(
    IReadOnlyDictionary<string, string> Bundles,
    IReadOnlyList<(string Table, string Row, string Group)> Rows,
    IReadOnlyList<(string Group, string Name, string Key)> Sounds,
    IReadOnlyList<(string Kind, string Id, Place Place)> Ids)
{
    private const int Format = 2;

    public byte[] Save(string key)
    {
        using var memory = new MemoryStream();
        using (var writer = new BinaryWriter(memory))
        {
            writer.Write(Format);
            writer.Write(key);
            WriteAll(writer, [.. Bundles], bundle => writer.Write(bundle.Key, bundle.Value));
            WriteAll(writer, Rows, row => writer.Write(row.Table, row.Row, row.Group));
            WriteAll(writer, Sounds, sound => writer.Write(sound.Group, sound.Name, sound.Key));
            WriteAll(writer, Ids, id =>
            {
                writer.Write(id.Kind, id.Id, id.Place.File);
                writer.Write(id.Place.Line);
            });
        }

        return memory.ToArray();
    }

    /// <summary>
    /// The part saved in a file under <paramref name="key"/>; null if the file is missing, damaged or saved under another, or if
    /// the cache no longer keeps what it names.
    /// </summary>
    public static AreaPart? Load(string path, string key, ResultCache cache)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (reader.ReadInt32() != Format || reader.ReadString() != key)
                return null;
            var part = new AreaPart(
                ReadAll(reader, () => KeyValuePair.Create(reader.ReadString(), reader.ReadString())).ToDictionary(),
                ReadAll(reader, () => (reader.ReadString(), reader.ReadString(), reader.ReadString())),
                ReadAll(reader, () => (reader.ReadString(), reader.ReadString(), reader.ReadString())),
                ReadAll(reader, () => (reader.ReadString(), reader.ReadString(), new Place(reader.ReadString(), reader.ReadInt32()))));
            var whole = reader.BaseStream.Position == reader.BaseStream.Length;
            return whole && part.Bundles.Values.Concat(part.Sounds.Select(sound => sound.Key)).All(cache.Keeps) ? part : null;
        }
        catch (Exception damage) when (damage is IOException or UnauthorizedAccessException or FormatException or InvalidDataException)
        {
            return null;
        }
    }

    private static void WriteAll<T>(BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            write(item);
    }

    private static List<T> ReadAll<T>(BinaryReader reader, Func<T> read)
    {
        var count = reader.ReadInt32();
        if (count < 0 || count > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException("A count larger than the file.");
        return [.. Enumerable.Range(0, count).Select(_ => read())];
    }
}

internal static class PartWriting
{
    public static void Write(this BinaryWriter writer, params string[] texts) => Array.ForEach(texts, writer.Write);
}
