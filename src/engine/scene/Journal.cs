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

    public static void Write(Severity severity, object? message) =>
        Stage.CurrentOrNone?.Host.Log(severity, message?.ToString() ?? "Null");
}
