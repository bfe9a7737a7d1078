namespace VanTorq.Asset;

/// <summary>A load of several bundles that a routine can wait for.</summary>
public class AssetAsyncYieid
{
    private bool isLoadOk;

    public bool keepWaiting => !isLoadOk;

    public static AssetAsyncYieid LoadAb(List<string> abNames)
    {
        var load = new AssetAsyncYieid();
        Asset.LoadABAsync(abNames, () => load.isLoadOk = true);
        return load;
    }
}
