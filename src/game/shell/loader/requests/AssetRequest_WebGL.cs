/*
 * LoadAB opens a local file or cached copy when it can and otherwise downloads; the base class
 * then waits, retries and passes a good download to Cache. A listed MD5 is part of the cache
 * file's name, so a changed one leads to a new download.
 */
using System.Security.Cryptography;
using System.Text;

namespace VanTorq.Asset;

/// <summary>For browser builds: from beside the page, or from the content server through a cache kept by version.</summary>
public class AssetRequest_WebGL() : DownloadRequest(reLoadCount: 3)
{
    private string CacheFile
    {
        get
        {
            var version = SHA256.HashData(Encoding.UTF8.GetBytes(md5 != "" ? md5 : realName));
            return $"{Storage.EngineFolder}/bundles/{abName}_{Convert.ToHexStringLower(version, 0, 16)}";
        }
    }

    public override void LoadAB()
    {
        Log("AssetRequest_WebGL->开始加载AB->:" + abName);
        var isWeixin = AssetConfig.requestType == AssetRequestEnum.Webgl_weixin;
        // Webgl_weixin counts as local even when a server address is set.
        var isLocal = isWeixin || AssetConfig.cdnUrl_AppRemote == "";
        if (!isLocal && !Storage.Exists(CacheFile))
        {
            Download(ServerAddress);
            return;
        }

        Asset.OnShowResLoad?.Invoke(isShowLoad);
        if (isLocal)
            LoadLocalAb(isWeixin ? AssetUtility.GetAbPath(realName) : Path.Join(Device.DataFolder, "WebGL", realName));
        else
            LoadCached(CacheFile);
    }

    public override void ReLoad()
    {
        // Tested before the base call, which uses up a retry: afterwards the last of the three
        // would look forbidden and show no indicator.
        if (isCanReLoad)
            Asset.OnShowResLoad?.Invoke(isShowLoad);
        base.ReLoad();
    }

    protected override void Cache(byte[] bytes) => Storage.WriteBytes(CacheFile, bytes);
}
