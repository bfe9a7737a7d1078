/*
 * Proves that the chapter checks notice faults, by breaking one piece of text in a TinyChapter and
 * expecting a particular complaint. Some faults are found by playing, through one of the Ways of a
 * Walkthrough, which throws a PlayException; others by Check, which packs nothing to play and
 * returns a list of problems. The unbroken chapter must pass both, or a complaint about a broken
 * one would prove little.
 */
using TenthDoor.Workbench;

namespace TenthDoor.Tools.Tests;

/// <summary>A check is trusted once it has been seen to go red.</summary>
public sealed class BrokenChapterTests
{
    /// <summary>
    /// Resume covers the states the walk holds at the moment it is called, so Plain has to run
    /// first; with no states it would do nothing and pass. The test of the sound chapter relies on
    /// "plain" standing first here.
    /// </summary>
    private static readonly Dictionary<string, Action<Walkthrough>> Ways = new()
    {
        ["plain"] = walk => walk.Plain(),
        ["skip"] = walk => walk.Skip(),
        ["resume"] = walk => Enumerable.Range(0, walk.States.Count).ToList().ForEach(walk.Resume),
        ["wander"] = walk => Enumerable.Range(1, 6).ToList().ForEach(walk.Wander),
        ["sweep"] = walk => walk.Sweep(statesOnTheWay: 2),
    };

    /// <summary>A node that only the finished save shows, and what tapping it does.</summary>
    private const string Unlocked = "key: Unlocked } }";

    /// <summary>
    /// The replaced text includes the two braces that close the padlock, so they are written again
    /// before the new line. The two spaces that start this line make chain a sibling of the padlock
    /// under nodes. The walkthrough has no step that taps chain, which leaves its fault for the
    /// sweep to find.
    /// </summary>
    private static string ShownWhenUnlocked(string tap) =>
        $"key: Unlocked, show: chain }} }}\n  chain: {{ rect: [500, 400, 80, 80], active: false, tap: {tap} }}";

    [Fact]
    public void TheSoundChapterPassesEverything()
    {
        using var chapter = new TinyChapter();
        Assert.Empty(chapter.Check());
        var walk = chapter.Walkthrough();
        Ways.Values.ToList().ForEach(way => way(walk));
    }

    /// <summary>
    /// The walkthrough itself stays the same while the chapter changes under it. With dialRow at
    /// [1, 3], for example, it still taps wheel1 twice, so the lock stays shut and Box is not
    /// recorded. A stone at [190, 190, 100, 100] covers the whole box, which spans 200 to 280, and
    /// takes its tap.
    /// </summary>
    [Theory]
    [InlineData("plain", "dialRow: [1, 2]", "dialRow: [1, 3]", "Box was not recorded")]
    [InlineData("plain", "[400, 400, 80, 80]", "[190, 190, 100, 100]", "takes the tap")]
    [InlineData("plain", "remark: TopTips_801", "step: Forgotten", "ended without Forgotten")]
    [InlineData("plain", "key: Unlocked", "key: Unlocked, keep: true", "still in the inventory")]
    [InlineData("resume", "show: key", "then: key.SetActive(true)", "Resumed from state")]
    [InlineData("skip", "  key: { pickUp: QZ_M8Item_801 }",
        "  key: { pickUp: { item: QZ_M8Item_801, needs: Turned } }\n  wheel0: { tap: M8_1.AddOperation(Turned) }", "was not recorded")]
    [InlineData("wander", "remark: TopTips_801", "tap: M8_1.DeleteItem(QZ_M8Item_801)", "After wandering")]
    [InlineData("sweep", Unlocked, "M8_2.ShowBlack", "sweeping M8_2: Waited in vain for input to be free")]
    [InlineData("sweep", Unlocked, "Mission8.OpenPanelByName(M8_3)", "sweeping M8_2: The game complained")]
    [InlineData("sweep", "door: 1 }", "door: { to: 1, needs: Never } }", "sweeping M8_1: Waited in vain for the way from M8_2")]
    public void EachWayOfWalkingFindsItsKindOfFault(string way, string sound, string broken, string complaint)
    {
        if (way == "sweep" && sound == Unlocked)
            broken = ShownWhenUnlocked(broken);

        using var chapter = new TinyChapter(sound, broken);
        var walk = chapter.Walkthrough();
        // The plain walk runs outside Assert.Throws, so it must succeed on the broken chapter too.
        // That shows the fault to be one which only the other way of walking brings out, and it
        // gives that way its states.
        if (way != "plain")
            walk.Plain();

        Assert.Contains(complaint, Assert.Throws<PlayException>(() => Ways[way](walk)).Message);
    }

