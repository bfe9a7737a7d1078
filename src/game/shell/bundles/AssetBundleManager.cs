using System.Diagnostics.CodeAnalysis;

namespace QZ;

/// <summary>The shared bundles. A member's name is its file's name.</summary>
public enum AssetBundleNames
{
    qz_gamedatas,
    qz_textures,
    qz_sounds,
    qz_others,
    qz_prefabs,
}

/// <summary>An entry of the loaded set; it holds no bundle when the file could not be opened.</summary>
public sealed record LoadedAssetBundle(Bundle? m_AssetBundle);

/// <summary>The game's one door to its bundles. A name is pending or loaded, never both.</summary>
public class AssetBundleManager : Component
{
    private static AssetBundleManager? m_Instance;

    private readonly OrderedDictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];
    private readonly Dictionary<string, AssetRequest<Bundle>> m_AssetBundleRequests = [];
    private string m_LoadingAssetPath = "";
    private BundleManifest? m_AssetBundleManifest;

    public static AssetBundleManager Instance => SharedComponent.OnBootNode(ref m_Instance);

    /// <summary>Some asynchronous load is still pending.</summary>
    public bool IsLoadAseetBundle => m_AssetBundleRequests.Count > 0;

    public static Sound? GetAudioClip(string name) => Instance.LoadAsset<Sound>(AssetBundleNames.qz_sounds, name);

    public static Template? GetPrefabs(string name) => Instance.LoadAsset<Template>(AssetBundleNames.qz_prefabs, name);

    public static Picture? GetSprite(string name) => Instance.LoadAsset<Picture>(AssetBundleNames.qz_textures, name);

    public void Init()
    {
        m_LoadingAssetPath = Path.Join(Device.DataFolder, BundleManifest.FolderName) + "/";
        var manifestBundle = Bundle.TryOpen(m_LoadingAssetPath + BundleManifest.FolderName);
        m_AssetBundleManifest = manifestBundle?.Load<BundleManifest>(BundleManifest.AssetName);
        manifestBundle?.Unload();
    }

    /// <returns>The pending request; null once the bundle is loaded.</returns>
    public AssetRequest<Bundle>? LoadAssetBundleAsync(AssetBundleNames AssetBundleName)
    {
        var name = AssetBundleName.ToString();
        if (IsAbsent(name))
            m_AssetBundleRequests[name] = Bundle.OpenAsync(m_LoadingAssetPath + name);
        return m_AssetBundleRequests.GetValueOrDefault(name);
    }

    public void LoadAssetBundle(AssetBundleNames AssetBundleName) => LoadAssetBundleFile(AssetBundleName.ToString());

    /// <summary>Loads a bundle, named in any case, after all that it depends on.</summary>
    public void LoadAssetBundle(string AssetBundleName)
    {
        var name = AssetBundleName.ToLowerInvariant();
        foreach (var dependency in m_AssetBundleManifest?.DependenciesOf(name) ?? [])
            LoadAssetBundleFile(dependency);
        LoadAssetBundleFile(name);
    }

    /// <summary>Loads the file of exactly this name, without its dependencies.</summary>
    public void LoadAssetBundleFile(string name)
    {
        if (IsAbsent(name))
            m_LoadedAssetBundles[name] = new LoadedAssetBundle(Bundle.TryOpen(m_LoadingAssetPath + name));
    }

    public void LoadAssetBundleName(string name) => LoadAssetBundleFile(name);

    public bool GetLoadedAssetBundle(string AssetBundleName, [NotNullWhen(true)] out LoadedAssetBundle? loaded) =>
        m_LoadedAssetBundles.TryGetValue(AssetBundleName, out loaded);

    public T? LoadAsset<T>(AssetBundleNames AssetBundleName, string AssetName) where T : class
    {
        if (GetLoadedAssetBundle(AssetBundleName.ToString(), out var loaded))
            return loaded.m_AssetBundle?.Load<T>(AssetName);

        Journal.Error(NoSuchAsset(AssetBundleName.ToString(), AssetName));
        return null;
    }

    public T? LoadAsset<T>(string AssetBundleName, string? AssetName) where T : class
    {
        var name = AssetBundleName.ToLowerInvariant();
        if (GetLoadedAssetBundle(name, out var loaded) && !string.IsNullOrEmpty(AssetName))
            return loaded.m_AssetBundle?.Load<T>(AssetName);

        Journal.Info(NoSuchAsset(name, AssetName));
        return null;
    }

    /// <returns>A routine to run, which calls back as it ends; null when the bundle is not loaded.</returns>
    public LoadAssetOperation? LoadAssetAsync<T>(AssetBundleNames AssetBundleName, string AssetName, LoadFinishCallBack? CallBack)
        where T : class =>
        GetLoadedAssetBundle(AssetBundleName.ToString(), out var loaded) && loaded.m_AssetBundle is { } bundle
            ? new LoadAssetOperation(bundle.LoadAsync<T>(AssetName), CallBack)
            : null;

    /// <summary>Unloads every bundle. What was made from them stays usable for as long as it is held.</summary>
    public void Unload()
    {
        foreach (var name in m_LoadedAssetBundles.Keys.ToArray())
            Unload(name);
    }

    public void UnloadForce()
    {
        Unload();
        UnloadUnusedAssets();
    }

    /// <summary>Assets are ordinary objects: one that nothing refers to goes with the next collection.</summary>
    public void UnloadUnusedAssets() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <summary>Unloads the chapter bundles.</summary>
    public void UnloadMission()
    {
        Journal.Info("UnloadMission");
        foreach (var name in m_LoadedAssetBundles.Keys.Where(name => name.Contains("chapter")).ToArray())
        {
            Journal.Info("add======" + name);
            Unload(name);
        }
        UnloadUnusedAssets();
    }

    protected override void OnFrame()
    {
        if (!IsLoadAseetBundle)
            return;

        foreach (var (name, request) in m_AssetBundleRequests.Where(pending => pending.Value.IsDone).ToArray())
        {
            m_AssetBundleRequests.Remove(name);
            m_LoadedAssetBundles[name] = new LoadedAssetBundle(request.Result);
        }
    }

    internal static string NoSuchAsset(string bundle, string? asset) =>
        $"There is no asset with name \"{asset}\" in loadedAssetBundle {bundle}";

    private bool IsAbsent(string name) => !m_LoadedAssetBundles.ContainsKey(name) && !m_AssetBundleRequests.ContainsKey(name);

    private void Unload(string name)
    {
        if (m_LoadedAssetBundles.Remove(name, out var loaded))
            loaded.m_AssetBundle?.Unload();
    }
}
