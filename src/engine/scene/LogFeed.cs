namespace TenthDoor.Engine;

/// <summary>One line of the debug log as its listeners hear it. The trace is filled for errors only.</summary>
public readonly record struct LogMessage(Severity Severity, string Text, string StackTrace);

/// <summary>Tells listeners of every line written to the debug log, on the thread that wrote it.</summary>
public sealed class LogFeed
{
    private readonly Lock gate = new();
    private Action<LogMessage>[] listeners = [];

    /// <summary>The feed of the current stage.</summary>
    public static LogFeed Current => Stage.Current.Service<LogFeed>();

    public void Listen(Action<LogMessage> listener)
    {
        lock (gate)
            listeners = [.. listeners, listener];
    }

    public void StopListening(Action<LogMessage> listener)
    {
        lock (gate)
            listeners = [.. listeners.Where(other => other != listener)];
    }

    internal void Raise(Severity severity, string text)
    {
        var heard = listeners;
        if (heard.Length == 0)
            return;

        var message = new LogMessage(severity, text, severity == Severity.Error ? Environment.StackTrace : "");
        foreach (var listener in heard)
        {
            // A listener that fails must not take the log down with it, nor be logged about, which would call it again.
            try
            {
                listener(message);
            }
            catch (Exception)
            {
            }
        }
    }
}
