using V_SDK;

public static class AnalyzeInit
{
    /// <summary>Checks the settings of every analytics service, and starts the crash reporter.</summary>
    public static void Init()
    {
        if (Authentication_Flow.isAuth || Tools.IsGooglePlayOrIOS())
            TalkingDataInit.Init();
        UmengInit.Init();
        BeaconAction.Init();
        if (AnalyzeAsset.GetConfig() is not { } config)
            return;

        if (Tools.IsDev())
            Log.w("=== Dev模式不初始化Bugly   BuglyAppID:" + config.BuglyAppID);
        else
            NativeAnalytics.StartCrashReporter(config.BuglyAppID);
    }
}