    /// <summary>
    /// A chapter that ends behind a door which refuses, saying why (the bridge after the call), is swept from the last state
    /// in which its rooms can still be walked.
    /// </summary>
    [Fact]
    public void TheSweepOfAChapterThatEndsShutInBeginsBeforeTheDoorShuts()
    {
        // The yard and the walkthrough given here overwrite the chapter's own at the same paths;
        // the yard's text file is an extra one.
        using var chapter = new TinyChapter(added: new()
        {
            ["02-yard/yard.yaml"] = """
                name: M8_2
                room: { class: MPanel6_11 }
                nodes:
                  arch:    { rect: [200, 200, 80, 80], tap: "M8_2.M6_Btn_OpenPanelByName(M8_1)" }
                  padlock: { rect: [500, 200, 80, 80], use: { item: QZ_M8Item_801, key: C6057 } }
                  gate:    { rect: [800, 200, 80, 80], gate: { then: Mission8.Btn_GoToMission(9), needs: C6057 } }
                """,
            ["02-yard/text.yaml"] = """
                dialogues:
                  C6057: [{ who: Role1001, zh: 好。, en: Done., ja: よし。 }]
                  C6058: [{ who: Role1001, zh: 还不能走。, en: Not yet., ja: まだ。 }]
                """,
            ["walkthrough.yaml"] = """
                - { done: Box, in: M8_1, do: [tap box, tap wheel0 wheel1 x2] }
                - { done: GetQZ_M8Item_801, in: M8_1, do: [tap box, tap key] }
                - { done: C6057, in: M8_2, do: [use QZ_M8Item_801 on padlock] }
                - { in: M8_2, do: [tap gate] }
                """,
        });
        var walk = chapter.Walkthrough();
        walk.Plain();

        // The sweep must run to its end and return this one remark instead of throwing.
        Assert.Contains("keeps the player in its room", Assert.Single(walk.Sweep()));
    }

    [Theory]
    [InlineData("needs: Unlocked", "needs: Unlokced", "which nothing records")]
    [InlineData("pickUp: QZ_M8Item_801", "step: Taken", "has no source")]
    [InlineData("use: { item: QZ_M8Item_801, key: Unlocked }", "step: Unlocked", "has no use")]
    [InlineData("[400, 400, 80, 80]", "[400, 400, 20, 80], pad: 0", "is only 20 x 80")]
    [InlineData("[400, 400, 80, 80]", "[1040, 400, 80, 80]", "under the inventory")]
    [InlineData("name: M8_1", "name: M8_21", "would open M8_21")]
    [InlineData("remark: TopTips_801",
        "components: [{ ClipPlayer: { Clip: { tracks: { alpha: { 0: 0, 1: 1 } } } } }, AnimBase]", "never calls AnimEnd")]
    [InlineData("A stone.", "A\\nstone\\nof\\nvery\\nmany\\nshort\\nlines.", "overflows")]
    public void TheCheckFindsEachKindOfFault(string sound, string broken, string complaint)
    {
        // A text with backslashes is put in double quotes so that yaml reads each \n as a line
        // break, giving seven lines that overflow. Other texts go in bare, since many of them are
        // yaml structure and not a single value.
        using var chapter = new TinyChapter(sound, broken.Contains('\\') ? $"\"{broken}\"" : broken);
        Assert.Contains(chapter.Check(), problem => problem.Contains(complaint));
    }
}
