/*
 * Plays chapters in a real window and checks the save files they leave behind. Walk starts the
 * program with a walkthrough to be played inside it, and the tests then read the folder it saved
 * to. The kill test unpacks a known state, lets the game play on from it, kills it at a random
 * moment, and then reopens the same folder in this process to see that the chapter can still be
 * finished. All the save folders of a test lie under one temporary folder, deleted at its end.
 */
using System.Text.Json.Nodes;
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Desktop.Tests;

/// <summary>The real program, played with the display's own pointer.</summary>
public sealed class PlayedInTheWindowTests : IDisposable
{
    private readonly VirtualDisplay display = new(1136, 640);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tenth-door-saves");

    public void Dispose()
    {
        display.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ThePrologueIsPlayedFromAnEmptyFolderIntoTheHouse()
    {
        // Chapter 0 is a walkthrough like the others, since RunningGame leaves it out only for
        // null.
        using var game = Walk(folder.FullName, chapter: 0);
        var (code, _, errors) = game.Outcome(TimeSpan.FromMinutes(8));
        Assert.True(code == 0, errors);
        Assert.Equal("1", (string?)Read(folder.FullName, "QZ_Setting")["NowChapter"]!["Value"]);
    }

    /// <summary>TENTH_DOOR_KILLS=200 makes a long run of it, and TENTH_DOOR_KILL_SEED a different one.</summary>
    [Fact]
    public void AKillAtAnyMomentLeavesSavesThatAgreeAndCanBeFinished()
    {
        const int Chapter = 1;
        // With the seed fixed, at 0 unless set, the same states and delays are drawn on each run,
        // though the exact moment of the kill still depends on the machine.
        var random = new Random(Setting("TENTH_DOOR_KILL_SEED", 0));
        var walkthrough = new Walkthrough(Chapter);
        string[] starts = [.. walkthrough.States.Select((state, number) => Unpack(state, $"state{number}"))];
        // What the walkthrough holds at each of its states. Bag and mission keys are joined into
        // one string, so a bag from one moment beside keys from another matches none of them.
        var reachable = starts.Select(start => Possessions(start, Chapter)).ToHashSet();
        // The start is drawn from the first nine tenths of the states: with 20 of them, 20 * 9 /
        // 10 is 18, so numbers 0 to 17 can come up.
        for (int kill = 0; kill < Setting("TENTH_DOOR_KILLS", 3); kill++)
        {
            // Not so near the end that the chapter would be over before the kill.
            string saves = Unpack(walkthrough.States[random.Next(starts.Length * 9 / 10)], $"kill{kill}");
            string progress = Path.Combine(saves, $"QZ_Mission{Chapter}");
            // Taken before the game starts, so that its first save shows as a changed time.
            var untouched = File.GetLastWriteTimeUtc(progress);
            // Leaving this block disposes the game, and that is the kill: nothing may be disposed
            // or closed more gently here.
            using (var game = Walk(saves, Chapter))
            {
                // The random delay counts from the first save, so that it is not spent on starting
                // up.
                game.WaitUntil(() => File.GetLastWriteTimeUtc(progress) != untouched, "the game to save");
                var moment = DateTime.UtcNow.AddMilliseconds(random.Next(9000));
                // Waiting this way, rather than sleeping, fails the test if the game ends by
                // itself before the kill.
                game.WaitUntil(() => DateTime.UtcNow >= moment, "the kill");
            }

            // The kill may have come in the middle of a click.
            display.Xdotool("mouseup", "1");

            using var restarted = Playthrough.Continue(new PlayOptions { SaveFolder = saves });
            // Possessions reads the files and not the running game, so the saves are flushed
            // first.
            restarted.Saves.Flush();
            Assert.False(Directory.Exists(Path.Combine(saves, Storage.SetAsideFolder)), "A save could not be read.");
            Assert.Contains(Possessions(saves, Chapter), reachable);
            walkthrough.WalkOn(restarted);
        }
    }

    /// <summary>
    /// A variable that is unset or not a whole number gives the usual value.
    /// </summary>
    private static int Setting(string variable, int usual) => int.TryParse(Environment.GetEnvironmentVariable(variable), out int value) ? value : usual;

    private static JsonNode Read(string saves, string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(saves, file)))!["data"]!;

    /// <summary>The items held, with the keys that say which were taken and used.</summary>
    private static string Possessions(string saves, int chapter) => string.Join(' ',
        Read(saves, GameDataManager.m_InitBagFileName + chapter).AsArray().Select(item => $"{item}")
            .Concat(Read(saves, GameDataManager.m_InitMissionFileName + chapter).AsObject().Select(key => key.Key).Where(key => key.Contains("QZ_M")))
            .Order());

    private RunningGame Walk(string saves, int chapter) =>
        new(display, null, ["--data", saves, "--size", "1136x640", "--renderer", "cpu"], walks: chapter);

    /// <summary>
    /// Writes the state's QZ_ files side by side into a new folder, dropping the folders of their
    /// paths. The name must be new for each call, or two states would be mixed.
    /// </summary>
    private string Unpack(MemoryFileSystem state, string name)
    {
        string saves = folder.CreateSubdirectory(name).FullName;
        foreach (var (path, bytes) in state.Files.Where(file => Path.GetFileName(file.Key).StartsWith("QZ_")))
        {
            File.WriteAllBytes(Path.Combine(saves, Path.GetFileName(path)), bytes);
        }

        return saves;
    }
}
