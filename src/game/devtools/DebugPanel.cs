/*
 * Fills a page of the overlay with buttons that change the saved game directly: clearing chapters,
 * choosing the chapter to start, adding gold, resetting the ad count and opening windows. Init
 * only registers the buttons; the work runs when one is pressed. Progress lives in stored data as
 * well as in managers and windows, which is why DeleteChapter and ClearAll go through several
 * owners.
 */
using VanTorq.Develope;

namespace QZ;

/// <summary>The overlay's cheat page, and the developer tools' hooks into the game.</summary>
public class DebugPanel : DevelopeButtonRegister
{
    private const long RefreshLead = 43200;

    public override string foldRoot => "";

    public override int index => 10;

    /// <summary>The target of the hidden developer buttons. It shows nothing.</summary>
    public static void ShowDebugPanel() { }

    /// <summary>Called every frame: the 0 key opens the hints, which exist only while a chapter is open.</summary>
    public static void UpdateKey()
    {
        if (Keyboard.WentUp(Key.Digit0) && MissionManager.Instance.m_MissionNow.Exists())
            Window_AlreadyBuyTip.OpenWindow();
    }

    /// <summary>
    /// Mission data and tips go by chapter, but the bag and MissionManager are emptied whole,
    /// whichever chapter is given.
    /// </summary>
    public static void DeleteChapter(int Chapter)
    {
        GameDataManager.ClearMissionDatas(Chapter);
        // Without a bag window there is nothing on show to reset, and only the bag data is
        // cleared.
        if (Window_Bag.GetWindow() is { } bag)
        {
            bag.Clear();
            bag.ResetBagInfo();
        }

        GameDataManager.ClearBagData();
        MissionManager.Instance.ClearAll();
        TipManager.Instance.ClearDataByMission(Chapter);
    }

    public static void ChangeChapter(int Chapter) => GameDataManager.LastMission = Chapter;

    public override void Init()
    {
        AddDelegateButton("清除所有存档", ClearAll);
        AddDelegateButton("清除购买的提示", () =>
        {
            FileManager.DeleteFile(GameDataManager.TipSaveName);
            TipManager.Instance.Clear();
        });
        AddDelegateButton("添加1000金币", () => GameDataManager.Gold += 1000);
        AddDelegateButton("设置为Debug模式", () => GameDataManager.IsDubug = true);
        AddDelegateButton("刷新观看广告", RefreshAdCount);
        AddDelegateButton("观看广告", () => Window_CW.OpenWindow()?.ShowADConfirm(1));
        AddDelegateButton("清除序章章", () => DeleteChapter(0));
        for (var n = 1; n <= 9; n++)
        {
            // A copy for each round: the lambdas would otherwise share n and all clear chapter 10,
            // its value after the loop.
            var chapter = n;
            AddDelegateButton($"清除第{n}章", () => DeleteChapter(chapter));
        }

        AddDelegateButton("开始序章", () => ChangeChapter(0));
        for (var n = 1; n <= 9; n++)
        {
            var chapter = n;
            AddDelegateButton($"开始第{n}章", () => ChangeChapter(chapter));
        }

        AddDelegateButton("测试Taost", () => { });
        AddDelegateButton("测试Taost2", () => { });
        foreach (var chat in new[] { "C1061", "C5011", "C5040" })
            AddDelegateButton("对话" + chat, () => Window_Chat.StartChat(chat, null, true));
    }

    private static void ClearAll()
    {
        // Read before the loop and written back after it, so whatever ClearMissionDatas does to
        // the switch is undone.
        var sound = GameDataManager.IsOpenSound;
        for (var n = 1; n <= Enum.GetValues<MissionName>().Length; n++)
            GameDataManager.ClearMissionDatas(n);
        GameDataManager.IsOpenSound = sound;
        GameDataManager.LastMission = 1;
        MissionManager.Instance.ClearAll();
        FileManager.DeleteFile(GameDataManager.m_SettingName);
        GameDataManager.SettingData?.Clear();
    }

    private static void RefreshAdCount()
    {
        var now = V_SDK.Tools.GetNowTimeStamp();
        Journal.Info("__当前时间戳__" + now);
        Journal.Info("__当前广告刷新时间戳__" + GameDataManager.AdRefenshTime);
        // With now at 1,000,000, a refresh time of 1,043,200 or later leaves the count alone,
        // while 1,043,199 lets it be reset.
        if (GameDataManager.AdRefenshTime >= now + RefreshLead)
            return;

        GameDataManager.AdCount = 0;
        GameDataManager.AdRefenshTime = V_SDK.Tools.GetNow24TimeStamp(true);
        Journal.Info("___广告时间重置___");
    }
}
