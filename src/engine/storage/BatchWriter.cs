namespace TenthDoor.Engine;

/// <summary>
/// Puts batches into the save folder. One file is replaced by a rename. Several are first recorded in a journal, whose own
/// rename is the moment they all count as saved: whoever finds a journal finishes what it lists.
/// </summary>
internal sealed class BatchWriter(IFileSystem files, string folder)
{
    private const string JournalName = Storage.EngineFolder + "/journal";
    private const string IncomingName = Storage.EngineFolder + "/incoming";

    private bool journalLeft;

    /// <summary>The changes that an earlier run recorded and did not finish.</summary>
    public SaveBatch Recover()
    {
        if (files.Read(PathOf(JournalName)) is not { } journal)
            return new();
        if (SaveBatch.FromJournal(journal) is { } batch && batch.Files.Keys.All(name => NameOf(name) == name))
        {
            journalLeft = true;
            return batch;
        }

        SetAside(JournalName);
        return new();
    }

    /// <summary>After a failure, the next batch must include this one.</summary>
    public void Write(SaveBatch batch)
    {
        foreach (string name in batch.Unreadable.ToArray())
        {
            SetAside(name);
            batch.Unreadable.Remove(name);
        }

        journalLeft |= batch.Files.Count > 1;
        if (journalLeft)
            Put(JournalName, batch.ToJournal());
        foreach (var (name, bytes) in batch.Files)
            Put(name, bytes);
        if (journalLeft)
            Put(JournalName, null);
        journalLeft = false;
    }

    public string PathOf(string name) => Path.GetFullPath(name, folder);

    /// <summary>The one name, relative to the folder, for every spelling of a path; null for a path outside it.</summary>
    public string? NameOf(string path)
    {
        string full = PathOf(path);
        bool inside = full.Length > folder.Length + 1 && full[folder.Length] == Path.DirectorySeparatorChar
            && full.StartsWith(folder, StringComparison.Ordinal);
        return inside ? full[(folder.Length + 1)..].Replace(Path.DirectorySeparatorChar, '/') : null;
    }

    private void Put(string name, byte[]? bytes)
    {
        if (bytes == null)
        {
            files.Delete(PathOf(name));
            return;
        }

        files.Write(PathOf(IncomingName), bytes);
        files.Move(PathOf(IncomingName), PathOf(name));
    }

    private void SetAside(string name)
    {
        if (!files.Exists(PathOf(name)))
            return;
        string Place(int number) => PathOf($"{Storage.SetAsideFolder}/{name}.{number}");
        int free = 1;
        while (files.Exists(Place(free)))
            free++;
        files.Move(PathOf(name), Place(free));
    }
}
