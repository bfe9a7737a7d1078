using V_SDK;

// What the native side sends to the facade's node.
public partial class VSDK
{
    /// <summary>Takes "1" or "2", the pressed button. It stays until the next alert replaces it.</summary>
    public Action<string>? OnAlertCallBack;

    public Action? OnPrivacyCall;
    public Action<bool, string>? OnUnZipCallBack;

    public void AlertCallBack(string str) => OnAlertCallBack?.Invoke(str);

    public void PrivacyCall(string str)
    {
        Log.i("=====同意了隐私协议========", true);
        OnPrivacyCall?.Invoke();
        Preferences.SetInt("GamePrivacyOk", 1);
    }

    public void IdafCallBack(string idfa)
    {
        Log.i("==IOS IDFA:" + idfa, true);
        Tools.IOSADFA = idfa;
        EventCenter.SendEvent(EventCenterName.IDFA, idfa);
    }

    public void UnZip(string path, string destination, Action<bool, string>? onUnZipCallBack)
    {
        OnUnZipCallBack = onUnZipCallBack;
        ZipHelper.AsyncUnZip(path, destination, onUnZipCallBack);
    }

    public void UnZipCallBack(string result) => OnUnZipCallBack?.Invoke(result == "1", "");
}
