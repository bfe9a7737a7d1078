/*
 * LoadABAsync answers at once for a loaded bundle, joins a request already made for the name, or
 * creates a request and queues it. StartOldestWaiting moves requests from assetReqList to
 * abReqQueue while a slot is free, and AssetRequestDone frees the slot, starts the next one,
 * registers the bundle and reports to the callers. _AssetRequests holds waiting and running
 * requests alike, so a name has one request at a time. The two queues and the limit are static,
 * whereas the registries belong to the instance.
 */
namespace VanTorq.Asset;

/// <summary>The queue of requests, of which only so many run at once, and the registry of loaded bundles.</summary>
public class AssetMobile : IAssetInterface
{
    /// <summary>The requests that are running.</summary>
    internal static readonly List<AssetRequestBase> abReqQueue = [];

    /// <summary>The requests that wait for a free slot, oldest first.</summary>
    internal static readonly List<AssetRequestBase> assetReqList = [];

    /// <summary>
    /// Three at once unless Init finds the Builtin source and raises the limit to 200.
    /// </summary>
    private static int maxReqCount = 3;

    private readonly OrderedDictionary<string, AssetRequestBase> _AssetRequests = [];
    private readonly OrderedDictionary<string, ABObject> _ABLoaded = [];

    public void Init()
    {
        if (AssetConfig.requestType == AssetRequestEnum.Builtin)
            maxReqCount = 200;
    }

    public bool IsAnyLoading() => _AssetRequests.Count > 0;

    public bool IsLoading(string name) => _AssetRequests.ContainsKey(name);

    public bool HasAb(string name) => _ABLoaded.ContainsKey(name);

    public Bundle? GetAssetBundle(string name) => _ABLoaded.GetValueOrDefault(name)?.bundle;

    public List<string> GetLoadedABNames() => [.. _AssetRequests.Keys];

    public void LoadAB(string name, Action? onComplete, Action? onFiald) => LoadABAsync(name, false, onComplete, onFiald);

    public void LoadABAsync(string name, Action? onComplete, Action? onFiald) => LoadABAsync(name, false, onComplete, onFiald);

    public void LoadABAsync(string name, bool isShowLoad, Action? onComplete, Action? onFiald)
    {
        // The callback runs before this method returns, so callers must be ready for it when they
        // call.
        if (HasAb(name))
        {
            onComplete?.Invoke();
            return;
        }

        if (_AssetRequests.TryGetValue(name, out var request))
        {
            // The later caller's callbacks are added to the first one's, but its isShowLoad is
            // ignored: the request keeps the flag it was created with.
            request.onComplete += onComplete;
            request.onFiald += onFiald;
            Journal.Info("==" + name + " 正在加载中...");
            return;
        }

        request = AssetUtility.NodeUnder("[AssetRequest]", name).Add<AssetRequestBase>(AssetConfig.requestType switch
        {
            AssetRequestEnum.Builtin => new AssetRequest_Builtin(),
            AssetRequestEnum.Remote => new AssetRequest_AppRemote(),
            _ => new AssetRequest_WebGL(),
        });
        // Everything is set before StartOldestWaiting, which may call LoadAB at once: LoadAB reads
        // the file name and MD5 that Create fills in, and AssetRequestDone expects the name in
        // _AssetRequests.
        request.Create(name, isShowLoad, onComplete, onFiald);
        request.OnDone = AssetRequestDone;
        _AssetRequests[name] = request;
        assetReqList.Add(request);
        StartOldestWaiting();
    }

    public T? LoadAsset<T>(string name, string assetName) where T : class
    {
        if (string.IsNullOrEmpty(assetName))
            return Fail("==加载的资源名称为[空]");

        try
        {
            // An unregistered name is still looked for in the other bundles, and so is an asset
            // that its own bundle lacks. A registered holder that no longer exists fails without
            // that search.
            if (!_ABLoaded.TryGetValue(name, out var holder))
                return FromAnyBundle() ?? Fail("==AB 资源[" + name + "]还未加载!");
            return holder.Exists() ? holder.bundle.Load<T>(assetName) ?? FromAnyBundle() : Fail("==AB[" + name + "]未加载");
        }
        catch (BundleException error)
        {
            return Fail("==LoadAsset ABName:[" + name + "] AssetName:[" + assetName + "]  Error:" + error.Message);
        }

        // Tries the bundles in the order they were registered and stops at the first hit, so an
        // asset name shared by two bundles gives the earlier one's.
        T? FromAnyBundle() =>
            _ABLoaded.Values.Select(loaded => loaded.bundle.Load<T>(assetName)).FirstOrDefault(asset => asset is not null);

        static T? Fail(string complaint)
        {
            Journal.Error(complaint);
            return null;
        }
    }

    public void RegisterAB(string name, Bundle bundle)
    {
        // The previous holder's node goes first, so that a name keeps a single holder.
        _ABLoaded.GetValueOrDefault(name)?.Node.Destroy();
        _ABLoaded[name] = ABObject.Create(name, bundle);
    }

    /// <summary>What was made from the bundle stays usable while it is held, whatever the flag says.</summary>
    public void Unload(string name, bool unloadAllLoadedObjects)
    {
        // A bundle still being loaded is not in this registry, so its request runs on and
        // registers it later.
        if (!_ABLoaded.Remove(name, out var holder))
            return;

        holder.bundle.Unload();
        holder.Node.Destroy();
    }

    /// <summary>The requests poll for themselves.</summary>
    public void Update() { }

    private static void StartOldestWaiting()
    {
        // Starts at most one request, which suffices because it is called once for each request
        // added and once for each slot freed. With a limit of 3, a fourth request waits until one
        // of the three is done.
        if (assetReqList is not [var oldest, ..] || abReqQueue.Count >= maxReqCount)
            return;

        assetReqList.RemoveAt(0);
        abReqQueue.Add(oldest);
        oldest.LoadAB();
    }

    private void AssetRequestDone(AssetRequestBase request)
    {
        // The slot must be free before the next start, or the count would still be at the limit.
        // The name goes before the callbacks run, so a callback that asks again after a failure
        // gets a new request instead of joining the finished one.
        abReqQueue.Remove(request);
        _AssetRequests.Remove(request.abName);
        StartOldestWaiting();

        if (request.assetBundle is not { } bundle)
        {
            Journal.Error("==AssetBundle [" + request.abName + "] 未能加载成功!");
            // Failure is reported as completion, which lets MultipleAbLoad count to its end.
            request.OnComplete();
            return;
        }

        // Registered before the callbacks, because they typically load assets from the bundle
        // straight away.
        RegisterAB(request.abName, bundle);
        request.OnComplete();
        AssetRequestBase.Log($"AssetBundle:[{request.abName}] 加载成功 耗时:{request.useTime}ms");
    }
}
