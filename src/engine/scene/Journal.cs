/*
 * Passes each line to the host of the stage made last, then to that stage's log feed, both on the
 * caller's thread.
 */
namespace TenthDoor.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>The debug log. Safe on any thread.</summary>
public static class Journal
{
    public static void Info(object? message) => Write(Severity.Info, message);

    public static void Warning(object? message) => Write(Severity.Warning, message);

    public static void Error(object? message) => Write(Severity.Error, message);

    public static void Write(Severity severity, object? message)
    {
        // Stage.Current would throw before a stage is made; here the line is dropped instead.
        var stage = Stage.CurrentOrNone;
        if (stage is null)
            return;

        var text = message?.ToString() ?? "Null";
        stage.Host.Log(severity, text);
        stage.Service<LogFeed>().Raise(severity, text);
    }
}
