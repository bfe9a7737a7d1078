/// <summary>The second attribution service, also built out.</summary>
public static class BDTrackAdapter
{
    public static void Init() => AnalyzeAsset.CheckBDAction(AnalyzeAsset.GetConfig());

    public static void InitBDTrack(string sAppID, string sAppName, bool isDebug) { }

    public static void registerEvent(string method) { }

    public static void loginEventByMethod(string method) { }

    public static void updateLevelEventWithLevel(int level) { }

    public static void questEventWithQuestID(
        string questID, string questType, string questName, int questNumer, string description)
    { }

    public static void checkoutEvent(string type, string name, string id, int number, int price) { }

    public static void purchaseEvent(string type, string name, string id, int number, string channel, int price) { }

    public static void EventV3(string sEventID, string param) { }

    public static void EventV3(string sEventID, Dictionary<string, string> parameters) { }
}

/// <summary>The iOS plug-in has no functions for this service while it is built out.</summary>
public static class BDTrackAdapterIOS;
