namespace VanTorq.Asset;

public static class AssetUtility
{
    /// <summary>Milliseconds since 1970 in UTC.</summary>
    public static long NowTime() => (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static string GetPlatformName() => BundleManifest.FolderName;

    /// <summary>A bundle's file in the read-only data folder; for an empty name, the folder that holds the bundles.</summary>
    public static string GetAbPath(string fileName)
    {
        var folder = Path.Join(Device.DataFolder, GetPlatformName());
        return fileName == "" ? folder : folder + "/" + (AssetConfig.ABNameMap?.GetValueOrDefault(fileName)?.RealName ?? fileName);
    }

    /// <summary>A new node below the top-level node of that name, which is made when there is none.</summary>
    internal static Node NodeUnder(string group, string name) => new(name, Node.FindActive(group) ?? new Node(group));
}
