public static class UmengInit
{
    public static void Init()
    {
        var config = AnalyzeAsset.GetConfig();
        if (AnalyzeAsset.CheckUmeng(config) && config is { UmengAppKey: null or "" })
            Log.w($"渠道 [{VSDK.ChannelName}] ===AnalyzeAsset 中未发现 [友盟] 未配置跳过加载");
    }
}

/// <summary>Has nothing to report while the service is built out.</summary>
public class UmengAndroidLifeCycleCallBack : Component;
