/*
 * Static front of the bundle loader: calls that name a bundle put the name in lower case and pass
 * it to the one _Loader, which keys its registries that way. Init has to be run to its end as a
 * routine first, because it reads the bundle list and only then creates the loader. A list of
 * names goes through MultipleAbLoad, which comes back here once per name. Asset loads go through
 * AssetAsync, which asks for the bundle here and then calls LoadAsset.
 */
namespace VanTorq.Asset;

/// <summary>
/// A general bundle loader, beside the game's own: from the data folder, an install-time pack or a content server.
/// Until <see cref="Init"/> has run, queries answer nothing and loads do nothing. Bundle names may be in any case.
/// </summary>
public class Asset : Core.MonoSingleton<Asset>
{
    /// <summary>Show or hide a loading indicator; the flag is the request's wish for one.</summary>
    public static Action<bool>? OnShowResLoad, OnHideResLoad;

    /// <summary>
    /// Null until Init is nearly done; this is what the null checks below test.
    /// </summary>
    private static IAssetInterface? _Loader;

    public static IEnumerator<Wait> Init()
    {
        _ = Instance;
        if (AssetConfig.requestType == AssetRequestEnum.Builtin)
        {
            // The inner routine is stepped by hand and its waits are passed on, so the pack is in
            // place before any request can open a file from it.
            for (var retrieval = AssetRequest_Builtin.RetrievePack(); retrieval.MoveNext();)
                yield return retrieval.Current;
        }
        yield return Wait.Frame;

        // A missing list reads as an empty one. Bundles are then entered on demand by
        // AssetConfig.GetConfig, with their own name as file name and no MD5.
        AssetConfig.ParseList(BuiltIn.Text("abmd5") ?? "");
        _Loader = new AssetMobile();
        _Loader.Init();
        yield return Wait.Frame;
    }

    public static bool IsAnyLoading() => _Loader?.IsAnyLoading() ?? false;

    public static bool IsLoading(string name) => _Loader?.IsLoading(name.ToLowerInvariant()) ?? false;

    public static bool HasAb(string name) => _Loader?.HasAb(name.ToLowerInvariant()) ?? false;

    public static Bundle? GetAssetBundle(string name) => _Loader?.GetAssetBundle(name.ToLowerInvariant());

    /// <inheritdoc cref="IAssetInterface.GetLoadedABNames"/>
    public static List<string> GetLoadedABNames() => _Loader?.GetLoadedABNames() ?? [];

    public static void RegisterAB(string name, Bundle bundle) => _Loader?.RegisterAB(name.ToLowerInvariant(), bundle);

    public static void LoadABAsync(string name, Action? callback, Action? onFiald = null) =>
        LoadABAsync(name, false, callback, onFiald);

    /// <summary>
    /// Before Init the call is dropped and neither callback runs.
    /// </summary>
    public static void LoadABAsync(string name, bool isShowLoad, Action? callback, Action? onFiald = null) =>
        _Loader?.LoadABAsync(name.ToLowerInvariant(), isShowLoad, callback, onFiald);

    public static void LoadABAsync(List<string>? list, Action? callback, Action? onFiald = null) =>
        LoadABAsync(list, false, callback, onFiald);

    /// <summary>
    /// A null or empty list completes within the call, even before Init; a list with names reports
    /// nothing until there is a loader.
    /// </summary>
    public static void LoadABAsync(List<string>? list, bool isShowLoad, Action? callback, Action? onFiald = null) =>
        new MultipleAbLoad(list, isShowLoad, callback, onFiald).Load();

    public static IEnumerator<Wait> LoadAb(string name) => LoadAb([name]);

    /// <summary>Loads the bundles and ends when all have completed. The caller's list is put in lower case.</summary>
    public static IEnumerator<Wait> LoadAb(List<string> list)
    {
        // Neither the list nor an entry may be null here, though MultipleAbLoad itself would skip
        // a null entry.
        for (var i = 0; i < list.Count; i++)
            list[i] = list[i].ToLowerInvariant();

        var load = AssetAsyncYieid.LoadAb(list);
        // Without a loader the callbacks are dropped and keepWaiting would stay true, so the first
        // test ends the routine. If all bundles are loaded already, no frame is waited.
        while (_Loader is not null && load.keepWaiting)
            yield return Wait.Frame;
    }

    public static void Unload(string name, bool unloadAllLoadedObjects) =>
        _Loader?.Unload(name.ToLowerInvariant(), unloadAllLoadedObjects);

    /// <summary>Forgets a bundle's downloaded copy.</summary>
    public static void DeleteCacheAB(string name, bool UnloadAb)
    {
        name = name.ToLowerInvariant();
        // File and MD5 go together. If the MD5 stayed and still matched the list,
        // AssetRequest_AppRemote could open the installed copy as current instead of asking the
        // server.
        Core.FileUtil.DeleteFile(AssetRequest_AppRemote.CacheFile(name));
        Preferences.Delete(AssetRequest_AppRemote.Md5Preference(name));
        if (UnloadAb)
            Unload(name, false);
    }

    /// <inheritdoc cref="IAssetInterface.LoadAsset"/>
    public static T? LoadAsset<T>(string abName, string assetName) where T : class
    {
        abName = abName.ToLowerInvariant();
        // Only the bundle name is lowered; the asset name is passed on as given.
        var asset = _Loader?.LoadAsset<T>(abName, assetName);
        if (asset is null && AssetConfig.ShowLog)
            Journal.Error("AssetBundle加载 " + typeof(T).Name + " [" + assetName + "]  in AB  [" + abName + "]  失败");
        return asset;
    }

    public static void LoadAssetAsync<T>(string abName, string assetName, Action<T?>? callback) where T : class =>
        AssetAsync<T>.LoadRes(abName, assetName, callback);

    public static void LoadAssetAsync<T>(string abName, string assetName, bool isShowLoad, Action<T?>? callback) where T : class =>
        AssetAsync<T>.LoadRes(abName, assetName, isShowLoad, callback);

    public static void LoadAssetAsync<T>(string abName, string assetName, Image img) where T : class =>
        AssetAsync<T>.LoadRes(abName, assetName, img);

    protected override void OnFrame() => _Loader?.Update();
}
