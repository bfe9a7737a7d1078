/// <summary>The attribution functions of the iOS plug-in. Elsewhere each does nothing.</summary>
public static class GDTActionTrackAdapterIOS
{
    /// <summary>
    /// Null on other platforms, so each "?." below skips the call there. The class is looked up by
    /// its C# name, so renaming this type changes what is asked of the plug-in.
    /// </summary>
    private static NativeObject? Plugin => Device.IsIOS ? NativeSide.Class(nameof(GDTActionTrackAdapterIOS)) : null;

    /// <summary>
    /// The native function is named through nameof, so a rename here must be matched in the
    /// plug-in. This holds for all the functions below. No channel is passed, unlike in
    /// initGDTAction.
    /// </summary>
    public static void p_gdt_initGDTAction(string sAppID, string ssecretKey, bool isDebug) =>
        Plugin?.Call(nameof(p_gdt_initGDTAction), sAppID, ssecretKey, isDebug);

    public static void p_gdt_registerEventByMethod(string method) => Plugin?.Call(nameof(p_gdt_registerEventByMethod), method);

    public static void p_gdt_loginEventByMethod(string method) => Plugin?.Call(nameof(p_gdt_loginEventByMethod), method);

    public static void p_gdt_reportBindSocialAccountEventByMethod(string type) =>
        Plugin?.Call(nameof(p_gdt_reportBindSocialAccountEventByMethod), type);

    /// <summary>
    /// The arguments go over as a plain list in this order, so the order must stay in step with the
    /// native function.
    /// </summary>
    public static void p_gdt_reportFinishQuestActionWithQuestID(string questID, string type, string name, int number, string desc) =>
        Plugin?.Call(nameof(p_gdt_reportFinishQuestActionWithQuestID), questID, type, name, number, desc);

    public static void p_gdt_reportCreateRoleActionWithRole(string role) =>
        Plugin?.Call(nameof(p_gdt_reportCreateRoleActionWithRole), role);

    public static void p_gdt_reportUpgradeLevelActionWithLevel(int level) =>
        Plugin?.Call(nameof(p_gdt_reportUpgradeLevelActionWithLevel), level);

    public static void p_gdt_reportViewContentActionWithContentType(string type, string name, string contentID) =>
        Plugin?.Call(nameof(p_gdt_reportViewContentActionWithContentType), type, name, contentID);

    /// <summary>
    /// The rate is handed over as given, with no range check.
    /// </summary>
    public static void p_gdt_reportRateActionWithRate(float rate) => Plugin?.Call(nameof(p_gdt_reportRateActionWithRate), rate);

    public static void p_gdt_reportShareActionWithChannel(string channel) =>
        Plugin?.Call(nameof(p_gdt_reportShareActionWithChannel), channel);
}
