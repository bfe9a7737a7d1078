using VanTorq.Core;

namespace V_SDK;

// Device facts, the device id, and commands for the native side.
public static partial class Tools
{
    private const string DeviceIdKey = "vantorq_device";
    private const string DeviceIdFile = "device";

    private static string? AppVersion;
    private static string? AppVersionCode;
    private static string? isDevStr;
    private static string? permisions;

    /// <summary>The advertising identifier, once an iOS device has reported it.</summary>
    public static string IOSADFA { get; set; } = "";

    private static AndroidJavaClassMgr Bridge => AndroidJavaClassMgr.Instance;

    /// <summary>
    /// The id lives in the preferences. Its two files only confirm it: one that disagrees means the data was copied from
    /// another device, and a new id is made.
    /// </summary>
    public static string GetDeviceID()
    {
        string id = Preferences.GetString(DeviceIdKey);
        string? internalFile = Bridge.GetInternalPath() is { Length: > 0 } folder ? $"{folder}/{DeviceIdFile}" : null;
        string onFile = FileUtil.ReadFile(DeviceIdFile);
        if (onFile == "" && internalFile != null)
            onFile = FileUtil.ReadFileByPath(internalFile);
        if (id != "" && id == onFile)
            return id;

        if (id == "" || onFile != "")
        {
            id = md5(RandomString(24, true));
            Preferences.SetString(DeviceIdKey, id);
        }

        FileUtil.WriteFile(DeviceIdFile, id);
        if (internalFile != null)
            FileUtil.WriteFileByPath(internalFile, id);
        return id;
    }

    /// <summary>The anonymous user id that partner services see.</summary>
    public static string GetTkID() => md5(GetDeviceID());

    public static bool IsDev() => (isDevStr ??= Bridge.IsDev() ? "1" : "0") == "1";

    public static bool IsChinese() => Device.IsChinese;

    public static string? GetPlatformName() => Device.Platform switch
    {
        PlatformKind.MacOS => "OSX",
        PlatformKind.Windows => "Windows",
        PlatformKind.IOS => "IOS",
        PlatformKind.Android => "Android",
        PlatformKind.Web => "WebGL",
        _ => null,
    };

    public static string GetAppVersion() => AppVersion ??= Bridge.GetAppVer();

    public static string GetAppVersionCode() => AppVersionCode ??= Bridge.GetAppVersionCode();

    public static string GetPermisions()
    {
        if (permisions == null)
        {
            permisions = Bridge.GetPermisions();
            Log.i("GetPermisions", permisions);
        }

        return permisions;
    }

    public static string GetIdfa() => Bridge.GetUUID();

    public static int GetDiskFreeSpace() => Bridge.GetFreeSpace().ToInt();

    /// <summary>In seconds.</summary>
    public static int GameTotalTime() => UserData.GetData().gameTotalTime;

    public static bool isAppInstalled(string packageName)
    {
        bool installed = Bridge.isAppInstalled(packageName);
        Journal.Info((installed ? "安装了" : "未安装") + packageName);
        return installed;
    }

    public static bool IsNotificationOpen() => Bridge.IsMessageNotificationServiceOpen();

    public static void RequestPermissions(string? permissions)
    {
        if (!string.IsNullOrEmpty(permissions))
            Bridge.RequestPermissions(permissions);
    }

    public static void OpenNotificationSetting() => Bridge.OpenNotification();

    public static void CopyToClipboard(string input) => Bridge.CopyTextToClipboard(input);

    public static void InitSelfCrash() => Bridge.InitSelfCrash();

    public static void TestCrash() => Bridge.TestCrash();

    public static void ExitGame() => Bridge.ExitGame();

    public static void ReStart() => Bridge.ReStart();

    /// <summary>Does nothing: Android has no rating prompt of its own.</summary>
    public static void OpenRater()
    {
    }

    /// <summary>Only the latest alert's actions can run.</summary>
    public static void ShowNativeAlert(
        string sTitle, string sMsg, string sOneBtn, string sTwoBtn, Action? btnOneCall = null, Action? btnTwoCall = null)
    {
        VSDK.Instance?.OnAlertCallBack = reply => (reply switch { "1" => btnOneCall, "2" => btnTwoCall, _ => null })?.Invoke();
        Bridge.ShowAlert(sTitle, sMsg, sOneBtn, sTwoBtn);
    }
}
