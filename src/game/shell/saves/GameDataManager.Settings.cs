using System.Globalization;
using System.Numerics;

namespace QZ;

// The settings record. A number that does not parse reads as its default, one that does not fit as the nearest that does.
public partial class GameDataManager
{
    public const string m_SettingName = "QZ_Setting";
    private const string OpeningSeen = "Window_StartCG";

    public static Save_SettingData? SettingData;

    /// <summary>The settings whose numbers have been reported as not fitting.</summary>
    private static readonly HashSet<string> m_Unfitting = [];

    /// <summary>The chapter being replayed in review mode.</summary>
    public static int reviewChapter;

    /// <summary>Rewarded advertisements watched today.</summary>
    public static int AdCount { get => GetNumber("AdCount", 0); set => SaveNumber("AdCount", value); }

    /// <summary>The time stamp after which the daily reset runs.</summary>
    public static long AdRefenshTime { get => GetNumber("AdRefenshTime", 0L); set => SaveNumber("AdRefenshTime", value); }

    public static int AdAlreadyCount { get => GetNumber("AdAlreadyCount", 0); set => SaveNumber("AdAlreadyCount", value); }

    /// <summary>Never below 0, whatever the file says.</summary>
    public static int Gold { get => Math.Max(0, GetNumber("Gold", 0)); set => SaveNumber("Gold", value); }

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

    /// <summary>
    /// The chapter reached (10 after the last), or in review mode the chapter replayed, which is never stored. Read within
    /// the chapters that the game's data holds: one past the last is a finished game, which waits for the next chapter.
    /// </summary>
    public static int NowChapter
    {
        get => IsReView ? reviewChapter : Math.Clamp(GetNumber("NowChapter", 0), 0, LastChapterPresent + 1);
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

    /// <summary>
    /// Takes the place of settings that could not be read, from what the chapters' saves show: the chapter reached is the
    /// highest with a save, and the tutorial is done past the prologue or once the prologue says so. Gold and the choices
    /// in the settings window are lost with the file.
    /// </summary>
    private static void RebuildSettings()
    {
        int reached = Enumerable.Range(0, Enum.GetValues<MissionName>().Length)
            .LastOrDefault(chapter => Storage.Exists(m_InitMissionFileName + chapter), -1);
        if (reached >= 0)
        {
            var prologue = FileManager.Peek<Save_MissionData>(m_InitMissionFileName + 0, read => read.IsSound());
            NowChapter = reached;
            if (reached > 0 || prologue?.GetData("GuideEnd", "") == "1")
                SaveSetting("IsGuideOK", bool.TrueString);
            SaveSetting(OpeningSeen, "1");
        }

        Log.w($"{m_SettingName} was rebuilt from the chapters' saves, at chapter {Math.Max(reached, 0)}.");
        SaveLossNotice.Report(SaveLossNotice.SettingsLost);
    }

    private static T GetNumber<T>(string key, T fallback) where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        var text = GetSetttingData(key, "");
        if (T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return number;
        if (!BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var large))
            return fallback;

        var nearest = T.CreateSaturating(large);
        if (m_Unfitting.Add(key))
            Log.w($"The setting {key} holds {text}, which is too large; it counts as {nearest}.");
        return nearest;
    }

    private static void SaveNumber(string key, long value) => SaveSetting(key, value.ToString(CultureInfo.InvariantCulture));

    private static bool GetFlag(string key, bool fallback) => GetSetttingData(key, fallback.ToString()) == bool.TrueString;
}
