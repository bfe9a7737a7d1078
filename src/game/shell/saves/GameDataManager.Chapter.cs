using System.Globalization;

namespace QZ;

// The open chapter's progress and inventory. Until a chapter is opened, reads give their defaults and nothing is stored.
public partial class GameDataManager
{
    public const string m_InitMissionFileName = "QZ_Mission";
    public const string m_InitBagFileName = "QZ_Bag";
    public const string ReviewPrefix = "Review_";

    public static Save_MissionData? MissionData;
    public static Save_BagData? BagData;
    public static string m_MissionFileName = "";
    public static string m_BagFileName = "";

    private static (string Folder, int Chapter)? m_LastChapterPresent;

    /// <summary>The highest chapter that the game's data holds.</summary>
    public static int LastChapterPresent
    {
        get
        {
            if (m_LastChapterPresent is { } known && known.Folder == Device.DataFolder)
                return known.Chapter;

            int last = Enumerable.Range(0, Enum.GetValues<MissionName>().Length).LastOrDefault(HoldsChapter);
            m_LastChapterPresent = (Device.DataFolder, last);
            return last;
        }
    }

    // A chapter whose scenes are still being written packs its items and texts without its template, and is not playable yet.
    private static bool HoldsChapter(int chapter)
    {
        var path = Path.Join(Device.DataFolder, BundleManifest.FolderName, $"chapter{chapter}_prefab");
        if (!File.Exists(path))
            return false;
        var bundle = Bundle.TryOpen(path);
        if (bundle is null)
            return false;
        bool holds = bundle.Contains(((MissionName)chapter).ToString());
        bundle.Unload();
        return holds;
    }

    /// <summary>A finished chapter is being replayed, on files of its own.</summary>
    public static bool IsReView;

    /// <summary>The panel at which the chapter resumes.</summary>
    public static string ExitSceneName
    {
        get => GetMissionData("ExitSceneName", "");
        set => SaveMissionData("ExitSceneName", value);
    }

    /// <summary>
    /// Opens a chapter's two records in place of the open ones. An unreadable inventory is rebuilt from the copy in the
    /// progress; without one, or when the progress itself is unreadable, both are set aside, the chapter starts afresh and
    /// the player is told.
    /// </summary>
    public static void GetMissionDatas(int MissionIndex)
    {
        var prefix = IsReView ? ReviewPrefix : "";
        m_MissionFileName = prefix + m_InitMissionFileName + MissionIndex;
        m_BagFileName = prefix + m_InitBagFileName + MissionIndex;
        bool hadBag = Storage.Exists(m_BagFileName);
        var bag = Save_BagData.Create(m_BagFileName);
        var progress = TemplateData.Create<Save_MissionData>(m_MissionFileName);
        bool bagLost = FileManager.TakeSetAside(m_BagFileName) || (!hadBag && progress.bag is [_, ..]);
        bool progressLost = FileManager.TakeSetAside(m_MissionFileName);

        // The two are one: the progress says which items were taken, and an item lost from the inventory never comes back.
        if (bagLost && !progressLost && progress.bag is { } copy)
        {
            bag.data = [.. copy];
            Log.w($"{m_BagFileName} was rebuilt from the copy in {m_MissionFileName}.");
        }
        else if (progressLost || (bagLost && progress.data.Count > 0))
        {
            FileManager.SetAside(m_BagFileName);
            FileManager.SetAside(m_MissionFileName);
            FileManager.TakeSetAside(m_BagFileName);
            FileManager.TakeSetAside(m_MissionFileName);
            (bag, progress) = (Save_BagData.Create(m_BagFileName), TemplateData.Create<Save_MissionData>(m_MissionFileName));
            SaveLossNotice.Report(SaveLossNotice.ChapterLost);
        }

        bag.m_Progress = progress;
        if (bagLost)
            bag.SaveData();
        BagData = bag;
        MissionData = progress;
    }

    /// <summary>Deletes a chapter's files. Its review files and the records in memory stay.</summary>
    public static void ClearMissionDatas(int MissionIndex)
    {
        FileManager.DeleteFile(m_InitMissionFileName + MissionIndex);
        FileManager.DeleteFile(m_InitBagFileName + MissionIndex);

        // The inventory in memory must not write the deleted progress back with its copy.
        if (BagData?.m_DataFileName == m_InitBagFileName + MissionIndex)
            BagData.m_Progress = null;
    }

    public static void DeleteLastMissionData() => MissionData?.DeleteLastData();

    public static string GetMissionData(string Key, string DefaultValue) => MissionData?.GetData(Key, DefaultValue) ?? DefaultValue;

    public static int GetMissionData(string Key, int DefaultValue) => NumberOr(GetMissionData(Key, ""), DefaultValue);

    public static float GetMissionData(string Key, float defaultValue) => NumberOr(GetMissionData(Key, ""), defaultValue);

    public static bool GetOpreationData(string Key) => GetMissionData(Key, 0) == 1;

    public static bool IsDo(string Key) => GetOpreationData(Key);

    /// <summary>Records a progress key: its analytics point first, then the save, then the hints that it settles.</summary>
    public static void SaveMissionData(string Key, string value)
    {
        GameAnalysis.SetPoint(Key);
        if (MissionData is null || m_MissionFileName == "")
            return;

        if (string.IsNullOrEmpty(Key))
        {
            Log.w("---保存的关卡数据 key 不能为空----");
            return;
        }

        MissionData.SaveData(Key, value);
        TipManager.Instance.CheckNeedSkipTip(Key);
    }

    public static void SaveDo(string Key) => SaveMissionData(Key, "1");

    public static void SaveOperationData(string Key) => SaveDo(Key);

    public static void SaveData(string Key, string Value) => SaveMissionData(Key, Value);

    public static void SaveOperationDataString(string Key, string value) => SaveMissionData(Key, value);

    public static void SaveGetBagData(string Key) => OpenBag()?.AddBagData(Key);

    public static void SaveUseBagData(string Key) => OpenBag()?.RemoveBagData(Key);

    /// <summary>Empties the open inventory in memory only.</summary>
    public static void ClearBagData() => OpenBag()?.ClearData();

    public static bool HaveBagItem(string Key) => BagData?.HaveBagData(Key) ?? false;

    private static Save_BagData? OpenBag()
    {
        if (BagData is null)
            Log.i("--BagData is NULL--");
        return BagData;
    }

    private static T NumberOr<T>(string text, T fallback) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : fallback;
}
