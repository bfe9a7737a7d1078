/*
 * Tries six save files against seven kinds of damage, 42 cases in all. PlayIntoChapter1 makes one
 * good save in memory, and MidChapter keeps its bytes for every case. Each case writes them to its
 * own temporary folder, lets Damage spoil one file, and continues the game from there. The notice,
 * the file set aside and the surviving records are checked before the walkthrough goes on, because
 * more play would change them.
 */
using System.Text;
using System.Text.Json.Nodes;
using QZ;
using TenthDoor.Workbench;
using VanTorq.Core;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>
/// A player part of the way through chapter 1 finds one file damaged. The game starts, says what was lost, keeps the
/// damaged file, loses nothing that the other files hold, and the chapter can be finished.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const int Gold = 50;
    private const string BoughtHint = "1_1";
    private const string UserRecord = "vantorq/vantorq.data";

    /// <summary>
    /// Paths are relative to the save folder with forward slashes, the form PlayIntoChapter1 gives
    /// its keys; before[file] depends on the match.
    /// </summary>
    private static readonly string[] Files =
        ["QZ_Setting", "QZ_Mission1", "QZ_Bag1", "QZ_GameTips", UserRecord, Storage.EngineFolder + "/preferences.json"];

    /// <summary>
    /// Damage matches these words. One that it doesn't know falls to its last arm, the one for
    /// wrong types.
    /// </summary>
    private static readonly string[] Damages =
        ["truncated", "emptied", "garbage", "wrong shape", "wrong types", "a folder", "oversize"];

    /// <summary>Every file of the save, by its name in the folder.</summary>
    private static readonly Lazy<Dictionary<string, byte[]>> MidChapter = new(PlayIntoChapter1);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tenth-door-damaged");

    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (string file in Files)
            {
                foreach (string damage in Damages)
                    cases.Add(file, damage);
            }

            return cases;
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameSaysWhatWasLostKeepsTheRestAndTheChapterCanBeFinished(string file, string damage)
    {
        // The first case to get here plays the chapter, and the rest reuse the bytes.
        var before = MidChapter.Value;
        foreach (var (name, bytes) in before)
            Write(name, bytes);
        Damage(file, damage, before[file]);

        using var game = Playthrough.Continue(new PlayOptions { SaveFolder = folder.FullName, Language = null });
        game.Settle();
        // The bag, the user record and the preferences have no notice of their own, so null means
        // that the player must be told nothing.
        string? told = file switch
        {
            "QZ_Setting" => SaveLossNotice.SettingsLost,
            "QZ_Mission1" => SaveLossNotice.ChapterLost,
            "QZ_GameTips" => SaveLossNotice.HintsLost,
            _ => null,
        };
        Assert.Equal(told is null ? [] : [told], game.Log.Where(line => line.Contains("The player is told")).Select(Id));
        Assert.Equal(told, Shown(game));
        // Pending writes have to reach the disk before the folder is looked at.
        Assert.True(game.Saves.Flush());
        string kept = Path.Combine(folder.FullName, Storage.SetAsideFolder, file + ".1");
        // When the damage was a folder in the file's place, what is kept is a folder too, so
        // either will do.
        Assert.True(File.Exists(kept) || Directory.Exists(kept), $"{file} was not kept in the folder \"{Storage.SetAsideFolder}\".");

        // Gold lives in the settings file, so it falls to 0 only when that one is lost; the hint
        // likewise depends only on QZ_GameTips.
        Assert.Equal(file == "QZ_Setting" ? 0 : Gold, GameDataManager.Gold);
        Assert.Equal(file != "QZ_GameTips", TipManager.Instance.IsUnLock(BoughtHint));
        Assert.Equal((1, true), (GameDataManager.NowChapter, GameDataManager.IsGuideOK));
        // The records ending in 0, from the prologue, and the hints must stay the same byte for
        // byte, unless one of them is the damaged file.
        Assert.All(
            before.Keys.Where(name => name.EndsWith('0') || name == "QZ_GameTips").Where(name => name != file),
            name => Assert.Equal(before[name], File.ReadAllBytes(Path.Combine(folder.FullName, name))));
        if (file != "QZ_Mission1")
        {
            var progress = Record<Save_MissionData>(before["QZ_Mission1"]);
            // QZ_Mission1 holds a copy of the bag, so the items must survive even when QZ_Bag1 is
            // the damaged file.
            Assert.Equal(progress.bag, GameDataManager.BagData!.data);
            Assert.All(progress.data.Keys, key => Assert.True(GameDataManager.MissionData!.data.ContainsKey(key), key));
        }

        new Walkthrough(1).WalkOn(game);
        Assert.Equal(2, GameDataManager.NowChapter);
        Assert.True(game.Saves.Flush());
    }

    /// <summary>Plays the prologue and a third of chapter 1, with gold in hand and a hint bought, and returns the save.</summary>
    private static Dictionary<string, byte[]> PlayIntoChapter1()
    {
        var saves = new MemoryFileSystem();
        using (var game = Playthrough.Continue(new PlayOptions { Saves = saves }))
        {
            new Walkthrough(0).WalkOn(game);
            GameDataManager.Gold = Gold;
            var steps = WalkStep.Load(Path.Combine(Repository.Content, "chapter1"));
            // Whole-number division: 20 steps would give the first 6.
            new Walker(game, 1).Walk(steps.Take(steps.Count / 3));
            TipManager.AddUnLockTip(BoughtHint, 1);
            UserData.GetData().AddTotalTime(600);
            game.Settle();
            // With an empty bag the later comparison of bags would prove nothing.
            Assert.NotEmpty(GameDataManager.BagData!.data);
            Assert.True(game.Saves.Flush());
        }

        string location;
        // The in-memory files are keyed by full path. A second in-memory folder is opened just to
        // learn the location, so that it can be cut off and the names become relative.
        using (var elsewhere = SaveFolder.InMemory())
            location = elsewhere.Location;
        // The engine's lock file is left out, as it is not part of the save.
        var files = saves.Files.Where(file => !file.Key.Contains($"{Storage.EngineFolder}{Path.DirectorySeparatorChar}lock"))
            .ToDictionary(file => Path.GetRelativePath(location, file.Key).Replace('\\', '/'), file => file.Value);
        Assert.All(Files, name => Assert.Contains(name, files.Keys));
        return files;
    }

    /// <summary>
    /// Takes the last word of a log line without its full stop: "told Lost." gives "Lost".
    /// </summary>
    private static string Id(string line) => line[(line.LastIndexOf(' ') + 1)..].TrimEnd('.');

    /// <summary>The sentence on the notice, which stays up for some seconds after the chapter opens.</summary>
    private static string? Shown(Playthrough game)
    {
        var notice = UIRoot.Instance.Require<SaveLossNotice>();
        return notice.m_Notice.ActiveInTree ? LanguageIdOf(notice.m_Text.Text) : null;
    }

    /// <summary>
    /// Looks the sentence up backwards by comparing it with each notice's text in the current
    /// language; any other text gives null.
    /// </summary>
    private static string? LanguageIdOf(string text) =>
        new[] { SaveLossNotice.SettingsLost, SaveLossNotice.ChapterLost, SaveLossNotice.HintsLost }
            .FirstOrDefault(id => LanguageManager.GetText(id) == text);

    private static T Record<T>(byte[] bytes) => JsonUtil.FromJson<T>(Encoding.UTF8.GetString(bytes))!;

    private void Damage(string name, string damage, byte[] good)
    {
        string path = Path.Combine(folder.FullName, name);
        // A leading byte order mark would make JsonNode.Parse fail and hide the '[' that the wrong
        // shape looks for.
        string text = Encoding.UTF8.GetString(good).TrimStart('\uFEFF');
        switch (damage)
        {
            case "a folder":
                // The file has to go first, since a folder cannot be made under a name in use.
                File.Delete(path);
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return;
            case "oversize":
                // Spaces before JSON are allowed, so the content stays valid and only its size is
                // wrong.
                Write(name, Encoding.UTF8.GetBytes(new string(' ', Storage.LargestSave) + text));
                return;
        }

        Write(name, Encoding.UTF8.GetBytes(damage switch
        {
            "truncated" => text[..(text.Length / 2)],
            "emptied" => "",
            "garbage" => "\0\u0001garble\u00ff",
            "wrong shape" => text.StartsWith('[') ? """{"data":[]}""" : """[["data"]]""",
            _ => WithNumbersForStrings(JsonNode.Parse(text))!.ToJsonString(),
        }));
    }

    /// <summary>
    /// Turns each string, and each null, into 7 and keeps numbers and booleans:
    /// {"a":"x","b":[1,"y"]} becomes {"a":7,"b":[1,7]}. Values are cloned because a node that has a
    /// parent cannot be attached to another, and ToList allows the record to change during the
    /// loop.
    /// </summary>
    private static JsonNode? WithNumbersForStrings(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject record:
                foreach (var (key, value) in record.ToList())
                    record[key] = WithNumbersForStrings(value?.DeepClone());
                return record;
            case JsonArray list:
                return new JsonArray([.. list.Select(item => WithNumbersForStrings(item?.DeepClone()))]);
            case JsonValue value when value.GetValueKind() != System.Text.Json.JsonValueKind.String:
                return value;
            default:
                return 7;
        }
    }

    private void Write(string name, byte[] bytes)
    {
        string path = Path.Combine(folder.FullName, name);
        // Some names include a subfolder, which has to exist before the write.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
