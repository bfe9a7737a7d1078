using System.Text;

namespace TenthDoor.Engine;

/// <summary>The list of the game's bundles, each with the bundles that should be loaded before it.</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, string[]> dependencies)
{
    /// <summary>
    /// The folder inside <see cref="Device.DataFolder"/> that holds the bundles, and the name of the manifest's bundle in it.
    /// The same files serve every desktop system.
    /// </summary>
    public const string FolderName = "Desktop";

    /// <summary>The manifest's name inside its bundle.</summary>
    public const string AssetName = "Manifest";

    public IEnumerable<string> Bundles => dependencies.Keys;

    /// <summary>Direct and indirect dependencies; none for an unknown bundle.</summary>
    public string[] DependenciesOf(string bundle) => [.. dependencies.GetValueOrDefault(bundle, [])];

    public PackedAsset Pack()
    {
        var lines = dependencies.Select(pair => string.Join(' ', [pair.Key, .. pair.Value]));
        return new PackedAsset(AssetKind.Manifest, AssetName, Encoding.UTF8.GetBytes(string.Join('\n', lines)));
    }

    internal static BundleManifest Parse(string text) => new(text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split(' '))
        .ToDictionary(names => names[0], names => names[1..]));
}
