using V_SDK;

[assembly: StartupHook(typeof(ZekSdkRegister), nameof(ZekSdkRegister.Register))]

public static class ZekSdkRegister
{
    /// <summary>On Android, before the first scene: starts the SDK and registers the channel publisher's network.</summary>
    public static void Register()
    {
        if (!Platform.IsAndroid)
            return;

        VSDK.Instance!.Init();
        Log.i("==注册泽克插件", true);
        var network = ZekSdk.Create(ADTYPE.A_QMB);
        Log.i("==注册泽克广告", true);
        AdManager.Instance!.AdCtr.RegisterAd(network);
        Platform.IsQmb = true;
    }
}
