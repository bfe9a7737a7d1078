using System.Security.Cryptography;
using System.Text;

namespace TenthDoor.Packer;

/// <summary>Which asset goes into which file.</summary>
internal static class BundlePlan
{
    private const string SharedPictures = "qz_textures";
    private const string SharedTemplates = "qz_prefabs";
    private const string Tables = "qz_gamedatas";
    private const string Sounds = "qz_sounds";

    /// <summary>The key in the model's cache of every bundle's packed form, by its path inside the data folder.</summary>
    public static Dictionary<string, string> Of(ContentModel content)
    {
        var chapters = ChaptersOf(content.Files);
        var (common, parts) = Split(content, chapters, withCommon: true);
        return Merge(common!, chapters.Select(chapter => parts[chapter]), content.Cache);
    }

    /// <summary>The chapters' areas, in the order of their bundles.</summary>
    public static List<string> ChaptersOf(ContentFiles files) =>
        [.. files.All.Where(file => file.Chapter is not null).Select(file => file.Area).Distinct()];

    /// <summary>
    /// What each of the given chapters adds, which the model must hold, and if asked what the shared and built-in areas add.
    /// Their bundles are packed into the model's cache.
    /// </summary>
    public static (AreaPart? Common, Dictionary<string, AreaPart> Chapters) Split(
        ContentModel content, IEnumerable<string> chapters, bool withCommon)
    {
        var files = content.Files.All.ToDictionary(file => file.Path);
        var wanted = chapters.ToList();
        var sounds = content.Sounds.RenderAll();
        var common = !withCommon ? null : Part(new()
        {
            [SharedPictures] = Pictures(content, ContentFile.Shared),
            ["qz_others"] = [],
            [SharedTemplates] = Templates(content, ContentFile.Shared),
            [BuiltIn.FileName] =
            [
                .. content.Templates.Where(template => template.Area == ContentFile.BuiltInArea).SelectMany(ByNameAndPath),
                .. Pictures(content, ContentFile.BuiltInArea),
                .. content.Files.Of(FileRole.Resource).Select(Resource),
            ],
        }, area => ContentFile.ChapterOf(area) is null);
        return (common, wanted.ToDictionary(chapter => chapter, chapter => Part(new()
        {
            [$"{chapter}_textures"] = Pictures(content, chapter),
            [$"{chapter}_prefab"] = Templates(content, chapter),
            [$"{chapter}_other"] = [],
        }, area => area == chapter)));

        AreaPart Part(Dictionary<string, List<PackedAsset>> bundles, Func<string, bool> holds)
        {
            // The whole content writes the texts of every area in the order of their files, then the hints of every walkthrough.
            string? Group(string path) => files.GetValueOrDefault(path) is { } file
                ? holds(file.Area) ? $"{(file.Role == FileRole.Walkthrough ? 1 : 0)} {file.Area}/" : null
                : holds("") ? "0 " : null;

            return new AreaPart(
                bundles.ToDictionary(bundle => bundle.Key, bundle => Keep(bundle.Value, content.Cache)),
                [.. content.Tables.Rows.Select(row => (row.Table, row.Row, Group: Group(row.File)!)).Where(row => row.Group is not null)],
                [.. sounds.Select(sound => (Group: Group(sound.File)!, sound.Name, sound.Key)).Where(sound => sound.Group is not null)],
                [.. content.Ids.All.Where(id => files.GetValueOrDefault(id.Place.File) is { } file && holds(file.Area))]);
        }
    }

    /// <param name="chapters">The chapters' parts, in the order of <see cref="ChaptersOf"/>.</param>
    /// <param name="cache">Where the parts' bundles and sounds are kept, and the merged bundles are put.</param>
    /// <returns>The key of every bundle's packed form, by its path inside the data folder.</returns>
    public static Dictionary<string, string> Merge(AreaPart common, IEnumerable<AreaPart> chapters, ResultCache cache)
    {
        List<AreaPart> parts = [common, .. chapters];
        var rows = parts.SelectMany(part => part.Rows).OrderBy(row => row.Group, StringComparer.Ordinal);
        var sounds = parts.SelectMany(part => part.Sounds).OrderBy(sound => sound.Group, StringComparer.Ordinal).ToList();
        var bundles = new Dictionary<string, string>
        {
            [Tables] = Keep([.. Packer.Tables.Pack(rows.Select(row => (row.Table, row.Row)))], cache),
            [SharedPictures] = common.Bundles[SharedPictures],

            [Sounds] = SoundsBundle(sounds, cache),
        };
        var dependencies = new Dictionary<string, string[]> { [SharedTemplates] = [SharedPictures] };
        foreach (var (name, packed) in parts.SelectMany(part => part.Bundles).Where(bundle => bundle.Key != BuiltIn.FileName))
        {
            bundles.TryAdd(name, packed);
            if (name.EndsWith("_prefab", StringComparison.Ordinal))
                dependencies[name] = [name.Replace("_prefab", "_textures")];
        }

        var manifest = new BundleManifest(bundles.Keys.ToDictionary(name => name, name => dependencies.GetValueOrDefault(name, [])));
        bundles[BundleManifest.FolderName] = Keep([manifest.Pack()], cache);
        var files = bundles.ToDictionary(bundle => Path.Combine(BundleManifest.FolderName, bundle.Key), bundle => bundle.Value);
        files[BuiltIn.FileName] = common.Bundles[BuiltIn.FileName];
        return files;
    }

    /// <summary>Packs a bundle into the cache, unless one with the same assets is kept there, and gives its key.</summary>
    private static string Keep(List<PackedAsset> assets, ResultCache cache)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var asset in assets)
        {
            hash.AppendData([(byte)asset.Kind]);
            hash.AppendData(Encoding.UTF8.GetBytes(asset.Name + "\0"));
            hash.AppendData(BitConverter.GetBytes(asset.Bytes.Length));
            hash.AppendData(asset.Bytes);
        }

        var key = $"bundle {Convert.ToHexStringLower(hash.GetHashAndReset())}";
        cache.Ensure(key, () => BundleFile.Pack(assets));
        return key;
    }

    /// <summary>Rendered sounds are large, so they are read only when they are to be packed anew.</summary>
    private static string SoundsBundle(List<(string Group, string Name, string Key)> sounds, ResultCache cache)
    {
        var key = $"bundle of sounds {ResultCache.Hash(string.Join('\n', sounds.Select(sound => $"{sound.Name} {sound.Key}")))}";
        cache.Ensure(key, () =>
            BundleFile.Pack([.. sounds.Select(sound => new PackedAsset(AssetKind.Sound, sound.Name, cache.Kept(sound.Key)))]));
        return key;
    }

    private static List<PackedAsset> Pictures(ContentModel content, string area) =>
        [.. content.PicturesOf(area).Select(artwork => artwork.Pack())];

    private static List<PackedAsset> Templates(ContentModel content, string area) =>
        [.. content.Templates.Where(template => template.Area == area).Select(TemplateWriter.Pack)];

    private static IEnumerable<PackedAsset> ByNameAndPath(TemplateModel template)
    {
        var packed = TemplateWriter.Pack(template);
        var path = $"{template.Root.File.Folder}/{template.Name}"[(template.Area.Length + 1)..];
        return new[] { packed, packed with { Name = path } }.Distinct();
    }

    private static PackedAsset Resource(ContentFile file) =>
        new(AssetKind.Text, Path.ChangeExtension(file.Key[(file.Area.Length + 1)..], null), File.ReadAllBytes(file.Path));
}
