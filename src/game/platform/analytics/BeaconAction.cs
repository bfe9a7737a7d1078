/// <summary>
/// Checks the Beacon settings at start-up, writes Device.Version into the settings object that
/// BeaconAsset caches, and logs a warning when the key is empty.
/// </summary>
public static class BeaconAction
{
    public static void Init()
    {
        var config = BeaconAsset.GetConfig();
        if (!BeaconAsset.CheckBeacon(config) || config is null)
            return;

        config.Version = Device.Version;
        if (string.IsNullOrEmpty(config.AppKey))
            Log.w($"渠道 [{VSDK.ChannelName}] ===未发现 [腾讯灯塔统计] 未配置跳过加载");
    }

    /// <summary>Sends nothing: the service is never started.</summary>
    public static void Event(string actionId, Dictionary<string, object?>? parameters) { }
}
