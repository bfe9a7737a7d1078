using V_SDK;

/// <summary>A network whose library is not part of this build, so that creating it registers nothing.</summary>
public abstract class BuiltInNetwork<T> : AdBase where T : BuiltInNetwork<T>
{
    public static T? Instance { get; set; }

    public static void Create(ADTYPE adType, Dictionary<ADTYPE, AdBase> registry) { }
}

public class Google_AdmobAdMgr : BuiltInNetwork<Google_AdmobAdMgr>
{
    public bool m_init;

    public static string GetAdMobAppId() => "";
}

public class StagioAdMgr : BuiltInNetwork<StagioAdMgr>;

public class VungleAdMgr : BuiltInNetwork<VungleAdMgr>;

public class MintegralAdMgr : BuiltInNetwork<MintegralAdMgr>;

public class VIVOAdsMgr : BuiltInNetwork<VIVOAdsMgr>;

public class M4399Ads : BuiltInNetwork<M4399Ads>;
