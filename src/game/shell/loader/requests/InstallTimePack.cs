namespace VanTorq.Asset;

/// <summary>An asset pack that was installed with the game: a folder of bundles in the data folder.</summary>
internal sealed class InstallTimePack(string name)
{
    private readonly string folder = Path.Join(Device.DataFolder, name);

    public string? Error => Directory.Exists(folder) ? null : "PackUnavailable";

    public AssetRequest<Bundle> OpenAsync(string file) => Bundle.OpenAsync(Path.Join(folder, file));
}
