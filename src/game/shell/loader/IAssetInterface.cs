namespace VanTorq.Asset;

/// <summary>The loader behind <see cref="Asset"/>. Bundle names reach it in lower case.</summary>
public interface IAssetInterface
{
    void Init();

    bool IsAnyLoading();

    bool IsLoading(string name);

    bool HasAb(string name);

    void LoadABAsync(string name, Action? onComplete, Action? onFiald);

    /// <summary>Completion is reported even when the bundle could not be loaded: ask <see cref="HasAb"/>.</summary>
    void LoadABAsync(string name, bool isShowLoad, Action? onComplete, Action? onFiald);

    void LoadAB(string name, Action? onComplete, Action? onFiald);

    /// <summary>The asset from the named bundle, or else from any loaded one.</summary>
    T? LoadAsset<T>(string name, string assetName) where T : class;

    void Unload(string name, bool unloadAllLoadedObjects);

    void Update();

    /// <summary>The names of the requests that are not yet done.</summary>
    List<string> GetLoadedABNames();

    void RegisterAB(string name, Bundle bundle);

    Bundle? GetAssetBundle(string name);
}
