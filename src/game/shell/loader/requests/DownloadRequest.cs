namespace VanTorq.Asset;

/// <summary>A request that either opens a local copy or downloads the bundle, trying again a few times after an error.</summary>
public abstract class DownloadRequest(int reLoadCount) : AssetRequestBase
{
    private const float TimeOut = 30;

    private AssetRequest<Bundle>? abRequest;
    private HttpCall? webRequest;
    private Bundle? _assetBundle;

    public override Bundle? assetBundle =>
        _assetBundle ??= !isDone ? null : abRequest is not null ? abRequest.Result : Keep(webRequest!.Data);

    public override bool isDone => abRequest?.IsDone ?? webRequest is { IsDone: true, Error: null };

    public override bool isError => abRequest is null && webRequest is not { Error: null };

    protected override bool isCanReLoad => webRequest is not null && reLoadCount > 0;

    protected string ServerAddress =>
        string.Join('/', AssetConfig.cdnUrl_AppRemote.TrimEnd('/'), "StreamingAssets", AssetUtility.GetPlatformName(), realName);

    public override void ReLoad()
    {
        if (!isCanReLoad)
            return;

        reLoadCount--;
        Send(webRequest!.Url);
    }

    public void LoadLocalAb(string path) => Open(Bundle.OpenAsync(path));

    /// <summary>Opens a copy in the persistent data folder.</summary>
    protected void LoadCached(string file) => Open(Bundle.OpenAsync(Storage.ReadBytes(file) ?? [], abName));

    protected void Download(string address)
    {
        Send(address);
        Asset.OnShowResLoad?.Invoke(isShowLoad);
        StartCor();
    }

    /// <summary>Stores a download that has opened as a bundle.</summary>
    protected abstract void Cache(byte[] bytes);

    protected override void OnDestroy() => webRequest?.Dispose();

    private void Send(string address) => webRequest = new HttpCall("GET", address) { Timeout = TimeOut }.Send();

    private void Open(AssetRequest<Bundle> request)
    {
        abRequest = request;
        StartCor();
    }

    // A damaged download must not be cached: it would count as current from then on.
    private Bundle? Keep(byte[] bytes)
    {
        var bundle = Bundle.TryOpen(bytes, abName);
        if (bundle is not null)
            Cache(bytes);
        return bundle;
    }
}
