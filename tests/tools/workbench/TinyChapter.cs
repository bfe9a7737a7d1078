/*
 * Writes a small playable chapter into a temporary folder and offers it to tests in three forms:
 * Check returns the problems found in its content, Pack gives options for playing it, and
 * Walkthrough packs it and pairs it with its recorded steps. The constructor does the writing and
 * the breaking, so a chapter's text is settled before any of these is called. Content and packed
 * data lie side by side in the folder, and Dispose deletes both.
 */
using TenthDoor.Packer;
using TenthDoor.Workbench;

namespace TenthDoor.Tools.Tests;

/// <summary>A sound chapter of two rooms, as chapter 8, that a test breaks by replacing some of its text.</summary>
internal sealed class TinyChapter : IDisposable
{
    /// <summary>
    /// The texts below spell out the same number in names such as M8_1 and Mission8, so it cannot
    /// be changed here alone.
    /// </summary>
    private const int Number = 8;

    /// <summary>
    /// Keys are paths relative to the chapter's folder. The texts lean on one another: dialRow [1,
    /// 2] is answered by one tap on wheel0 and two on wheel1, the key then shown is picked up and
    /// used on the padlock, and that records Unlocked, which the gate needs. An edit to one usually
    /// calls for an edit to the walkthrough.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["../chapter0/chapter.yaml"] = "components: [MissionBase]",
        ["chapter.yaml"] = "components: [MissionBase]",
        ["01-hall/hall.yaml"] = """
            name: M8_1
            room: {}
            nodes:
              box:   { rect: [200, 200, 80, 80], opens: Box }
              arch:  { rect: [800, 200, 80, 80], door: 2 }
              stone: { rect: [400, 400, 80, 80], remark: TopTips_801 }
            """,
        ["01-hall/box.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 300">
              <rect id="board" width="200" height="200"/><rect id="key" x="300" width="60" height="60" display="none"/>
            </svg>
            """,
        ["01-hall/box.yaml"] = """
            name: Box
            lock: { class: LockSliderText, show: key }
            dialRow: [1, 2]
            nodes:
              key: { pickUp: QZ_M8Item_801 }
            """,
        ["01-hall/items.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 72 72"><rect id="QZ_M8Item_801" width="72" height="72"/></svg>
            """,
        ["01-hall/text.yaml"] = """
            texts: { TopTips_801: { zh: 石头, en: A stone., ja: 石 } }
            items: { QZ_M8Item_801: { zh: 钥匙, en: Key, ja: 鍵 } }
            """,
        ["02-yard/yard.yaml"] = """
            name: M8_2
            room: {}
            nodes:
              arch:    { rect: [200, 200, 80, 80], door: 1 }
              padlock: { rect: [500, 200, 80, 80], use: { item: QZ_M8Item_801, key: Unlocked } }
              gate:    { rect: [800, 200, 80, 80], gate: { then: Mission8.Btn_GoToMission(9), needs: Unlocked } }
            """,
        ["walkthrough.yaml"] = """
            - { done: Box, in: M8_1, do: [tap box, tap wheel0 wheel1 x2] }
            - { done: GetQZ_M8Item_801, in: M8_1, do: [tap box, tap key] }
            - { done: Unlocked, in: M8_2, do: [use QZ_M8Item_801 on padlock] }
            - { in: M8_2, do: [tap gate] }
            """,
    };

    private readonly string folder = Directory.CreateTempSubdirectory("tiny-chapter").FullName;

    public TinyChapter(string sound = "", string broken = "", Dictionary<string, string>? added = null)
    {
        // Without this, a test whose text no longer occurs in the chapter would go on with an
        // unbroken one. Text that occurs only in added files is refused too.
        Assert.True(sound == "" || Files.Values.Any(text => text.Contains(sound)), $"The chapter has no '{sound}' to break.");
        // Added files come last, so one with the same name as a file above overwrites it.
        foreach (var (name, text) in Files.Concat(added ?? []))
        {
            string path = Path.Combine(ChapterFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Every occurrence in every file is replaced, so the sound text must be long enough to
            // hit only what is meant. Replace throws on an empty search text, hence the test for
            // it.
            File.WriteAllText(path, sound == "" ? text : text.Replace(sound, broken));
        }
    }

    private string ChapterFolder => Path.Combine(folder, "content", $"chapter{Number}");

    private string GameData => Path.Combine(folder, "data");

    private PackOptions Options => Overlay.Options(Path.Combine(folder, "content"));

    public List<string> Check() => ContentCheck.Run(Options, GameData, chapterCode: folder);

    public Walkthrough Walkthrough() => new(Number, WalkStep.Load(ChapterFolder), Pack());

    /// <summary>Packs the chapter and gives the options that play it.</summary>
    public PlayOptions Pack()
    {
        var report = ContentPacker.Pack(Options, GameData);
        Assert.False(report.HasErrors, $"{report}");
        return new PlayOptions { GameData = GameData };
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
