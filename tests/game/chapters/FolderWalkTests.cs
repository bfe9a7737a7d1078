/*
 * Walks chapters against a temporary save folder and checks the report lines that PlayOn returns
 * or the exception it throws. xUnit builds a new instance for a test, so neither test sees the
 * other's folder. Within the first test the walks share that folder: each goes on from what the
 * earlier one saved, so their order matters.
 */
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public sealed class FolderWalkTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tenth-door-walk");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AWalkStopsAfterTheStepThatRecordsAKeyAndAnotherPlaysOnFromTheFolder()
    {
        var options = new PlayOptions { SaveFolder = folder.FullName };
        Assert.Equal(
            ["Chapter 0: finished.", "Chapter 1: stopped after R1_Piano."],
            new FolderWalk(options) { Until = "R1_Piano" }.PlayOn([0, 1, 2]));

        // The reward is the next step, so it is still to be taken.
        string saved = File.ReadAllText(Path.Combine(folder.FullName, "QZ_Mission1"));
        Assert.Contains("\"R1_Piano\"", saved);
        Assert.DoesNotContain("GetQZ_M1Item_5", saved);

        Assert.Equal(["Chapter 1: R1_Piano was done before."], new FolderWalk(options) { Until = "R1_Piano" }.PlayOn([1]));
        Assert.Equal(["Chapter 0: finished before.", "Chapter 1: finished."], new FolderWalk(options).PlayOn([0, 1]));
        // Chapters 0 and 1 are finished by now, so the folder stands in chapter 2 and asking for
        // chapter 3 would skip one.
        Assert.Contains("stands in chapter 2", Assert.Throws<PlayException>(() => new FolderWalk(options).PlayOn([3])).Message);
    }

    [Fact]
    public void AKeyThatNoStepRecordsIsRefusedBeforeTheSaveIsTouched()
    {
        // The key has two letters of R1_Piano swapped.
        var walk = new FolderWalk(new PlayOptions { SaveFolder = folder.FullName }) { Until = "R1_Pinao" };
        Assert.Contains("No step of chapter 1 records R1_Pinao", Assert.Throws<PlayException>(() => walk.PlayOn([1])).Message);
        Assert.Empty(folder.GetFileSystemInfos());
    }
}
