namespace TenthDoor.Engine;

/// <summary>The machine and the build, as the host describes them.</summary>
public static class Device
{
    private static DeviceFacts Facts => Stage.Current.Host.Device;

    public static PlatformKind Platform => Facts.Platform;

    public static bool IsAndroid => Platform == PlatformKind.Android;

    public static bool IsIOS => Platform == PlatformKind.IOS;

    public static bool IsEditor => Facts.IsEditor;

    public static bool IsDeveloperBuild => Facts.IsDeveloperBuild;

    public static DeviceLanguage Language => Facts.Language;

    public static bool IsChinese =>
        Language is DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional;

    public static string Model => Facts.Model;

    public static string Version => Facts.Version;

    /// <summary>The read-only folder that the game's data is installed in. Saves go to <see cref="Storage.Folder"/>.</summary>
    public static string DataFolder => Facts.DataFolder;

    public static bool IsNetworkReachable => Facts.IsNetworkReachable();

    public static bool HasSwitch(string name) => Facts.Switches.Contains(name);

    /// <summary>Opens an http or https address in the browser. Anything else, the empty address included, is ignored.</summary>
    public static void OpenLink(string? address)
    {
        if (WebAddress(address) is { } link)
            Facts.OpenLink?.Invoke(link);
    }

    public static void KeepScreenAwake() => Facts.KeepScreenAwake?.Invoke();

    /// <summary>Asks the host to close the game after this step.</summary>
    public static void Quit() => Stage.Current.QuitRequested = true;

    internal static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
