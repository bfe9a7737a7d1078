namespace TenthDoor.Packer;

/// <summary>Which asset goes into which file.</summary>
internal static class BundlePlan
{
    private const string SharedPictures = "qz_textures";
    private const string SharedTemplates = "qz_prefabs";

    /// <summary>The assets of every bundle, by its path inside the data folder.</summary>
    public static Dictionary<string, List<PackedAsset>> Of(ContentModel content)
    {
        var bundles = new Dictionary<string, List<PackedAsset>>
        {
            ["qz_gamedatas"] = [.. content.Tables.Pack()],
            [SharedPictures] = Pictures(ContentFile.Shared),
            ["qz_sounds"] = content.Sounds.RenderAll(),
            ["qz_others"] = [],
            [SharedTemplates] = Templates(ContentFile.Shared),
        };
        var dependencies = new Dictionary<string, string[]> { [SharedTemplates] = [SharedPictures] };
        foreach (var chapter in content.Files.All.Where(file => file.Chapter is not null).Select(file => file.Area).Distinct())
        {
            bundles[$"{chapter}_textures"] = Pictures(chapter);
            bundles[$"{chapter}_prefab"] = Templates(chapter);
            bundles[$"{chapter}_other"] = [];
            dependencies[$"{chapter}_prefab"] = [$"{chapter}_textures"];
        }

        var manifest = new BundleManifest(bundles.Keys.ToDictionary(name => name, name => dependencies.GetValueOrDefault(name, [])));
        bundles[BundleManifest.FolderName] = [manifest.Pack()];
        var files = bundles.ToDictionary(bundle => Path.Combine(BundleManifest.FolderName, bundle.Key), bundle => bundle.Value);
        files[BuiltIn.FileName] =
        [
            .. content.Templates.Where(template => template.Area == ContentFile.BuiltInArea).SelectMany(ByNameAndPath),
            .. Pictures(ContentFile.BuiltInArea),
            .. content.Files.Of(FileRole.Resource).Select(Resource),
        ];
        return files;

        List<PackedAsset> Pictures(string area) => [.. content.PicturesOf(area).Select(artwork => artwork.Pack())];

        List<PackedAsset> Templates(string area) =>
            [.. content.Templates.Where(template => template.Area == area).Select(TemplateWriter.Pack)];
    }

    private static IEnumerable<PackedAsset> ByNameAndPath(TemplateModel template)
    {
        var packed = TemplateWriter.Pack(template);
        var path = $"{template.Root.File.Folder}/{template.Name}"[(template.Area.Length + 1)..];
        return new[] { packed, packed with { Name = path } }.Distinct();
    }

    private static PackedAsset Resource(ContentFile file) =>
        new(AssetKind.Text, Path.ChangeExtension(file.Key[(file.Area.Length + 1)..], null), File.ReadAllBytes(file.Path));
}
