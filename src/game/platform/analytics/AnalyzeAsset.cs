/*
 * Holds the service identifiers that the start-up code reads, and checks them against the services
 * in use. GetConfig reads them through ChannelSettings, in a folder named after the channel on
 * iOS, and keeps one shared object. The Check methods accept a null config, since they read it
 * with null-conditional access.
 */
using V_SDK;

/// <summary>The identifiers of the analytics, crash-report and attribution services for one platform and channel.</summary>
public class AnalyzeAsset
{
    private static AnalyzeAsset? m_config;

    public string BuglyAppID = "";
    public string TalkingDataAppId = "";
    public string TalkingDataChannel = "";
    public string UmengAppKey = "";
    public string UmengChannel = "";
    public string GDTActionAppID = "";
    public string GDTActionSecretKey = "";
    public string GDTActionChannel = "";
    public string BDActionAppID = "";
    public string BDActionAppName = "";

    /// <summary>Kept once found; until then every call looks again.</summary>
    public static AnalyzeAsset? GetConfig() => m_config ??= ChannelSettings.Read<AnalyzeAsset>(iosFolder: VSDK.ChannelName);

    /// <summary>
    /// When Platform.IsUmeng is set the result is true at once, and the key is not examined.
    /// </summary>
    public static bool CheckUmeng(AnalyzeAsset? aconfig) =>
        Platform.IsUmeng || ChannelSettings.CheckUnset("你配置了友盟统计ID,但是你没有使用宏定义", aconfig?.UmengAppKey);

    public static bool CheckGDTAction(AnalyzeAsset? aconfig) =>
        ChannelSettings.CheckUnset("你配置 [广点通] 归因ID,但是你没有使用[宏定义]", aconfig?.GDTActionAppID, aconfig?.GDTActionSecretKey);

    public static bool CheckBDAction(AnalyzeAsset? aconfig) =>
        ChannelSettings.CheckUnset("你配置 [数说] 归因[ID],但是你没有使用[宏定义]", aconfig?.BDActionAppID, aconfig?.BDActionAppName);
}
