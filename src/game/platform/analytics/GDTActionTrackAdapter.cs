/// <summary>An attribution service that is built out: its settings are checked, and its reports go nowhere.</summary>
public static class GDTActionTrackAdapter
{
    /// <summary>
    /// Runs the check for its effect only, as the result is dropped. It works without a config too,
    /// because CheckGDTAction reads the identifiers with null-conditional access.
    /// </summary>
    public static void Init() => AnalyzeAsset.CheckGDTAction(AnalyzeAsset.GetConfig());

    /// <summary>
    /// Starts nothing, whatever identifiers it is given.
    /// </summary>
    public static void initGDTAction(string appId, string secretKey, string channel, bool isDebug) { }

    /// <summary>
    /// Does not pass the event on to GDTActionTrackAdapterIOS, even on iOS. The same holds for the
    /// other report methods here.
    /// </summary>
    public static void registerEventByMethod(string method) { }

    public static void loginEventByMethod(string method) { }

    public static void reportBindSocialAccountEventByMethod(string type) { }

    public static void reportFinishQuestActionWithQuestID(string questID, string type, string name, int number, string desc) { }

    public static void reportCreateRoleActionWithRole(string role) { }

    public static void reportUpgradeLevelActionWithLevel(int level) { }

    public static void reportViewContentActionWithContentType(string type, string name, string contentID) { }

    public static void reportAddingToCartActionWithContentType(string type, string name, string contentID, int number) { }

    public static void reportCheckoutActionWithContentType(
        string type, string name, string contentID, int number, bool isVirtualCurrency, string virtualCurrencyType, string currency)
    { }

    /// <summary>
    /// A purchase reported here leaves no trace, so callers need no condition around it but cannot
    /// rely on it as a record.
    /// </summary>
    public static void reportPurchaseActionWithContentType(
        string type, string name, string contentID, int number, string channel, string currency, int value)
    { }

    public static void reportAddPaymentChannelActionWithChannel(string channel) { }

    public static void reportRateActionWithRate(float rate) { }

    public static void reportShareActionWithChannel(string channel) { }
}
