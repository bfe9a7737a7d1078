/*
 * Makes saving fail in the middle of play by putting a folder where each write needs a file, then
 * removes it. The saved text is compared before and during the failure, and afterwards must hold
 * the keys of all four steps.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public sealed class FailingDiskTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tenth-door-saves");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ThePlayerIsToldWhileSavesFailInMidPlayAndNothingIsLost()
    {
        var steps = WalkStep.Load(Path.Combine(Repository.Content, "chapter1"));
        using var game = Playthrough.Continue(new PlayOptions { SaveFolder = folder.FullName, Start = new StartingSave(1) });
        var walker = new Walker(game, 1);
        walker.Walk(steps.Take(2));
        Assert.True(game.Saves.Flush());
        var saved = OnDisk();

        // Every write goes through this name, and permissions would not stop the superuser.
        var obstacle = folder.CreateSubdirectory(Path.Combine(Storage.EngineFolder, "incoming"));
        // The failed writes are expected here, so the errors they cause must not fail the
        // playthrough.
        game.ToleratesErrors = true;
        walker.Walk(steps.Take(4));
        game.WaitUntil(() => !game.Saves.Flush() && IsTold(), "the notice");
        Assert.Equal(saved, OnDisk());

        obstacle.Delete();
        game.WaitUntil(() => game.Saves.Flush() && !IsTold(), "the notice to go");
        Assert.All(steps.Take(4).SelectMany(step => step.Done), key => Assert.Contains(key, OnDisk()));
    }

    private static bool IsTold() => UIRoot.Instance.Require<SaveFailureNotice>().m_Notice.ActiveInTree;

    /// <summary>
    /// Sorted by name, so that two readings compare equal whatever order the system lists the files
    /// in.
    /// </summary>
    private string OnDisk() => string.Concat(folder.GetFiles().OrderBy(file => file.Name).Select(file => File.ReadAllText(file.FullName)));
}
