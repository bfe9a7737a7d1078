using System.Text.Json;

namespace QZ;

/// <summary>The hint tables and the saved list of bought hints. A table that is missing or faulty counts as empty.</summary>
public class TipManager : Component
{
    private const int AllChapters = -1;

    private static TipManager? m_Instance;

    internal TipData m_TipData = new();
    internal NeedSkipTip m_NeedSkipTip = new();
    internal Tipsword m_Tipsword = new();
    internal List<AlreadyBuyTip> m_GameTips = [];
    internal string m_SaveName = "";

    public static TipManager Instance => SharedComponent.OnOwnNode(ref m_Instance, numberIfTaken: true);

    public static bool AddUnLockTip(string ID, int nowMission) => Instance.AddUnLock(ID, nowMission);

    public void Init(string tipConfigName, string tipwordName, string saveName)
    {
        m_SaveName = saveName;
        m_TipData = ReadTable<TipData>(tipConfigName, "提示配置文件错误!");
        m_GameTips = FileManager.LoadFile<List<AlreadyBuyTip>>(saveName, tips => tips.All(tip => tip?.ID is not null));
        m_Tipsword = ReadTable<Tipsword>(tipwordName, "提示多语言配置文件错误!");
        m_NeedSkipTip = ReadTable<NeedSkipTip>("NeedSkipTip", "配置文件错误!");
    }

    public bool IsUnLock(string ID) => GetAlreadyBuyTip(ID) is not null;

    public AlreadyBuyTip? GetAlreadyBuyTip(string ID) => m_GameTips.Find(tip => tip.ID == ID);

    public TipsInfo? GetTipInfoByID(string id) => m_TipData.tipConfig.Find(row => row.ID == id);

    /// <summary>A chapter's hints in table order; null when it has none.</summary>
    public List<TipsInfo>? GetNowMissionAllTipsInfo(int mission) =>
        m_TipData.tipConfig.FindAll(row => ChapterId.ChapterOf(row.ID) == mission) is { Count: > 0 } rows ? rows : null;

    public List<string> GetMissionAreadyBuyTips(int mission) => ChapterId.Filter(m_GameTips.Select(tip => tip.ID), mission);

    public string GetTipWord(string id) => m_Tipsword.tipsword.Find(row => row.ID == id) is { } word
        ? LanguageManager.Choose(GameDataManager.Language, word.TextCN, word.TextEN, word.TextJP)
        : "";

    /// <summary>Buys a hint and closes those that it makes needless.</summary>
    /// <returns>False only for an empty id.</returns>
    public bool AddUnLock(string? ID, int nowMission)
    {
        if (string.IsNullOrEmpty(ID))
            return false;

        if (IsUnLock(ID))
        {
            Log.e("=====当前提示已经购买过了:" + ID + "======");
        }
        else
        {
            m_GameTips.Add(new AlreadyBuyTip { ID = ID });
            foreach (var closed in ClosedBy(rule => rule.ID == ID).Where(id => id != "" && !IsUnLock(id)))
                m_GameTips.Add(new AlreadyBuyTip { ID = closed, IsComplete = true });
            Save();
        }

        SortGameTips(nowMission);
        return true;
    }

    /// <summary>Marks complete the hints that a recorded progress key settles, bought or not.</summary>
    public void CheckNeedSkipTip(string condition)
    {
        var closed = ClosedBy(rule => rule.Condition == condition);
        foreach (var id in closed)
        {
            if (GetAlreadyBuyTip(id) is { } tip)
                tip.IsComplete = true;
            else
                m_GameTips.Add(new AlreadyBuyTip { ID = id, IsComplete = true });
        }

        if (closed.Count > 0)
            Save();
    }

    /// <summary>
    /// Puts a chapter's bought hints (with -1, every chapter's) in table order and drops those that the table lacks.
    /// Other chapters' hints stay: they were paid for.
    /// </summary>
    public void SortGameTips(int nowMission)
    {
        bool InChapter(string id) => nowMission == AllChapters || ChapterId.ChapterOf(id) == nowMission;

        var sorted = m_TipData.tipConfig.Select(row => row.ID).Where(InChapter).Select(GetAlreadyBuyTip).OfType<AlreadyBuyTip>();
        m_GameTips = [.. m_GameTips.Where(tip => !InChapter(tip.ID)), .. sorted];
    }

    public void ClearDataByMission(int mission)
    {
        m_GameTips.RemoveAll(tip => StartsWithChapter(tip, mission));
        Save();
    }

    /// <summary>In review mode, offers a chapter's bought hints as open again.</summary>
    public void ReViewResetComplete(int mission)
    {
        if (!GameDataManager.IsReView)
            return;

        foreach (var tip in m_GameTips.Where(tip => StartsWithChapter(tip, mission)))
            tip.IsComplete = false;
        Save();
    }

    /// <summary>Empties the bought list in memory only.</summary>
    public void Clear() => m_GameTips.Clear();

    /// <inheritdoc cref="Clear"/>
    public void ClearData() => Clear();

    private static bool StartsWithChapter(AlreadyBuyTip tip, int mission) => tip.ID.Length > 2 && tip.ID[0] - '0' == mission;

    private static T ReadTable<T>(string assetName, string complaint) where T : new()
    {
        if (DataBase.Load<TextAsset>(AssetBundleNames.qz_gamedatas, assetName)?.Text is not { } text)
            return new T();

        try
        {
            return JsonSerializer.Deserialize<T>(text, new JsonSerializerOptions { IncludeFields = true }) ?? new T();
        }
        catch (JsonException error)
        {
            Log.e(complaint + error);
            return new T();
        }
    }

    private List<string> ClosedBy(Func<SkipTip, bool> applies) =>
        [.. m_NeedSkipTip.needSkipTip.Where(rule => applies(rule) && rule.CloseTips != "")
            .SelectMany(rule => rule.CloseTips.Split(','))];

    private void Save() => FileManager.SaveFile(m_SaveName, m_GameTips);
}
