/*
 * Routes each native call by its class name to the object that plays that class. The constructor
 * makes one Dialogs for the support class and the publisher, and registers some objects under two
 * names. An unknown class or field raises an exception.
 */
namespace TenthDoor.Native;

/// <summary>Answers the game's native calls in place of a phone. One belongs to one stage.</summary>
public sealed class NativeStandIn : INativeSide
{
    private readonly Dictionary<string, INativeClass> classes;

    internal NativeStandIn(NativeProfile profile)
    {
        var dialogs = new Dialogs();
        var support = new SupportLibrary(profile, dialogs);
        var ios = new IosPlugin(support);
        classes = new()
        {
            ["com.vantorq.sdk.AppUtils"] = support,
            [SupportLibrary.Activity.ClassName] = support,
            ["DeviceInfo_IOS"] = ios,
            ["GDTActionTrackAdapterIOS"] = ios,
            ["tenthdoor.Publisher"] = new Publisher(profile, dialogs),
            ["tenthdoor.Analytics"] = Analytics,
        };
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so this is set when the table takes
    /// it.
    /// </summary>
    public AnalyticsSink Analytics { get; } = new();

    /// <summary>
    /// Native objects are dropped and the rest become texts: an activity, "a" and 5 arrive as "a"
    /// and "5". A null becomes an empty text.
    /// </summary>
    public object? Call(string className, string method, object?[] arguments) => classes.TryGetValue(className, out var target)
        ? target.Call(method, [.. arguments.Where(argument => argument is not NativeObject).Select(argument => $"{argument}")])
        : throw new MissingMethodException(className, method);

    public object? Get(string className, string field) => className == NativeObject.Player.ClassName && field == "currentActivity"
        ? SupportLibrary.Activity
        : throw new MissingFieldException(className, field);
}
