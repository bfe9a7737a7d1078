namespace TenthDoor.Native;

/// <summary>The iOS plug-in, as far as the support class has the same function under another name.</summary>
internal sealed class IosPlugin(SupportLibrary support) : INativeClass
{
    public object? Call(string method, string[] texts) => support.Call(method switch
    {
        "showLoading" => "showProgressDialog",
        "hideLoading" => "hideProgressDialog",
        "ShowPrivacy" => "ShowPrivacyDialog",
        "ShowPrivacyWeb" => "ShowWeb",
        "IsMessageNotificationServiceOpen" => "IsNotificationOpen",
        "OpenNotification" => "OpenNotificationSetting",
        "GetBundleVersion_IOS" => "appVer",
        "P_ShowAlert" => "ShowAlert",
        "P_GetIdfa" => "GetUUID",
        "P_CopyTextToClipboard" => "CopyTextToClipboard",
        "p_CallCrash" => "TestCrash",
        "p_exit" => "exitGame",
        _ => throw new MissingMethodException(nameof(IosPlugin), method),
    }, texts);
}
