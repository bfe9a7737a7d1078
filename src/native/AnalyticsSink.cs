namespace TenthDoor.Native;

/// <summary>Where analytics end. They are held in memory for the run, and never written or sent.</summary>
public sealed class AnalyticsSink : INativeClass
{
    private const int Capacity = 4096;

    private readonly Queue<string> events = [];

    /// <summary>The ids of the latest events, oldest first.</summary>
    public IReadOnlyCollection<string> Events => events;

    /// <summary>The application id that the game started its crash reporter with, if it did.</summary>
    public string? CrashReporter { get; private set; }

    object? INativeClass.Call(string method, string[] texts)
    {
        switch (method)
        {
            case "onEvent":
                events.Enqueue(texts[0]);
                if (events.Count > Capacity)
                    events.Dequeue();
                return null;
            case "startCrashReporter":
                CrashReporter = texts[0];
                return null;
            default:
                throw new MissingMethodException(nameof(AnalyticsSink), method);
        }
    }
}
