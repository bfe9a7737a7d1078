/*
 * Holds the Beacon settings, read through ChannelSettings and shared once found. CheckBeacon looks
 * at the key only when Platform.IsBeacon is false, and accepts a null config.
 */
using V_SDK;

public class BeaconAsset
{
    private static BeaconAsset? m_config;

    public string AppKey = "";
    public string ChannelID = "";
    public string Version = "";

    /// <summary>Kept once found; until then every call looks again.</summary>
    public static BeaconAsset? GetConfig() => m_config ??= ChannelSettings.Read<BeaconAsset>(iosFolder: Tools.GetPlatformName());

    public static bool CheckBeacon(BeaconAsset? aconfig) =>
        Platform.IsBeacon || ChannelSettings.CheckUnset("你配置了[腾讯灯塔]ID,但是你没有使用宏定义", aconfig?.AppKey);
}
