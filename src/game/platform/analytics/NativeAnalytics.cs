using V_SDK;

[assembly: StartupHook(typeof(NativeAnalytics), nameof(NativeAnalytics.Register))]

/// <summary>Hands the id of each event to the native side's sink, which keeps it on this machine.</summary>
internal sealed class NativeAnalytics : IAnalytics
{
    private static NativeObject? Sink => Platform.IsRuntimeAndroid || Platform.IsiOS ? NativeSide.Class("tenthdoor.Analytics") : null;

    public static void Register() => AnalyticsGA.RegisterAnalytics(new NativeAnalytics());

    public static void StartCrashReporter(string appId) => Sink?.Call("startCrashReporter", appId);

    public void Init() { }

    // Every event arrives in the form with parameters, so the two shorter forms would count it twice.
    public void OnEvent(string actionId) { }

    public void OnEvent(string actionId, string value) { }

    public void OnEvent(string actionId, Dictionary<string, object?> parameters) => Sink?.Call("onEvent", actionId);
}
