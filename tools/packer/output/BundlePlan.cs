namespace TenthDoor.Packer;

/// <summary>Which asset goes into which file.</summary>
internal static class BundlePlan
{
    private const string SharedPictures = "qz_textures";
    private const string SharedTemplates = "qz_prefabs";
    private const string Tables = "qz_gamedatas";
    private const string Sounds = "qz_sounds";

    /// <summary>The assets of every bundle, by its path inside the data folder.</summary>
    public static Dictionary<string, List<PackedAsset>> Of(ContentModel content)
    {
        var chapters = ChaptersOf(content.Files);
        var (common, parts) = Split(content, chapters);
        return Merge(common, chapters.Select(chapter => parts[chapter]));
    }

    /// <summary>The chapters' areas, in the order of their bundles.</summary>
    public static List<string> ChaptersOf(ContentFiles files) =>
        [.. files.All.Where(file => file.Chapter is not null).Select(file => file.Area).Distinct()];

    /// <summary>What the shared and built-in areas add, and what each of the given chapters adds, which the model must hold.</summary>
    public static (AreaPart Common, Dictionary<string, AreaPart> Chapters) Split(ContentModel content, IEnumerable<string> chapters)
    {
        var files = content.Files.All.ToDictionary(file => file.Path);
        var sounds = content.Sounds.RenderAll();
        var common = new Dictionary<string, List<PackedAsset>>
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
        };
        return (Part(common, area => ContentFile.ChapterOf(area) is null), chapters.ToDictionary(chapter => chapter, chapter => Part(new()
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
                bundles,
                [.. content.Tables.Rows.Select(row => (row.Table, row.Row, Group: Group(row.File)!)).Where(row => row.Group is not null)],
                [.. sounds.Select(sound => (Group: Group(sound.File)!, sound.Sound)).Where(sound => sound.Group is not null)],
                [.. content.Ids.All.Where(id => files.GetValueOrDefault(id.Place.File) is { } file && holds(file.Area))]);
        }
    }

    /// <param name="chapters">The chapters' parts, in the order of <see cref="ChaptersOf"/>.</param>
    public static Dictionary<string, List<PackedAsset>> Merge(AreaPart common, IEnumerable<AreaPart> chapters)
    {
        List<AreaPart> parts = [common, .. chapters];
        var bundles = new Dictionary<string, List<PackedAsset>>
        {
            [Tables] = [.. Packer.Tables.Pack(parts.SelectMany(part => part.Rows).OrderBy(row => row.Group, StringComparer.Ordinal)
                .Select(row => (row.Table, row.Row)))],
            [SharedPictures] = common.Bundles[SharedPictures],
            [Sounds] = [.. parts.SelectMany(part => part.Sounds).OrderBy(sound => sound.Group, StringComparer.Ordinal)
                .Select(sound => sound.Sound)],
        };
        var dependencies = new Dictionary<string, string[]> { [SharedTemplates] = [SharedPictures] };
        foreach (var (name, assets) in parts.SelectMany(part => part.Bundles).Where(bundle => bundle.Key != BuiltIn.FileName))
        {
            bundles.TryAdd(name, assets);
            if (name.EndsWith("_prefab", StringComparison.Ordinal))
                dependencies[name] = [name.Replace("_prefab", "_textures")];
        }

        var manifest = new BundleManifest(bundles.Keys.ToDictionary(name => name, name => dependencies.GetValueOrDefault(name, [])));
        bundles[BundleManifest.FolderName] = [manifest.Pack()];
        var files = bundles.ToDictionary(bundle => Path.Combine(BundleManifest.FolderName, bundle.Key), bundle => bundle.Value);
        files[BuiltIn.FileName] = common.Bundles[BuiltIn.FileName];
        return files;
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
