using V_SDK;

namespace QZ;

/// <summary>The game's front to analytics, and to the interstitial advertisements that are tied to progress.</summary>
public static class GameAnalysis
{
    /// <summary>Runs for every recorded progress key, before it is saved.</summary>
    public static void SetPoint(string key)
    {
        if (GameDataManager.ConfigAnalysisLevelData?.GetLevelByKeyPoint(key) is > 0 and var level)
            SetUserLevel(key, level);
        if (GameDataManager.ConfigInterstitialAd?.GetPlayState(key) > 0)
            ShowInterAd(key);
    }

    /// <summary>Raises the user level; never lowers it.</summary>
    public static void SetUserLevel(string key, int level)
    {
        if (GameDataManager.UserLevel >= level)
            return;

        GameDataManager.UserLevel = level;
        Log.i("==Key:" + key + "  lv:" + level);
    }

    /// <summary>
    /// Shows an interstitial at most once for a key in a chapter's save. With none ready, the next call tries again.
    /// </summary>
    public static void ShowInterAd(string key)
    {
        var mark = "InterAd_" + key;
        if (DataMgr.IsDo(mark))
        {
            Log.i("==插页已经观看过了: " + key);
        }
        else if (AdManager.Instance is { } ads && ads.IsInterAdOk(ADTYPE.A_Auto))
        {
            Log.i("==显示插页广告");
            ads.ShowInterstitialAd(ADTYPE.A_Auto);
            DataMgr.SaveDo(mark);
        }
        else
        {
            Log.i("==插页未准备好: " + key);
        }
    }

    public static void Umeng_Event(string eventId) => AnalyticsGA.OnEvent(eventId);

    public static void OpenMoreGame() => Umeng_Event("More_games");

    public static void OnBegin(string id) => Log.i("==开始任务:" + id);

    public static void OnCompleted(string id) => Log.i("==结束任务:" + id);

    // Points at which an analytics service could take attributed events. None is sent.
    public static void DownEvent(string name) { }

    public static void LuckyEvent(string name) { }

    public static void EventAd(string name) { }

    public static void EventReView(string name) { }

    public static void EventOpenShop(string name) { }

    public static void EventSkipGuide(string name) { }

    public static void EventSkipGame(string gameName, string name) { }
}
