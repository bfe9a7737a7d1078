namespace TenthDoor.Engine;

/// <summary>
/// Puts batches into the save folder. One file is replaced by a rename. Several are first recorded in a journal, whose own
/// rename is the moment they all count as saved: whoever finds a journal finishes what it lists.
/// </summary>
internal sealed class BatchWriter(IFileSystem files, string folder)
{
    private const string JournalName = Storage.EngineFolder + "/journal";
    private const string IncomingName = Storage.EngineFolder + "/incoming";

    // A journal lists whole saves, of which a step writes a handful.
    private const int LargestJournal = 16 * Storage.LargestSave;

    private bool journalLeft;

    /// <summary>The changes that an earlier run recorded and did not finish.</summary>
    public SaveBatch Recover()
    {
        if (!files.Exists(PathOf(JournalName)))
            return new();
        if (ReadJournal() is { } batch && batch.Files.Keys.All(name => NameOf(name) == name))
        {
            journalLeft = true;
            return batch;
        }

        SetAside(JournalName);
        return new();
    }

    /// <summary>
    /// Writes the batch, or throws when the disk takes nothing, after which the next batch must include this one. A name whose
    /// place is taken by something that cannot be replaced, even once that is set aside, is left out.
    /// </summary>
    /// <returns>The names left out.</returns>
    public List<string> Write(SaveBatch batch)
    {
        foreach (string name in batch.Unreadable.ToArray())
        {
            SetAside(name);
            batch.Unreadable.Remove(name);
        }

        journalLeft |= batch.Files.Count > 1;
        if (journalLeft && !Put(JournalName, batch.ToJournal()))
            throw new IOException($"The journal cannot be written in {PathOf(Storage.EngineFolder)}.");
        var refused = batch.Files.Where(file => !Put(file.Key, file.Value)).Select(file => file.Key).ToList();
        if (journalLeft)
            Put(JournalName, null);
        journalLeft = false;
        return refused;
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

    private SaveBatch? ReadJournal()
    {
        try
        {
            return files.Read(PathOf(JournalName), LargestJournal) is { } journal ? SaveBatch.FromJournal(journal) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>False when the bytes were written but the name would not take them. Trouble with the disk is thrown.</summary>
    private bool Put(string name, byte[]? bytes)
    {
        if (bytes == null)
        {
            files.Delete(PathOf(name));
            return true;
        }

        files.Write(PathOf(IncomingName), bytes);
        if (TryMove(name))
            return true;

        // Something in the file's place, such as a folder, refuses to be replaced. It is kept like an unreadable file.
        try
        {
            SetAside(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        return TryMove(name);
    }

    private bool TryMove(string name)
    {
        try
        {
            files.Move(PathOf(IncomingName), PathOf(name));
            return true;
        }
        catch (Exception error) when ((error is IOException or UnauthorizedAccessException) && files.Exists(PathOf(name)))
        {
            return false;
        }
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
