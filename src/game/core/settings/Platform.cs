namespace V_SDK;

/// <summary>What the game runs on and for whom it was built. The host's device facts supply the build switches.</summary>
public static class Platform
{
    private static bool isCheck;
    private static bool _IsDebug;

    public static bool IsAndroid => Device.IsAndroid;

    public static bool IsiOS => Device.IsIOS;

    public static bool IsEditor => Device.IsEditor;

    public static bool IsWebGL => Device.Platform == PlatformKind.Web;

    public static bool IsRuntimeAndroid => Device.IsAndroid && !Device.IsEditor;

    public static bool IsGooglePlay => Tools.GetChannelID() == ChannelID.C_GooglePlay;

    public static bool IsDebug
    {
        get
        {
            if (!isCheck)
                (_IsDebug, isCheck) = (Tools.IsDev(), true);
            return _IsDebug;
        }
    }

    public static bool IsQMBQuick => Device.HasSwitch("QMBQuick");

    public static bool IsBugly => Device.HasSwitch("Bugly");

    public static bool IsTalkingData => Device.HasSwitch("TalkingData");

    public static bool IsUmeng => Device.HasSwitch("Umeng");

    public static bool IsBeacon => Device.HasSwitch("Beacon");

    public static bool IsRolk => Device.HasSwitch("Rolk");

    public static bool IsRolk_overseas { get; set; }

    public static bool IsQmb { get; set; }

    public static PlatformEnum PlatformEnum
    {
        get;
        set
        {
            field = value;
            Journal.Info($"==设置PlatformEnum:{value}");
        }
    }
}
