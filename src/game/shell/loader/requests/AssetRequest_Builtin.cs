/*
 * LoadAB opens the file asynchronously and StartCor waits for the end of that opening. In an
 * app-bundle build RetrievePack must have found the pack beforehand, since requests share it
 * through a static field; without it the request stays null and ends as an error.
 */
namespace VanTorq.Asset;

/// <summary>Loads from the read-only data folder or, in an app-bundle build, from the install-time pack.</summary>
public class AssetRequest_Builtin : AssetRequestBase
{
    private const string PackName = "pack";

    private static InstallTimePack? playAssetPackRequest;

    private AssetRequest<Bundle>? abRequest;

    public override Bundle? assetBundle => abRequest is { IsDone: true } ? abRequest.Result : null;

    public override bool isDone => assetBundle is not null;

    public override bool isError => abRequest is null;

    /// <summary>
    /// Asks whether the opening is over, not whether it gave a bundle: isDone stays false when the
    /// result is null, and isError is false too, so the inherited test would wait forever.
    /// </summary>
    protected override bool HasEnded => abRequest?.IsDone ?? true;

    public static IEnumerator<Wait> RetrievePack()
    {
        if (!Core.BuildSetting.IsAppBundle)
        {
            Journal.Info("====is not aab");
        }
        else if (new InstallTimePack(PackName) is var pack && pack.Error is { } error)
        {
            Journal.Error($"==Couldn't load google bundle {PackName} : {error}");
        }
        else
        {
            Journal.Warning("====Pack 资源加载成功");
            playAssetPackRequest = pack;
        }
        yield return Wait.Frame;
    }

    public override void LoadAB()
    {
        Log("AssetRequest_Builtin->开始加载AB:" + realName);
        abRequest = Core.BuildSetting.IsAppBundle
            ? playAssetPackRequest?.OpenAsync(realName)
            : Bundle.OpenAsync(AssetUtility.GetAbPath(realName));
        StartCor();
    }
}
