/*
 * Checks the parts of the Windows program that can be read without running it: its icon file and
 * the headers of its executable. The icon test draws the emblem at each size and compares it with
 * the stored file, writing a new file when they differ. The program test builds for Windows and
 * reads the subsystem and icon resources from the bytes. Icons and PortableExecutable hold just as
 * much of the two file formats as this takes.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;
using TenthDoor.Workbench;

namespace TenthDoor.Desktop.Tests;

public sealed class WindowsBuildTests
{
    private static string IconFile => Path.Combine(Repository.Root, "src", "desktop", "TenthDoor.ico");

    /// <summary>When the emblem's drawing changes, this writes the new icon file beside the build output to be copied over.</summary>
    [Fact]
    public void TheIconFileHoldsTheWindowsEmblemAtEverySize()
    {
        var drawn = WindowIcon.FileSides.Select(WindowIcon.Draw).ToList();
        var fresh = Path.Combine(Repository.Root, "artifacts", "TenthDoor.ico");
        // Stays false when reading throws, so a damaged icon file is treated like an outdated one
        // and a fresh file is still written.
        var matches = false;
        try
        {
            var stored = Icons.Read(File.ReadAllBytes(IconFile));
            // The counts are compared first because Zip stops at the shorter list and would
            // overlook a missing size.
            matches = stored.Count == drawn.Count && stored.Zip(drawn).All(pair => Alike(pair.First, pair.Second));
            stored.ForEach(image => image.Dispose());
        }
        catch (Exception damage) when (damage is InvalidDataException or ArgumentOutOfRangeException)
        {
        }

        // Written before the assertion, whose message sends the reader to this file.
        if (!matches)
            File.WriteAllBytes(fresh, Icons.Write(drawn));
        drawn.ForEach(image => image.Dispose());
        Assert.True(matches, $"The icon file is not the emblem as drawn now; {fresh} is.");
    }

    [Fact]
    public void TheWindowsProgramOpensNoConsoleAndCarriesTheIcon()
    {
        var program = PortableExecutable.Read(File.ReadAllBytes(BuildForWindows()));
        Assert.Equal(PortableExecutable.WindowsGui, program.Subsystem);
        Assert.Contains(PortableExecutable.GroupIcon, program.ResourceKinds);
        Assert.Equal(WindowIcon.FileSides.Length, program.Icons);
    }

    /// <summary>Builds the program for Windows as it is published, but without the runtime, and gives its path.</summary>
    private static string BuildForWindows()
    {
        string[] arguments =
        [
            "build", Path.Combine(Repository.Root, "src", "desktop"), "--configuration", "Release", "--runtime", "win-x64",
            "--self-contained", "false", "-p:PackContent=false", "--verbosity", "quiet", "--nologo",
        ];
        using var build = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, as a build that fills the pipe would otherwise never
        // finish.
        var log = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        Assert.True(build.ExitCode == 0, log);
        return Path.Combine(Repository.Root, "artifacts", "bin", "Desktop", "release_win-x64", "TenthDoor.exe");
    }

    /// <summary>
    /// Allows for small rounding differences: 2 in alpha, and 6 in red, green and blue together.
    /// Where the stored pixel is fully transparent its colour is ignored, as it cannot be seen.
    /// </summary>
    private static bool Alike(SKBitmap stored, SKBitmap drawn) =>
        (stored.Width, stored.Height) == (drawn.Width, drawn.Height) && stored.Pixels.Zip(drawn.Pixels).All(pair =>
            Math.Abs(pair.First.Alpha - pair.Second.Alpha) <= 2 && (pair.First.Alpha == 0 || Math.Abs(pair.First.Red - pair.Second.Red)
                + Math.Abs(pair.First.Green - pair.Second.Green) + Math.Abs(pair.First.Blue - pair.Second.Blue) <= 6));

    /// <summary>An icon file whose images are PNGs, as Windows reads them from Vista on.</summary>
    private static class Icons
    {
        /// <summary>
        /// Sizes in bytes of the file's header and of each image's entry after it.
        /// </summary>
        private const int Header = 6, Entry = 16;

        /// <summary>
        /// Lays out the header, then one entry for each image, then the PNGs in the same order. The
        /// two zero bytes at the start are left as the new array has them.
        /// </summary>
        public static byte[] Write(IReadOnlyList<SKBitmap> images)
        {
            var pngs = images.Select(image => image.Encode(SKEncodedImageFormat.Png, 100).ToArray()).ToList();
            var file = new byte[Header + Entry * pngs.Count + pngs.Sum(png => png.Length)];
            // Type 1 marks an icon; Read refuses other values.
            BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)pngs.Count);
            // The first PNG follows the last entry: with three images it starts at 6 + 16 * 3 =
            // 54.
            var offset = Header + Entry * pngs.Count;
            foreach (var (index, png) in pngs.Index())
            {
                var entry = file.AsSpan(Header + Entry * index);
                // A side has one byte, and 256 is written as 0, which 256 % 256 gives. Width
                // serves for both sides, so the images must be square and no larger than 256.
                entry[0] = entry[1] = (byte)(images[index].Width % 256);
                // One colour plane, and below it 32 bits a pixel.
                BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
                BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
                BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
                BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
                png.CopyTo(file, offset);
                offset += png.Length;
            }

            return file;
        }

        /// <summary>
        /// Reads back what Write lays out. The caller owns the bitmaps, and damage shows as an
        /// exception.
        /// </summary>
        public static List<SKBitmap> Read(byte[] file)
        {
            if (file.Length < Header || BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)) != 1)
                throw new InvalidDataException("This is no icon file.");
            return [.. Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4))).Select(index =>
            {
                var entry = file.AsSpan(Header + Entry * index);
                var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
                using var codec = SKCodec.Create(new MemoryStream(file, offset, length)) ?? throw new InvalidDataException($"Image {index} is no PNG.");
                var image = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
                // The entry's width must agree with the PNG's own, with 0 read as 256.
                return image.Width == (entry[0] == 0 ? 256 : entry[0]) ? image : throw new InvalidDataException($"Image {index} is misnamed.");
            })];
        }
    }

    /// <summary>What Windows reads from a program's headers before it starts it.</summary>
    private sealed record PortableExecutable(int Subsystem, IReadOnlyList<int> ResourceKinds, int Icons)
    {
        /// <summary>
        /// The first is a subsystem, the other two are resource types: single images, and the
        /// groups that list them.
        /// </summary>
        public const int WindowsGui = 2, Icon = 3, GroupIcon = 14;

        /// <summary>
        /// Goes from the DOS header to the PE header, on to the section that holds the resources,
        /// and into the resource tree.
        /// </summary>
        public static PortableExecutable Read(byte[] file)
        {
            int U16(int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));
            int U32(int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

            // The DOS header keeps the place of the PE header at 0x3C.
            var headers = U32(0x3C);
            Assert.Equal("PE\0\0"u8.ToArray(), file[headers..(headers + 4)]);
            // The optional header follows the 4 signature bytes and the 20 of the file header.
            var (sections, optional) = (U16(headers + 6), headers + 24);
            // Only the 64-bit layout is read, as the offsets 112 and 40 below count on it or
            // follow it.
            Assert.Equal(0x20B, U16(optional));
            // The data directories take 8 bytes each and resources are the third. This is an
            // address in memory, not a place in the file: 0x5010, in a section loaded at 0x5000
            // and stored at 0x3200, lies at 0x3210.
            var resources = U32(optional + 112 + 2 * 8);

            // The resource table's place in the file, through the section that holds it.
            var table = Enumerable.Range(0, sections).Select(index => optional + U16(headers + 20) + 40 * index)
                .Where(section => resources >= U32(section + 12) && resources < U32(section + 12) + U32(section + 8))
                .Select(section => resources - U32(section + 12) + U32(section + 20)).Single();
            // Lists a directory's named and numbered entries together. The top bit of an offset
            // only marks a subdirectory and is masked off; what remains counts from the start of
            // the resource table.
            List<(int Id, int Offset)> Entries(int directory) =>
            [
                .. Enumerable.Range(0, U16(directory + 12) + U16(directory + 14))
                    .Select(index => (U32(directory + 16 + 8 * index), U32(directory + 20 + 8 * index) & 0x7FFFFFFF)),
            ];

            var kinds = Entries(table);
            // One level down, each entry under the icon type is one image, so their number can be
            // compared with the sizes drawn.
            var icons = kinds.Where(kind => kind.Id == Icon).Sum(kind => Entries(table + kind.Offset).Count);
            return new PortableExecutable(U16(optional + 68), [.. kinds.Select(kind => kind.Id)], icons);
        }
    }
}
