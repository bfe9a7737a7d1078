using System.Globalization;

namespace QZ;

// The settings record. A number that does not parse reads as its default.
public partial class GameDataManager
{
    public const string m_SettingName = "QZ_Setting";

    public static Save_SettingData? SettingData;

    /// <summary>The chapter being replayed in review mode.</summary>
    public static int reviewChapter;

    /// <summary>Rewarded advertisements watched today.</summary>
    public static int AdCount { get => GetNumber("AdCount", 0); set => SaveNumber("AdCount", value); }

    /// <summary>The time stamp after which the daily reset runs.</summary>
    public static long AdRefenshTime { get => GetNumber("AdRefenshTime", 0L); set => SaveNumber("AdRefenshTime", value); }

    public static int AdAlreadyCount { get => GetNumber("AdAlreadyCount", 0); set => SaveNumber("AdAlreadyCount", value); }

    public static int Gold { get => GetNumber("Gold", 0); set => SaveNumber("Gold", value); }

    /// <summary>1 Chinese, 2 English, 3 Japanese.</summary>
    public static int Language { get => GetNumber("Language", 1); set => SaveNumber("Language", value); }

    public static int LuckyTime { get => GetNumber("LuckyTime", 0); set => SaveNumber("LuckyTime", value); }

    public static int LuckyCount { get => GetNumber("LuckyCount", 0); set => SaveNumber("LuckyCount", value); }

    public static int UserLevel { get => GetNumber("UserLevel", 0); set => SaveNumber("UserLevel", value); }

    public static bool IsAppraise { get => GetFlag("Appraise", false); set => SaveSetting("Appraise", value.ToString()); }

    public static bool IsOpenSound { get => GetFlag("OpenSound", true); set => SaveSetting("OpenSound", value.ToString()); }

    /// <summary>The tutorial is finished.</summary>
    public static bool IsGuideOK
    {
        get => GetFlag("IsGuideOK", false);
        set
        {
            if (value)
                DataMgr.SaveDo("GuideEnd");
            SaveSetting("IsGuideOK", value.ToString());
        }
    }

    /// <summary>The chapter reached (10 after the last), or in review mode the chapter replayed, which is never stored.</summary>
    public static int NowChapter
    {
        get => IsReView ? reviewChapter : GetNumber("NowChapter", 0);
        set
        {
            if (IsReView)
                reviewChapter = value;
            else
                SaveNumber("NowChapter", value);
        }
    }

    /// <summary><see cref="NowChapter"/>, but raising it reports the chapter left behind as passed.</summary>
    public static int LastMission
    {
        get => NowChapter;
        set
        {
            if (value > NowChapter)
                GameAnalysis.Umeng_Event($"Passage_{NowChapter}_successful");
            NowChapter = value;
        }
    }

    public static string GetSetttingData(string Key, string defaultValue) => SettingData?.GetData(Key, defaultValue) ?? defaultValue;

    /// <summary>Whether the key holds any text. The default counts only before the settings are loaded.</summary>
    public static bool GetSetttingData(string Key, bool defaultValue) =>
        SettingData is null ? defaultValue : SettingData.GetData(Key, "") != "";

    public static void SaveSetting(string Key, string Value)
    {
        if (SettingData is null)
            return;

        if (string.IsNullOrEmpty(Key))
            Log.w("---保存的设置数据 key 不能为空----");
        else
            SettingData.SaveData(Key, Value);
    }

    private static T GetNumber<T>(string key, T fallback) where T : struct, IParsable<T> =>
        NumberOr(GetSetttingData(key, ""), fallback);

    private static void SaveNumber(string key, long value) => SaveSetting(key, value.ToString(CultureInfo.InvariantCulture));

    private static bool GetFlag(string key, bool fallback) => GetSetttingData(key, fallback.ToString()) == bool.TrueString;
}
