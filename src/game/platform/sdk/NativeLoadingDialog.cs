/// <summary>The native side's modal waiting dialog. Requests are not counted: one hide ends any number of shows.</summary>
public static class NativeLoadingDialog
{
    public static void ShowLoading(string? title, string? msg)
    {
        Log.i("===========ShowLoading===============", true);
        if (Device.IsIOS)
            DeviceInfo_IOS.showLoading(title ?? "", msg ?? "");
        else
            AndroidJavaClassMgr.Instance.ShowLoading(title ?? "", msg ?? "");
    }

    public static void HideLoading()
    {
        Log.i("===========HideLoading===============", true);
        if (Device.IsIOS)
            DeviceInfo_IOS.hideLoading();
        else
            AndroidJavaClassMgr.Instance.HideLoading();
    }
}
