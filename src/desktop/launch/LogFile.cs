namespace TenthDoor.Desktop;

/// <summary>The log of the latest run, kept beside the saves. A log that cannot be written never stops the game.</summary>
internal sealed class LogFile(SaveFolder saves, bool echo)
{
    // A fault in every frame must not fill the disk.
    private const int MostCharacters = 1 << 20;

    private readonly string path = Path.Combine(saves.Location, Storage.EngineFolder, "log.txt");
    private readonly Lock gate = new();
    private long written;

    public void Write(Severity severity, string message)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {severity}: {message}{Environment.NewLine}";
        if (echo)
            Console.Error.Write(line);
        lock (gate)
        {
            try
            {
                if (written == 0)
                    File.WriteAllText(path, line);
                else if (written < MostCharacters)
                    File.AppendAllText(path, line);
                written += line.Length;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                written = MostCharacters;
            }
        }
    }
}
