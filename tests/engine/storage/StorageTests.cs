/*
 * Checks that saves survive failed writes, damaged files, blocked names and a busy disk. Open
 * starts a stage on the test's folder with a chosen file system, and the static Storage then works
 * through that stage. Writes become visible to reads at once and go to disk when the stage steps
 * or is disposed; failed ones are retried in later steps. To see what a later run would find,
 * tests take a snapshot of the memory files and pass it to StateOf, which opens a new stage on it.
 */
namespace TenthDoor.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// A real directory even for tests whose files live in memory, where it serves as the root of
    /// their paths.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly MemoryFileSystem memory = new();
    private readonly List<string> log = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void WhicheverOperationOfAStepFailsTheFolderHoldsTheOldStateOrTheNew()
    {
        using (Open(memory))
        {
            Storage.WriteText("bag", "key");
            Storage.WriteText("door", "shut");
            Storage.WriteText("hint", "bought");
        }

        var found = new HashSet<string>();
        // Fails one numbered change per pass. The count starts at 1 only to enter the loop; each
        // pass then replaces it with the number of changes a full retry needed.
        for (int failing = 0, operations = 1; failing < operations; failing++)
        {
            // Every pass starts from its own copy of the old state, so a finished retry does not
            // leak into the next.
            var files = memory.Snapshot();
            var faulty = new FaultyFileSystem(files) { Fails = number => number == failing };
            using var stage = Open(faulty);
            Storage.WriteText("bag", "empty");
            Storage.WriteText("door", "open");
            Storage.Delete("hint");
            stage.Step();
            // Taken before any retry, this is what the disk would hold if the process ended right
            // after the failure.
            var killed = files.Snapshot();

            // The retry finishes the job, and shows how many operations there are to fail.
            int before = faulty.Changes;
            stage.Run(1);
            operations = faulty.Changes - before;
            Assert.Equal("empty open ", StateOf(files.Snapshot()));
            found.Add(StateOf(killed));
        }

        // Both states must turn up and no mixture of them, such as a new bag with an old door.
        Assert.Equal(["key shut bought", "empty open "], found);
    }

    [Fact]
    public void AnUnfinishedSaveFromTheLastRunDoesNotUndoALaterOne()
    {
        // Changes 0 and 1 succeed and all later ones fail, which leaves the save recoverable but
        // not finished.
        using var first = Open(new FaultyFileSystem(memory) { Fails = number => number >= 2 });
        Storage.WriteText("bag", "old");
        Storage.WriteText("door", "open");
        first.Step();

        // The first stage is still open, so the later run works on a copy that its retries cannot
        // touch.
        var files = memory.Snapshot();
        using (Open(files))
            Storage.WriteText("bag", "new");
        // The door comes from the unfinished save, while the bag written afterwards must win over
        // the older value in it. The missing hint reads as nothing, hence the trailing space.
        Assert.Equal("new open ", StateOf(files));
    }

    [Fact]
    public void StepsGoOnWhileTheDiskIsBusyAndReadsSeeTheLatestWrite()
    {
        using var diskFree = new ManualResetEventSlim();
        // Each change blocks until the event is set. Wait then returns true and the change
        // succeeds; after ten seconds it returns false and the change fails, so a broken test
        // cannot hang for good.
        using (var stage = Open(new FaultyFileSystem(memory) { IsSlow = true, Fails = _ => !diskFree.Wait(10_000) }))
        {
            Storage.WriteText("door", "open");
            for (int i = 0; i < 100; i++)
            {
                // The full path with a doubled separator must name the same file as plain "bag" in
                // the read below.
                Storage.WriteText(Storage.Folder + "//bag", $"{i}", byteOrderMark: true);
                stage.Step();
                Assert.Equal(($"{i}", "open"), (Storage.ReadText("bag"), Storage.ReadText("door")));
            }

            Assert.False(memory.Exists(Path.Combine(folder, "bag")));
            // Has to be set before the stage is disposed, since disposal is when the last value
            // must reach the disk.
            diskFree.Set();
        }

        Assert.Equal([0xEF, 0xBB, 0xBF, (byte)'9', (byte)'9'], memory.Read(Path.Combine(folder, "bag")));
    }

    [Fact]
    public void RepeatedFailureIsSignalledOnceAndNothingIsLostWhenTheDiskRecovers()
    {
        var faulty = new FaultyFileSystem(memory) { Fails = _ => true };
        using var stage = Open(faulty);
        int signals = 0;
        Storage.StartedFailing += () => signals++;
        Storage.WriteText("bag", "key");
        stage.Step();
        // The first failure is logged but not yet signalled. The signal comes only once failing
        // has gone on for a while, and then once for the whole spell.
        Assert.Equal((0, 1), (signals, log.Count));
        stage.Run(20);
        Assert.Equal((1, true), (signals, Storage.KeepsFailing));

        faulty.Fails = _ => false;
        stage.Run(6);
        Assert.False(Storage.KeepsFailing);
        Assert.Equal("key  ", StateOf(memory.Snapshot()));
    }

    [Fact]
    public void UnreadableFilesAreKeptAndTheEnginesOwnStayOffTheTopLevel()
    {
        Directory.CreateDirectory(Path.Combine(folder, "engine"));
        File.WriteAllText(Path.Combine(folder, "engine/preferences.json"), "{");
        // A journal with a path leading out of the folder and a null value counts as unreadable as
        // a whole and is set aside like the broken preferences.
        File.WriteAllText(Path.Combine(folder, "engine/journal"), """{"../escaped":"AA==","bag":null}""");
        foreach (string damage in new[] { "first", "second" })
        {
            File.WriteAllText(Path.Combine(folder, "bag"), damage);
            using var stage = Open(new DiskFileSystem());
            Storage.SetAside("bag");
            Assert.False(Storage.Exists("bag"));
            Storage.WriteText("bag", "fresh");
            Preferences.SetInt("runs", Preferences.GetInt("runs") + 1);
        }

        var kept = Directory.GetFiles(Path.Combine(folder, "unreadable"), "*", SearchOption.AllDirectories);
        // The bag is damaged in both rounds and gets two numbers. The engine's files are damaged
        // only before the first, so the second round must read what the first wrote.
        Assert.Equal(["bag.1", "bag.2", "journal.1", "preferences.json.1"], kept.Select(Path.GetFileName).Order());
        Assert.Equal("first", File.ReadAllText(Path.Combine(folder, "unreadable/bag.1")));
        string save = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal("fresh", File.ReadAllText(save));
        // File.GetUnixFileMode throws on Windows, so the owner-only mode is checked elsewhere
        // only.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(save));
        using var reopened = Open(new DiskFileSystem());
        Assert.Equal(2, Preferences.GetInt("runs"));
    }

    [Fact]
    public void AFolderInAFilesPlaceIsSetAsideAndTheRestOfTheStepLandsEvenFromAnOldJournal()
    {
        Directory.CreateDirectory(Path.Combine(folder, "bag", "inner"));
        Directory.CreateDirectory(Path.Combine(folder, "hint"));
        Directory.CreateDirectory(Path.Combine(folder, "engine", "preferences.json"));
        // Left as if by an earlier run, this journal has to be applied although a folder stands
        // where the bag belongs.
        File.WriteAllText(Path.Combine(folder, "engine", "journal"), """{"bag":"a2V5","door":"b3Blbg=="}""");
        using (var stage = Open(new DiskFileSystem()))
        {
            Assert.True(Storage.Exists("hint"));
            // A folder in a file's place counts as existing, but reading it throws instead of
            // returning null as for a missing file.
            Assert.Throws<IOException>(() => Storage.ReadBytes("hint"));
            Assert.Equal("key", Storage.ReadText("bag"));
            Preferences.SetInt("runs", 1);
            Storage.WriteText("hint", "bought");
            stage.Step();
            Assert.False(Storage.KeepsFailing);
        }

        Assert.Equal("key open bought", StateOf(new DiskFileSystem()));
        Assert.False(File.Exists(Path.Combine(folder, "engine", "journal")));
        Assert.True(Directory.Exists(Path.Combine(folder, "unreadable", "bag.1", "inner")));
        Assert.True(Directory.Exists(Path.Combine(folder, "unreadable", "hint.1")));
        Assert.True(Directory.Exists(Path.Combine(folder, "unreadable", "engine", "preferences.json.1")));
        using var reopened = Open(new DiskFileSystem());
        Assert.Equal(1, Preferences.GetInt("runs"));
    }

    [Fact]
    public void ANameThatStaysBlockedHoldsBackOnlyItselfUntilItIsFree()
    {
        using (Open(memory))
            Storage.WriteText("bag", "old");
        // Moves both to and from the bag are refused, so it can be neither replaced nor set aside.
        var faulty = new FaultyFileSystem(memory) { Refuses = path => path.EndsWith("bag", StringComparison.Ordinal) };
        using var stage = Open(faulty);
        Storage.WriteText("bag", "key");
        Storage.WriteText("door", "open");
        stage.Step();
        // Text looks at the files directly. Storage would already answer "key", because its reads
        // include writes that have not landed.
        Assert.Equal(("old", "open"), (Text("bag"), Text("door")));
        stage.Run(20);
        Assert.True(Storage.KeepsFailing);
        Assert.Equal("key", Storage.ReadText("bag"));

        faulty.Refuses = _ => false;
        stage.Run(12);
        Assert.False(Storage.KeepsFailing);
        Assert.Equal("key open ", StateOf(memory.Snapshot()));
    }

    [Fact]
    public void ASaveFarAboveAnyRealOneIsUnreadableButOtherFilesAreNot()
    {
        byte[] huge = new byte[Storage.LargestSave + 1];
        File.WriteAllBytes(Path.Combine(folder, "bag"), huge);
        // A sibling of the folder, to show that the size limit applies to saves only. Dispose
        // removes just the folder, so the test deletes this file itself.
        string outside = Path.Combine(folder + "-outside");
        File.WriteAllBytes(outside, huge);
        using (Open(new DiskFileSystem()))
        {
            Assert.Throws<IOException>(() => Storage.ReadBytes("bag"));
            Assert.Equal(huge.Length, Storage.ReadBytes(outside)!.Length);
        }

        File.Delete(outside);
    }

    [Fact]
    public void AFolderInUseOrUnwritableIsRefusedInOneSentence()
    {
        // The second Open must fail while the first is held; once that is disposed the folder
        // opens again.
        using (SaveFolder.Open(folder))
            Assert.Contains("already running", Assert.Throws<SaveFolderException>(() => SaveFolder.Open(folder)).Message);
        SaveFolder.Open(folder).Dispose();

        string file = Path.Combine(folder, "a-file");
        File.WriteAllText(file, "");
        Assert.Contains("cannot be written", Assert.Throws<SaveFolderException>(() => SaveFolder.Open(file)).Message);
    }

    private string? Text(string name) => memory.Read(Path.Combine(folder, name)) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    private Stage Open(IFileSystem files) => new(new() { Saves = SaveFolder.Open(folder, files), Log = (_, line) => log.Add(line) });

    private string StateOf(IFileSystem files)
    {
        // Opening a stage finishes any save left in the journal, as the next run would. Storage
        // then answers for this stage, so tests call this after their own last use of it.
        using var stage = Open(files);
        return $"{Storage.ReadText("bag")} {Storage.ReadText("door")} {Storage.ReadText("hint")}";
    }
}
