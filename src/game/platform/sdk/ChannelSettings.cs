using V_SDK;
using VanTorq.Core;

/// <summary>Where the settings of this platform and channel lie, and the alert that tells a developer they are wrong.</summary>
internal static class ChannelSettings
{
    public static string PathOf(string assetName) => $"VSDK/{Tools.GetPlatformName()}/{VSDK.ChannelName}/{assetName}";

    /// <summary>The settings named after their class, or null. On iOS they lie in a single folder.</summary>
    public static T? Read<T>(string? iosFolder) where T : class => VSDK.ChannelName == ""
        ? null
        : SettingsResource.Read<T>(Platform.IsiOS ? $"VSDK/{iosFolder}/{typeof(T).Name}" : PathOf(typeof(T).Name));

    public static void Warn(string message) => Tools.ShowNativeAlert("警告", message, "确定", "");

    /// <summary>True when none of a switched-off service's identifiers is set; otherwise it warns.</summary>
    public static bool CheckUnset(string warning, params string?[] ids)
    {
        bool unset = ids.All(string.IsNullOrEmpty);
        if (!unset)
            Warn(warning);
        return unset;
    }
}
