using System.Text;

namespace TenthDoor.Desktop;

/// <summary>
/// The log of the latest run, kept beside the saves with the previous run's. Like a save, it is a file of its own that only
/// its owner can read: a link in its place is removed, never followed. A log that cannot be written never stops the game;
/// one that cannot be opened is tried again now and then, and then begins with the lines that waited.
/// </summary>
internal sealed class LogFile(SaveFolder saves, bool echo) : IDisposable
{
    // A fault in every frame must not fill the disk.
    private const int MostCharacters = 1 << 20;
    private const int MillisecondsBetweenAttempts = 1000;

    private readonly string path = Path.Combine(saves.Location, Storage.EngineFolder, "log.txt");
    private readonly string previous = Path.Combine(saves.Location, Storage.EngineFolder, "log.previous.txt");
    private readonly Lock gate = new();
    private readonly StringBuilder waiting = new();
    private FileStream? file;
    private bool begun;
    private long written;
    private long nextAttempt;

    public void Write(Severity severity, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {severity}: {message}{Environment.NewLine}";
        if (echo)
            Console.Error.Write(line);
        lock (gate)
        {
            if (written + waiting.Length < MostCharacters)
                waiting.Append(line);
            WriteWaiting();
        }
    }

    /// <summary>Makes a last attempt at the lines that are waiting, and closes the file.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            nextAttempt = 0;
            WriteWaiting();
            file?.Dispose();
            file = null;
        }
    }

    private void WriteWaiting()
    {
        if (waiting.Length == 0 || (file ??= TryOpen()) is not { } open)
            return;
        try
        {
            open.Write(Encoding.UTF8.GetBytes(waiting.ToString()));
            open.Flush();
            written += waiting.Length;
            waiting.Clear();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            file = null;
        }
    }

    private FileStream? TryOpen()
    {
        if (Environment.TickCount64 < nextAttempt)
            return null;
        nextAttempt = Environment.TickCount64 + MillisecondsBetweenAttempts;
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            else if (!begun && File.Exists(path))
                File.Move(path, previous, overwrite: true);

            var options = new FileStreamOptions
            {
                Mode = begun && File.Exists(path) ? FileMode.Append : FileMode.CreateNew,
                Access = FileAccess.Write,
                Share = FileShare.Read,
            };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var opened = new FileStream(path, options);
            begun = true;
            return opened;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
