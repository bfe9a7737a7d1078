using VanTorq.Core;

namespace V_SDK;

/// <summary>
/// Where the time is asked for, read once from the optional built-in text "TimeSources". None ships. Lists that end in
/// _cn serve a Chinese system language, those in _en any other.
/// </summary>
public class TimeSources
{
    public string[] httpUrl_cn = [];
    public string[] httpUrl_en = [];
    public string[] ntpUrl_cn = [];
    public string[] ntpUrl_en = [];
    public int ntpPort = 123;

    // An address that contains one of these texts answers in that service's format.
    public string[] qqVideoHosts = [];
    public string[] suningHosts = [];
    public string[] taobaoHosts = [];
    public string[] vantorqHosts = [];
    public string[] googleHosts = [];
    public string[] akamaiHosts = [];

    public static TimeSources Current
    {
        get => field ??= SettingsResource.Read<TimeSources>("TimeSources") ?? new();
        set;
    }
}
