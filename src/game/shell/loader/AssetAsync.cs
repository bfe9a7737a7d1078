/*
 * One object serves one asset load: a LoadRes overload creates it and calls Load, GetAsset
 * requests the bundle, and Deliver hands the result to the callback or the image. Results may
 * arrive within the call when the bundle is already loaded. For types other than Picture the
 * callback can receive null.
 */
namespace VanTorq.Asset;

/// <summary>Loads a bundle and then an asset of it. A transparent picture stands in for one that cannot be found.</summary>
public class AssetAsync<T>(string abName, string fileName, bool isShowLoad, Action<T?>? callBack, Image? _image) where T : class
{
    public static void LoadRes(string abName, string fileName, bool isShowLoad, Action<T?>? callback) =>
        new AssetAsync<T>(abName, fileName, isShowLoad, callback, null).Load();

    public static void LoadRes(string abName, string fileName, Action<T?>? callback) => ILoadRes(abName, fileName, callback);

    public static void LoadRes(string abName, string fileName, Image img) =>
        new AssetAsync<T>(abName, fileName, false, null, img).Load();

    public static AssetAsync<T> ILoadRes(string abName, string fileName, Action<T?>? callback)
    {
        var request = new AssetAsync<T>(abName, fileName, false, callback, null);
        request.Load();
        return request;
    }

    public void Load()
    {
        // A load already under way is waited out first. If it succeeded, GetAsset then completes
        // at once; if it failed, GetAsset starts a new request.
        if (Asset.IsLoading(abName))
            Asset.Instance?.StartRoutine(QZ.RoutineHost.After(Wait.Until(() => !Asset.IsLoading(abName)), GetAsset));
        else
            GetAsset();
    }

    private static bool WantsPicture => typeof(T) == typeof(Picture);

    /// <summary>
    /// The loader reports completion for a failed bundle too, so LoadAsset may return null here or
    /// find the asset in another loaded bundle.
    /// </summary>
    private void GetAsset() =>
        Asset.LoadABAsync(abName, isShowLoad, () => Deliver(Asset.LoadAsset<T>(abName, fileName)),
            WantsPicture ? () => Deliver(null) : null);

    private void Deliver(T? asset)
    {
        if (WantsPicture)
        {
            if (asset is null)
                Journal.Info("===未找到资源[" + fileName + "] int ABName[" + abName + "] 默认使用透明图片代替");
            // Replaced before both uses below, so image and callback get the same picture.
            asset ??= BuiltIn.Load<T>("VanTorqMask_a");
            _image?.Picture = asset as Picture;
        }
        callBack?.Invoke(asset);
    }
}
