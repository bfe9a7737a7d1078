namespace TenthDoor.Desktop;

/// <summary>The packed content that comes with the program.</summary>
internal static class GameData
{
    public static string Folder { get; } =
        Environment.GetEnvironmentVariable("TENTH_DOOR_GAME_DATA") is { Length: > 0 } elsewhere
            ? elsewhere
            : Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Opens every bundle, which finds one that is missing or cut short, and then reads them through on a worker.</summary>
    /// <returns>That reading. It fails, as this call does, with a <see cref="BundleException"/>.</returns>
    public static Task Check()
    {
        var builtIn = Bundle.Open(Path.Combine(Folder, BuiltIn.FileName));
        var index = Open(BundleManifest.FolderName);
        var manifest = index.Load<BundleManifest>(BundleManifest.AssetName)
            ?? throw new BundleException($"The game data in {Folder} has no list of its files.");
        Bundle[] bundles = [builtIn, index, .. manifest.Bundles.Select(Open)];
        return Task.Run(() =>
        {
            foreach (var bundle in bundles)
            {
                bundle.Verify();
                bundle.Unload();
            }
        });

        static Bundle Open(string name) => Bundle.Open(Path.Combine(Folder, BundleManifest.FolderName, name));
    }
}
