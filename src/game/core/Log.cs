[assembly: StartupHook(typeof(Log), nameof(Log.ReadSwitch))]

/// <summary>
/// The game's log. Warnings and errors are always written; information only in a developer build or while
/// <see cref="ForceOpenLog"/> is on.
/// </summary>
public static class Log
{
    private const string SwitchKey = "ForceOpenLog";

    private static bool _ForceOpenLog;

    public static bool ForceOpenLog
    {
        get => _ForceOpenLog = Preferences.GetInt(SwitchKey) > 0;
        set
        {
            Preferences.SetInt(SwitchKey, value ? 1 : 0);
            _ForceOpenLog = value;
        }
    }

    public static void i(object? message, bool isForce = false)
    {
        if (V_SDK.Tools.IsDev() || isForce || _ForceOpenLog)
            Journal.Info($"{message}");
    }

    /// <summary>Settles that a text followed by a flag is a forced line, not a tagged one.</summary>
    public static void i(string? message, bool isForce) => i((object?)message, isForce);

    public static void i(string tag, object? message) => i(Frame(tag, message));

    public static void w(object? message) => Journal.Warning($"{message}");

    public static void w(string tag, object? message) => w(Frame(tag, message));

    public static void e(object? message) => Journal.Error($"{message}");

    public static void e(string tag, object? message) => e(Frame(tag, message));

    /// <summary>An error that only a developer build shows.</summary>
    public static void report(object? message)
    {
        if (V_SDK.Platform.IsDebug)
            e(message);
    }

    internal static void ReadSwitch() => _ = ForceOpenLog;

    private static string Frame(string tag, object? message) => $"==[{tag}]==:  {message}";
}
