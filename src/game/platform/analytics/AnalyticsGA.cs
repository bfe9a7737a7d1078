/// <summary>Sends events to every registered back-end. A short form first sends the form with parameters.</summary>
public static class AnalyticsGA
{
    private const string LevelKey = "talkingdatalevel";

    /// <summary>
    /// Back-ends are called in order of registration. Nothing filters duplicates, so one registered
    /// twice gets each event twice.
    /// </summary>
    private static readonly List<IAnalytics> regList = [];

    public static void RegisterAnalytics(IAnalytics analytics) => regList.Add(analytics);

    public static void OnEvent(string actionId, Dictionary<string, object?> parameters) =>
        regList.ForEach(backEnd => backEnd.OnEvent(actionId, parameters));

    /// <summary>
    /// Each back-end receives the event in two forms, first with an empty parameter set and then by
    /// name alone.
    /// </summary>
    public static void OnEvent(string eventId)
    {
        OnEvent(eventId, []);
        regList.ForEach(backEnd => backEnd.OnEvent(eventId));
    }

    /// <summary>
    /// The value travels twice: as the single entry of a dictionary, and then as a plain string.
    /// </summary>
    public static void Event(string eventId, string value)
    {
        OnEvent(eventId, new() { ["触发条件"] = value });
        regList.ForEach(backEnd => backEnd.OnEvent(eventId, value));
    }

    public static void ChapterCompleted(string? chapterID)
    {
        // A null or empty ID is ignored; "3" is sent as "Chapter3_Completed".
        if (!string.IsNullOrEmpty(chapterID))
            OnEvent($"Chapter{chapterID}_Completed");
    }

    /// <summary>
    /// The mission ID becomes part of the event name, so each mission counts as a separate event.
    /// </summary>
    public static void OnBegin(string missionId) => OnEvent("任务开始_" + missionId);

    public static void OnCompleted(string missionId) => OnEvent("任务完成_" + missionId);

    public static void OnFailed(string missionId) => OnEvent("任务失败_" + missionId);

    /// <summary>Records the level if it is the highest so far.</summary>
    public static void SetLevel(int level)
    {
        // An equal level is skipped too: with 5 stored, 5 changes nothing and 6 is saved. The
        // level is only stored locally, not sent to the back-ends.
        if (Preferences.GetInt(LevelKey) >= level)
            Log.i("当前统计等级小于旧等级,放弃上报", true);
        else
            Preferences.SetInt(LevelKey, level);
    }

    // No service of this build takes the remaining reports.
    public static void SkipGame(string eventID) { }

    public static void BuyTip(string eventID) { }

    public static void OnEventReward(string parameter) { }

    public static void OnPageBegin(string pageName) { }

    public static void OnPageEnd(string pageName) { }
}
