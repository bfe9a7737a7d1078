namespace VanTorq.Asset;

/// <summary>Where the loader takes its bundles from.</summary>
public enum AssetRequestEnum
{
    Builtin,
    Remote,
    Webgl,
    Webgl_douyin,
    Webgl_weixin,
}

/// <param name="RealName">The bundle's file name, on disk and on the server.</param>
public sealed record ABConfig(string ABName, string Md5, string RealName);

public static class AssetConfig
{
    private const int Md5Length = 32;

    public static AssetRequestEnum requestType = AssetRequestEnum.Builtin;

    /// <summary>The base address of the content server.</summary>
    public static string cdnUrl_AppRemote = "";

    public static bool ShowLog;
    public static bool IsWebGLEditorLocalRes;

    /// <summary>The bundle list, once it has been read.</summary>
    public static Dictionary<string, ABConfig>? ABNameMap;

    /// <summary>
    /// Reads a comma-separated list of file names, each a bundle's name, "_" and its MD5. Others are reported and left out.
    /// </summary>
    public static void ParseList(string list)
    {
        ABNameMap = [];
        foreach (var entry in list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var cut = entry.LastIndexOf('_');
            if (cut < 0 || entry.Length - cut <= Md5Length)
                Journal.Warning($"The bundle list's entry \"{entry}\" does not end in an MD5.");
            else
                ABNameMap[entry[..cut]] = new ABConfig(entry[..cut], entry.Substring(cut + 1, Md5Length), entry);
        }
    }

    /// <summary>A bundle that the list lacks is entered under its own name, without an MD5.</summary>
    public static ABConfig GetConfig(string name)
    {
        (ABNameMap ??= []).TryAdd(name, new ABConfig(name, "", name));
        return ABNameMap[name];
    }
}
