/*
 * Forwards questions and commands to a native helper class and the current activity. Text answers
 * go through AskText and commands through Tell, while calls with another result type use
 * GetAppUtils directly. Off Android GetAppUtils gives null, so ?. skips the native call and ??
 * supplies the fixed answer. Method names are plain strings that must match the native side, as
 * must the order of the arguments.
 */
using VanTorq.Core;

/// <summary>
/// The one door to the Android support class. Off Android every question gets a fixed answer and every command does
/// nothing. A failure on the native side reaches the caller.
/// </summary>
public class AndroidJavaClassMgr
{
    private static AndroidJavaClassMgr? m_Instance;

    /// <summary>
    /// Fetched once, when Instance is first used, and kept from then on; an activity that replaces
    /// it later is not picked up.
    /// </summary>
    private readonly NativeObject? currentActivity = OnAndroid ? NativeObject.Player.Get<NativeObject>("currentActivity") : null;
    private NativeObject? appUtils;
    private string _internalPath = "";

    public static AndroidJavaClassMgr Instance => m_Instance ??= new AndroidJavaClassMgr();

    private static bool OnAndroid => V_SDK.Platform.IsRuntimeAndroid;

    public NativeObject? GetCurrentActivity() => currentActivity;

    /// <summary>
    /// The class is looked up on the first call on Android and kept. Callers must allow for null.
    /// </summary>
    public NativeObject? GetAppUtils() => OnAndroid ? appUtils ??= NativeSide.Class("com.vantorq.sdk.AppUtils") : null;

    public NativeObject? GetCurApplication() => GetAppUtils()?.Call<NativeObject>("getCurApplication");

    /// <summary>
    /// Asks the activity itself, whereas GetPackageName2 asks the support class and passes the
    /// activity along.
    /// </summary>
    public string GetPackageName() => currentActivity?.Call<string>("getPackageName") ?? "";

    public string GetPackageName2() => AskText("packageName", currentActivity);

    public string GetAppVer() => AskText("appVer", currentActivity);

    /// <summary>
    /// Off Android ?. skips ToString along with the call, so the result is empty rather than "0".
    /// </summary>
    public string GetAppVersionCode() => GetAppUtils()?.Call<int>("versionCode", currentActivity).ToString() ?? "";

    public void ShowLoading(string title, string msg) => Tell("showProgressDialog", title, msg);

    public void HideLoading() => Tell("hideProgressDialog");

    /// <summary>The choice comes back later, as the message "AlertCallBack" to the SDK facade.</summary>
    public void ShowAlert(string sTitle, string sMsg, string sOneBtn, string sTwoBtn) =>
        Tell("ShowAlert", currentActivity, sTitle, sMsg, sOneBtn, sTwoBtn);

    public void ShowPrivacy(string sTitle, string sContent, string sProtocol, string sBtnText) =>
        Tell("ShowPrivacyDialog", sTitle, sContent, sProtocol, sBtnText);

    public void ShowPrivacyWeb(string sUrl) => Tell("ShowWeb", sUrl);

    /// <summary>
    /// Answers true off Android, so code that prompts for notifications sees them as open there.
    /// </summary>
    public bool IsMessageNotificationServiceOpen() => GetAppUtils()?.Call<bool>("IsNotificationOpen", currentActivity) ?? true;

    public void OpenNotification() => Tell("OpenNotificationSetting", currentActivity);

    /// <param name="permissions">Names separated by commas.</param>
    public void RequestPermissions(string permissions) => Tell("requestPermissions", permissions);

    public string GetUUID() => AskText("GetUUID");

    /// <summary>
    /// Remembers the first answer that is not empty; an empty one is asked for again on the next
    /// call.
    /// </summary>
    public string GetInternalPath() =>
        _internalPath != "" ? _internalPath : _internalPath = AskText("GetInternalPath", currentActivity);

    public void CopyTextToClipboard(string str) => Tell("CopyTextToClipboard", currentActivity, str);

    /// <summary>
    /// Reads the build setting and does not touch the native side, so the answer is the same on any
    /// platform.
    /// </summary>
    public bool IsDev() => BuildSetting.IsDB;

    public void InitSelfCrash() => Tell("InitSelfCrash");

    public void TestCrash() => Tell("TestCrash");

    public string GetPermisions() => AskText("getPermisions");

    public void ExitGame() => Tell("exitGame");

    public void ReStart() => Tell("reStart");

    public string GetAPKPath() => AskText("GetAPKPath");

    /// <summary>
    /// Needs its own platform check, because AskText would answer with an empty text off Android
    /// instead of "100".
    /// </summary>
    public string GetFreeSpace() => OnAndroid ? AskText("getInternalFreeSpace") : "100";

    public string GetIMEI() => AskText("getIMEI");

    /// <summary>Empty when the native side fails.</summary>
    public string GetAndroidID()
    {
        // The try also covers the lookup of the support class, which may happen on this call. The
        // other questions here let such a failure through.
        try
        {
            return AskText("getAndroidID");
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>
    /// An empty name is answered without a native call. Comparing with true turns the null from a
    /// skipped call into false.
    /// </summary>
    public bool isAppInstalled(string? packageName) =>
        !string.IsNullOrEmpty(packageName) && GetAppUtils()?.Call<bool>("isAppInstalled", packageName) == true;

    /// <summary>
    /// Turns both a skipped call and a null from the native side into an empty text, so callers
    /// cannot tell the two apart.
    /// </summary>
    private string AskText(string method, params object?[] arguments) => GetAppUtils()?.Call<string>(method, arguments) ?? "";

    /// <summary>
    /// Gives no sign of whether the command was sent or skipped.
    /// </summary>
    private void Tell(string method, params object?[] arguments) => GetAppUtils()?.Call(method, arguments);
}
