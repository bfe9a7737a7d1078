namespace TenthDoor.Engine;

/// <summary>
/// An open save folder, locked against a second copy of the game. A change passes through three batches (this step's, the
/// waiting one, the one being written) and reads look through them in that order. Main thread only.
/// </summary>
public sealed class SaveFolder : IDisposable
{
    // A scene may save on every frame; the disk sees a few writes a second.
    private const int StepsBetweenSlowWrites = 12;
    private const int StepsBeforeRetry = 30;
    private const int LongestRetryFactor = 10;
    private const int FailuresBeforeTelling = 3;

    private readonly IFileSystem files;
    private readonly BatchWriter writer;
    private IDisposable? claim;
    private SaveBatch thisStep = new();
    private SaveBatch waiting;
    private (SaveBatch Batch, Task<Outcome> Outcome)? writing;
    private int failures;
    private int stepsToWait;

    private SaveFolder(string location, IFileSystem files)
    {
        Location = location;
        this.files = files;
        writer = new BatchWriter(files, location);
        claim = files.TryLock(writer.PathOf(Storage.EngineFolder + "/lock"))
            ?? throw new SaveFolderException($"The game is already running with the saves in {location}.");
        try
        {
            waiting = writer.Recover();
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    /// <summary>Opens a folder on the disk, or on the given file system, and takes up a save that a kill interrupted.</summary>
    /// <exception cref="SaveFolderException">The folder is in use or cannot be written.</exception>
    public static SaveFolder Open(string location, IFileSystem? files = null)
    {
        try
        {
            return new(Path.TrimEndingDirectorySeparator(Path.GetFullPath(location)), files ?? new DiskFileSystem());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SaveFolderException($"The save folder {location} cannot be written to.", error);
        }
    }

    /// <summary>A folder that never touches the disk: empty, or with the files of an earlier in-memory folder.</summary>
    public static SaveFolder InMemory(MemoryFileSystem? files = null) =>
        Open(Path.Combine(Path.GetTempPath(), "tenth-door-in-memory"), files ?? new MemoryFileSystem());

    /// <summary>The absolute path, without a final separator.</summary>
    public string Location { get; }

    public bool KeepsFailing => failures >= FailuresBeforeTelling;

    /// <summary>Raised when <see cref="KeepsFailing"/> turns true.</summary>
    public event Action? StartedFailing;

    /// <summary>Raised for each attempt that fails.</summary>
    public event Action<Exception>? WriteFailed;

    /// <summary>Raised when a batch has landed: the moment to snapshot an in-memory folder.</summary>
    public event Action? Committed;

    public bool Exists(string path) => IsPending(path, out var bytes) ? bytes != null : files.Exists(writer.PathOf(path));

    /// <summary>What a later step will find at the path. A file inside the folder is no save above <see cref="Storage.LargestSave"/>.</summary>
    /// <exception cref="IOException">Something other than a file is there, or a file too large to be a save.</exception>
    public byte[]? Read(string path) => IsPending(path, out var bytes) ? bytes?.ToArray()
        : files.Read(writer.PathOf(path), writer.NameOf(path) is null ? int.MaxValue : Storage.LargestSave);

    public void Write(string path, byte[] bytes)
    {
        string full = writer.PathOf(path);
        if (Path.EndsInDirectorySeparator(full) || full == Location)
            throw new IOException($"{path} names no file.");
        if (writer.NameOf(full) is { } name)
        {
            thisStep.Files[name] = bytes.ToArray();
            return;
        }

        string incoming = $"{full}.{Path.GetRandomFileName()}";
        try
        {
            files.Write(incoming, bytes);
            files.Move(incoming, full);
        }
        finally
        {
            files.Delete(incoming);
        }
    }

    public void Delete(string path)
    {
        if (writer.NameOf(path) is not { } name)
            files.Delete(writer.PathOf(path));
        else if (Exists(path))
            thisStep.Files[name] = null;
    }

    public void SetAside(string path)
    {
        string name = writer.NameOf(path) ?? throw new ArgumentException($"{path} is not in the save folder.", nameof(path));
        thisStep.Unreadable.Add(name);
        thisStep.Files[name] = null;
    }

    /// <summary>Closes this step's batch and, when the disk is free, starts writing. Never waits for the disk.</summary>
    public void EndStep()
    {
        CloseStep();
        if (writing is { Outcome.IsCompleted: true })
            FinishWriting();
        if (stepsToWait > 0)
            stepsToWait--;
        else if (writing == null)
            StartWriting(onWorker: files.IsSlow);
    }

    /// <summary>Writes everything now and waits for it. False when that failed; the changes are kept for a retry.</summary>
    public bool Flush()
    {
        CloseStep();
        FinishWriting();
        StartWriting(onWorker: false);
        return waiting.IsEmpty;
    }

    public void Dispose()
    {
        if (claim == null)
            return;
        Flush();
        claim.Dispose();
        claim = null;
    }

    private bool IsPending(string path, out byte[]? bytes)
    {
        bytes = null;
        return writer.NameOf(path) is { } name
            && (thisStep.Files.TryGetValue(name, out bytes)
                || waiting.Files.TryGetValue(name, out bytes)
                || writing?.Batch.Files.TryGetValue(name, out bytes) == true);
    }

    private void CloseStep()
    {
        if (thisStep.IsEmpty)
            return;
        waiting.Add(thisStep);
        thisStep = new();
    }

    private void StartWriting(bool onWorker)
    {
        if (waiting.IsEmpty)
            return;
        var batch = waiting;
        waiting = new();
        writing = (batch, onWorker ? WriteOnWorker(batch) : Task.FromResult(TryWrite(batch)));
        if (!onWorker)
            FinishWriting();
    }

    private Task<Outcome> WriteOnWorker(SaveBatch batch) => Task.Run(() => TryWrite(batch));

    private Outcome TryWrite(SaveBatch batch)
    {
        try
        {
            return writer.Write(batch) is [_, ..] refused
                ? new(Refused(batch, refused), new IOException($"{string.Join(", ", refused)} cannot be written in {Location}."))
                : new(null, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(batch, error);
        }
    }

    private static SaveBatch Refused(SaveBatch batch, List<string> names)
    {
        var left = new SaveBatch();
        foreach (string name in names)
            left.Files[name] = batch.Files[name];
        return left;
    }

    private void FinishWriting()
    {
        if (writing is not var (_, task))
            return;
        writing = null;
        if (task.Result is not ({ } batch, { } error))
        {
            failures = 0;
            stepsToWait = files.IsSlow ? StepsBetweenSlowWrites : 0;
            Committed?.Invoke();
            return;
        }

        batch.Add(waiting);
        waiting = batch;
        failures++;
        stepsToWait = StepsBeforeRetry * Math.Min(failures, LongestRetryFactor);
        WriteFailed?.Invoke(error);
        if (failures == FailuresBeforeTelling)
            Stage.Guard(StartedFailing);
    }

    /// <summary>What a write left to be written again, and why; both null when everything landed.</summary>
    private sealed record Outcome(SaveBatch? Left, Exception? Error);
}
