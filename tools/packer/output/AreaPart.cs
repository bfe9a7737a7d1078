namespace TenthDoor.Packer;

/// <summary>
/// What some areas of the content add to the game data: bundles of their own, and their share of the tables and the sounds, which
/// every area fills. The shared and built-in areas make one part, and each chapter another.
/// </summary>
/// <param name="Rows">
/// Each table row in its written form, with a group that says where it stands among the rows of other parts. Within a group, rows
/// keep their order.
/// </param>
/// <param name="Sounds">Likewise each sound.</param>
/// <param name="Ids">The ids that the areas define, so that another part may be checked against them.</param>
internal sealed record AreaPart(
    IReadOnlyDictionary<string, List<PackedAsset>> Bundles,
    IReadOnlyList<(string Table, string Row, string Group)> Rows,
    IReadOnlyList<(string Group, PackedAsset Sound)> Sounds,
    IReadOnlyList<(string Kind, string Id, Place Place)> Ids)
{
    private const int Format = 1;

    public byte[] Save(string key)
    {
        using var memory = new MemoryStream();
        using (var writer = new BinaryWriter(memory))
        {
            writer.Write(Format);
            writer.Write(key);
            writer.Write(Bundles.Count);
            foreach (var (name, assets) in Bundles)
            {
                writer.Write(name);
                Write(writer, assets);
            }

            WriteAll(writer, Rows, row => { writer.Write(row.Table); writer.Write(row.Row); writer.Write(row.Group); });
            WriteAll(writer, Sounds, sound => { writer.Write(sound.Group); Write(writer, [sound.Sound]); });
            WriteAll(writer, Ids, id => { writer.Write(id.Kind); writer.Write(id.Id); writer.Write(id.Place.File); writer.Write(id.Place.Line); });
        }

        return memory.ToArray();
    }

    /// <summary>The part saved in a file under <paramref name="key"/>; null if the file is missing, damaged or was saved under another.</summary>
    public static AreaPart? Load(string path, string key)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (reader.ReadInt32() != Format || reader.ReadString() != key)
                return null;
            var bundles = ReadAll(reader, () => (reader.ReadString(), Read(reader))).ToDictionary();
            var rows = ReadAll(reader, () => (reader.ReadString(), reader.ReadString(), reader.ReadString()));
            var sounds = ReadAll(reader, () => (reader.ReadString(), Read(reader).Single()));
            var ids = ReadAll(reader, () => (reader.ReadString(), reader.ReadString(), new Place(reader.ReadString(), reader.ReadInt32())));
            return reader.BaseStream.Position == reader.BaseStream.Length ? new AreaPart(bundles, rows, sounds, ids) : null;
        }
        catch (Exception damage) when (damage is IOException or UnauthorizedAccessException or FormatException or InvalidDataException)
        {
            return null;
        }
    }

    private static void Write(BinaryWriter writer, List<PackedAsset> assets) => WriteAll(writer, assets, asset =>
    {
        writer.Write((byte)asset.Kind);
        writer.Write(asset.Name);
        writer.Write(asset.Bytes.Length);
        writer.Write(asset.Bytes);
    });

    private static List<PackedAsset> Read(BinaryReader reader) =>
        ReadAll(reader, () => new PackedAsset((AssetKind)reader.ReadByte(), reader.ReadString(), reader.ReadBytes(Count(reader))));

    private static void WriteAll<T>(BinaryWriter writer, IReadOnlyCollection<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            write(item);
    }

    private static List<T> ReadAll<T>(BinaryReader reader, Func<T> read)
    {
        return [.. Enumerable.Range(0, Count(reader)).Select(_ => read())];
    }

    private static int Count(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        return count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? count
            : throw new InvalidDataException("A count larger than the file.");
    }
}
