using System.Text.Json.Serialization;
using VanTorq.Core;

namespace V_SDK;

/// <summary>The channel and build symbols, from the built-in text "VSDK/VSDKSetting". The saves serve build tooling.</summary>
public class VSDKSetting
{
    private const string ResourceName = "VSDK/VSDKSetting";

    private static VSDKSetting? m_channel;

    public string channelName = "";
    public string defineSymbols = "";
    public string iosChannelName = "IOS";
    public string iosDefineSymbols = "";

    [JsonIgnore]
    public string ChannelName => Platform.IsiOS ? iosChannelName : channelName;

    [JsonIgnore]
    public string DefineSymbols => Platform.IsiOS ? iosDefineSymbols : defineSymbols;

    public static VSDKSetting Create(bool reLoad = false)
    {
        if (m_channel != null && !reLoad)
            return m_channel;
        m_channel = SettingsResource.Read<VSDKSetting>(ResourceName);
        if (m_channel == null)
        {
            Journal.Warning("----------Resources/VSDK/VSDKSetting.json 配置文件错误!----------");
            m_channel = new VSDKSetting();
        }

        if (string.IsNullOrEmpty(m_channel.channelName))
            m_channel.channelName = "GooglePlay";
        return m_channel;
    }

    public static string GetChannelName(bool reLoad = false) => Create(reLoad).ChannelName;

    public static string GetDefineSymbols() => Create().DefineSymbols;

    public static void Save(string channelName)
    {
        var setting = Create();
        (Platform.IsiOS ? ref setting.iosChannelName : ref setting.channelName) = channelName;
        setting.Write();
    }

    public static void SaveDefineSymbols(string defineSymbols)
    {
        var setting = Create();
        (Platform.IsiOS ? ref setting.iosDefineSymbols : ref setting.defineSymbols) = defineSymbols;
        setting.Write();
    }

    private void Write() => SettingsResource.Save(ResourceName + ".json", JsonUtil.ToJson(this, prettyPrint: true));
}
