/*
 * Writes bundles and reads them back. Pack compresses the assets and puts an index before them;
 * the constructor checks that index and turns it into Entries, and Read and Inflate then use an
 * entry to find and unpack its asset. The open stream is shared by all reads, which take turns
 * through a lock. Failures to read and damaged data both surface as a BundleException that names
 * the file.
 */
using System.IO.Compression;

namespace TenthDoor.Engine;

/// <summary>
/// The layout of a bundle: a signature, a checksummed index, then each asset as a zlib stream, which has a checksum of its own.
/// Only the index is read on opening.
/// </summary>
public sealed class BundleFile : IDisposable
{
    private const int Signature = 0x02_42_44_54;

    private readonly Stream stream;
    private readonly string title;

    /// <summary>Takes over <paramref name="stream"/>.</summary>
    /// <exception cref="BundleException">It is not a whole bundle.</exception>
    internal BundleFile(Stream stream, string title)
    {
        this.stream = stream;
        this.title = title;
        try
        {
            Entries = ReadIndex();
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            // A failed constructor leaves its caller nothing to dispose of, so the stream is
            // closed here.
            stream.Dispose();
            throw Damaged(fault);
        }
    }

    internal IReadOnlyList<Entry> Entries { get; }

    public static byte[] Pack(IEnumerable<PackedAsset> assets)
    {
        // Compression runs in parallel, but the order must hold: the index stores no offsets, and
        // the reader derives them from the order of its rows.
        var stored = assets.AsParallel().AsOrdered().Select(asset => (asset, bytes: Compress(asset))).ToList();
        using var index = new MemoryStream();
        using var entries = new BinaryWriter(index);
        foreach (var (asset, bytes) in stored)
        {
            entries.Write((byte)asset.Kind);
            entries.Write(asset.Name);
            entries.Write(bytes.Length);
            entries.Write(asset.Bytes.Length);
        }

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(Signature);
        writer.Write((int)index.Length);
        writer.Write(Checksum(index.ToArray()));
        // This bypasses the writer, which works because BinaryWriter has already passed the header
        // on to the file.
        index.WriteTo(file);
        foreach (var (_, bytes) in stored)
            writer.Write(bytes);
        return file.ToArray();
    }

    public void Dispose() => stream.Dispose();

    internal PackedAsset Read(Entry entry)
    {
        var bytes = new byte[entry.Length];
        Inflate(entry, bytes);
        return new PackedAsset(entry.Kind, entry.Name, bytes);
    }

    /// <summary>Reads an asset through, and so verifies it. A buffer that is too short is filled over and over.</summary>
    internal void Inflate(Entry entry, Span<byte> buffer)
    {
        try
        {
            // Seeking and reading must not be interleaved with another thread's, as the stream has
            // one position.
            lock (stream)
            {
                stream.Position = entry.Offset;
                using var zlib = new ZLibStream(stream, CompressionMode.Decompress, leaveOpen: true);
                // With a buffer of 32768, an asset of 70000 bytes is read as 32768, 32768 and
                // 4464. Only an empty asset may come with an empty buffer, or the loop would not
                // end.
                for (var left = entry.Length; left > 0; left -= buffer.Length)
                    zlib.ReadExactly(buffer[..Math.Min(left, buffer.Length)]);

                // Reading on to the end is what verifies the checksum.
                if (zlib.ReadByte() >= 0)
                    throw new InvalidDataException();
            }
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            throw Damaged(fault);
        }
    }

    /// <summary>
    /// CRC-32C without the customary final inversion, so other tools give a different number for
    /// the same bytes.
    /// </summary>
    private static uint Checksum(byte[] bytes) => bytes.Aggregate(uint.MaxValue, BitOperations.Crc32C);

    /// <summary>
    /// A stream that ends too soon counts too, since EndOfStreamException is an IOException.
    /// </summary>
    private static bool IsDamage(Exception fault) => fault is IOException or InvalidDataException;

    private static byte[] Compress(PackedAsset asset)
    {
        using var result = new MemoryStream();
        var level = asset.Kind == AssetKind.Sound ? CompressionLevel.NoCompression : CompressionLevel.Optimal;
        // Closing the zlib stream writes its last block and checksum, so it must happen before the
        // result is taken.
        using (var zlib = new ZLibStream(result, level))
            zlib.Write(asset.Bytes);
        return result.ToArray();
    }

    private List<Entry> ReadIndex()
    {
        // Not disposed of, since that would close the stream that later reads need.
        var reader = new BinaryReader(stream);
        var signature = reader.ReadInt32();
        var length = reader.ReadInt32();
        if (signature != Signature || length < 0 || length > stream.Length)
            throw new InvalidDataException();

        var checksum = reader.ReadUInt32();
        var index = reader.ReadBytes(length);
        if (checksum != Checksum(index))
            throw new InvalidDataException();

        var entries = new List<Entry>();
        // The first asset follows the 12-byte header and the index: after an index of 50 bytes it
        // starts at 62, and if it takes 100 bytes the next starts at 162.
        var offset = stream.Position;
        using var rows = new BinaryReader(new MemoryStream(index));
        while (rows.BaseStream.Position < index.Length)
        {
            entries.Add(new Entry((AssetKind)rows.ReadByte(), rows.ReadString(), offset, rows.ReadInt32(), rows.ReadInt32()));
            offset += entries[^1].StoredLength;
        }

        // The stored lengths must add up to the exact end of the file, which exposes a cut or
        // lengthened bundle without reading any asset.
        return offset == stream.Length ? entries : throw new InvalidDataException();
    }

    private BundleException Damaged(Exception cause) => new($"The game data file {title} is damaged.", cause);

    internal sealed record Entry(AssetKind Kind, string Name, long Offset, int StoredLength, int Length);
}
