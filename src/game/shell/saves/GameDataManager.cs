namespace QZ;

/// <summary>The one place where the game reads and writes its state. This file: the tables, start-up and the daily reset.</summary>
public partial class GameDataManager : Singleton<GameDataManager>
{
    public const string TipSaveName = "QZ_GameTips";

    public static Config_ChatData? ConfigChatData;
    public static Config_ChatTextData? ConfigChatText;
    public static Config_RoleData? ConfigRoleData;
    public static Config_BagData? ConfigBagData;
    public static Config_SkipGameData? ConfigSkipData;
    public static Config_TaskData? ConfigTaskData;
    public static Config_AnalysisLevel? ConfigAnalysisLevelData;
    public static Config_InterstitialAd? ConfigInterstitialAd;

    public static bool ServerBackInfo;
    public static long ServerTime;

    /// <summary>Spins of the lucky wheel a day.</summary>
    public static int BaseLuckyCount = 5;

    /// <summary>Rewarded advertisements a day.</summary>
    public static int AdMaxCount = 999999;

    /// <summary>Developer mode: windows show their debug aids.</summary>
    public static bool IsDubug;

    private GameDataManager() { }

    public static void Init()
    {
        InitConfigData();
        FunUpdate();
    }

    public static void InitConfigData()
    {
        ConfigBagData = Config_BagData.Create("BagItem");
        ConfigChatData = Config_ChatData.Create("ChatData");
        ConfigChatText = Config_ChatTextData.Create("ChatTexts");
        ConfigRoleData = Config_RoleData.Create("RoleData");
        ConfigSkipData = Config_SkipGameData.Create("SkipGold");
        ConfigTaskData = Config_TaskData.Create("TaskConfig");
        ConfigAnalysisLevelData = Config_AnalysisLevel.Create("AnalysisLevel");
        ConfigInterstitialAd = Config_InterstitialAd.Create("InterstitialAdConfig");
        TipManager.Instance.Init("TipConfig", "Tipsword", TipSaveName);
        if (FileManager.TakeSetAside(TipSaveName))
            SaveLossNotice.Report(SaveLossNotice.HintsLost);
        SettingData = TemplateData.Create<Save_SettingData>(m_SettingName);
        if (FileManager.TakeSetAside(m_SettingName))
            RebuildSettings();
    }

    /// <summary>The per-frame work.</summary>
    public void Update() => FunUpdate();

    /// <summary>Once a day, and on the first start: the advertisement count returns to 0 and the wheel's spins refill.</summary>
    public static void FunUpdate()
    {
        if (SettingData is null || V_SDK.Tools.GetNowTimeStamp() <= AdRefenshTime)
            return;

        AdCount = 0;
        AdRefenshTime = V_SDK.Tools.GetNow24TimeStamp(true);
        LuckyCount = BaseLuckyCount;
        Log.i("___广告时间重置___");
    }

    /// <summary>Shows the current gold total in every window that has one.</summary>
    public static void RefreshGold()
    {
        Window_AlreadyBuyTip.GetWindow()?.RefreshTotalGold();
        Window_Common.GetWindow()?.RefreshTotalGold();
        Window_Store.GetWindow()?.RefreshTotalGold();
    }

    /// <summary>A new record of an item, with its pictures from the current chapter; null for an unknown name.</summary>
    public static ItemInfo? GetItemInfo(string ItemName)
    {
        if (ConfigBagData?.GetConfig_BagInfo(ItemName) is not { } row)
            return null;

        var type = (ItemType)(int.TryParse(row.Type, out var number) ? number : 0);
        var bigPicture = string.IsNullOrEmpty(row.BigPicName) ? null : ChapterPicture.Load(row.BigPicName);
        return new ItemInfo(ItemName, ChapterPicture.Load(row.PicName), type, bigPicture)
        {
            m_SecondaryCompound = row.SecondaryCompound ??= [],
            m_compoundName = row.CompoundName,
            m_Refusals = new((row.RefuseWith ?? []).Zip(row.RefuseText ?? [], KeyValuePair.Create).DistinctBy(pair => pair.Key)),
            m_Wants = row.Wants ?? "",
        };
    }
}
