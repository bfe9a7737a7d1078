/// <summary>The functions of the iOS plug-in. Elsewhere each does nothing or gives a fixed answer.</summary>
public static class DeviceInfo_IOS
{
    private static NativeObject? Plugin => Device.IsIOS ? NativeSide.Class(nameof(DeviceInfo_IOS)) : null;

    public static void showLoading(string title, string msg) => Plugin?.Call(nameof(showLoading), title, msg);

    public static void hideLoading() => Plugin?.Call(nameof(hideLoading));

    /// <summary>Acceptance comes back as the message "PrivacyCall".</summary>
    public static void ShowPrivacy(string sTitle, string sContent, string sProtocol, string sBtnText) =>
        Plugin?.Call(nameof(ShowPrivacy), sTitle, sContent, sProtocol, sBtnText);

    public static void ShowPrivacyWeb(string sUrl) => Plugin?.Call(nameof(ShowPrivacyWeb), sUrl);

    public static bool IsMessageNotificationServiceOpen() =>
        Plugin?.Call<bool>(nameof(IsMessageNotificationServiceOpen)) ?? true;

    public static void OpenNotification() => Plugin?.Call(nameof(OpenNotification));

    public static string GetBundleVersion_IOS() => Plugin?.Call<string>(nameof(GetBundleVersion_IOS)) ?? "";

    public static string GetAppInfo() => Plugin?.Call<string>(nameof(GetAppInfo)) ?? "";

    /// <summary>The pressed button comes back as the message "AlertCallBack".</summary>
    public static void P_ShowAlert(string sTitle, string sMsg, string sOneBtn, string sTwoBtn) =>
        Plugin?.Call(nameof(P_ShowAlert), sTitle, sMsg, sOneBtn, sTwoBtn);

    /// <summary>The result comes back as the message "UnZipCallBack".</summary>
    public static void P_UnZip(string sPath, string sDestination) => Plugin?.Call(nameof(P_UnZip), sPath, sDestination);

    public static string P_GetIdfa() => Plugin?.Call<string>(nameof(P_GetIdfa)) ?? "ov8ahn2wj966itq44qi35";

    public static void P_CopyTextToClipboard(string str) => Plugin?.Call(nameof(P_CopyTextToClipboard), str);

    public static bool p_IsDev() => Plugin?.Call<bool>(nameof(p_IsDev)) ?? true;

    public static void p_CallCrash() => Plugin?.Call(nameof(p_CallCrash));

    public static void p_exit() => Plugin?.Call(nameof(p_exit));

    public static void p_Rater() => Plugin?.Call(nameof(p_Rater));
}
