/*
 * Logs, once a run, which app id and channel the analytics configuration holds, or that none is
 * set, without starting a service.
 */
using V_SDK;

public static class TalkingDataInit
{
    private static bool isInit;

    /// <summary>Once a run, logs what the service would be started with.</summary>
    public static void Init()
    {
        if (isInit)
            return;

        if (AnalyzeAsset.GetConfig() is { TalkingDataAppId.Length: > 0 } config)
            Log.i($"==[TalkingData]==:  Init appID:{config.TalkingDataAppId}     Channel:{ChannelOf(config)}", true);
        else
            Log.w($"渠道 [{VSDK.ChannelName}] ===AnalyzeAsset 中未发现 TalkingData 未配置跳过加载");
        // Set on both branches, so a missing configuration is also warned about once.
        isInit = true;
    }

    private static string ChannelOf(AnalyzeAsset config) =>
        !string.IsNullOrEmpty(config.TalkingDataChannel) ? config.TalkingDataChannel
        : Tools.GetChannelID() is ChannelID.C_Other or ChannelID.C_None ? VSDK.ChannelName
        : Tools.GetChannelStr();
}
