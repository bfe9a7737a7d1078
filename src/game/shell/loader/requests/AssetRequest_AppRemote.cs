namespace VanTorq.Asset;

/// <summary>
/// Takes the cached copy, else the installed one, else the server's. A changed MD5 in the list goes straight to the server.
/// </summary>
public class AssetRequest_AppRemote() : DownloadRequest(reLoadCount: 1)
{
    public override void LoadAB()
    {
        var isStale = md5 != "" && Preferences.GetString(Md5Preference(abName)) != md5;
        if (!isStale && Storage.Exists(CacheFile(abName)))
        {
            Log("AssetRequest_AppRemote->开始加载缓存AB:" + abName);
            LoadCached(CacheFile(abName));
        }
        else if (!isStale && File.Exists(AssetUtility.GetAbPath(abName)))
        {
            Log("AssetRequest_AppRemote->开始加载内部AB:" + realName);
            LoadLocalAb(AssetUtility.GetAbPath(abName));
        }
        else
        {
            Log("AssetRequest_AppRemote->开始加载远端AB:" + realName);
            Download(ServerAddress);
        }
    }

    internal static string CacheFile(string name) => "abRes/" + name;

    /// <summary>The preference that holds the cached copy's MD5.</summary>
    internal static string Md5Preference(string name) => "md5_" + name;

    protected override void Cache(byte[] bytes)
    {
        Storage.WriteBytes(CacheFile(abName), bytes);
        Journal.Info("资源保存成功!" + Storage.Folder + "/" + CacheFile(abName));
        Preferences.SetString(Md5Preference(abName), md5);
    }
}
