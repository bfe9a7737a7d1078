/*
 * Checks what the packer says about faulty content. The constructor writes a small set of shared
 * files without a mistake to report, and a test then adds or replaces one file and reads the
 * messages from Problems. The long theory plants one mistake at a time and expects one message
 * with file and line; the other tests cover several mistakes at once and the lenient mode.
 */
namespace TenthDoor.Tools.Tests;

public sealed class MistakeTests : PackerTest
{
    /// <summary>
    /// These files must cause no problem by themselves, or the single message expected below would
    /// have company. The loop piece uses itself, which is reported only once a view uses it.
    /// </summary>
    public MistakeTests()
    {
        Write("shared/view.svg", Svg(Squares("drawer", "lid")));
        Write("shared/view.yaml", "");
        // The coin is the one item picture here, so cases that need a valid item use coin and
        // those about a missing one use key.
        Write("shared/items.svg", Svg(Squares("coin")));
        Write("shared/pieces/exit.yaml", "params: { to: required }\ntap: $to.Open");
        Write("shared/pieces/loop.yaml", "piece: loop");
        // Defines Hello ahead of text.yaml in name order, so that the duplicate is reported in
        // text.yaml, the file under test.
        Write("shared/first.text.yaml", "texts: { Hello: { zh: a, en: b, ja: c } }");
    }

    /// <summary>
    /// A case gives the file, its text and a piece of the message. Close misspellings also expect a
    /// suggestion: Porbe leads to Probe and drawr to drawer, whereas key* resembles nothing and
    /// gets none. In the rename case the lid becomes a second drawer, so the path root/drawer fits
    /// two nodes.
    /// </summary>
    [Theory]
    [InlineData("view.yaml", "components: [Porbe]", "unknown component 'Porbe'; did you mean 'Probe'?")]
    [InlineData("view.yaml", "components: { Probe: { m_Cuont: 1 } }", "Probe has no member 'm_Cuont'; did you mean 'm_Count'?")]
    [InlineData("view.yaml", "components: { Probe: { m_Count: 1.5 } }", "expected an integer, but found '1.5'")]
    [InlineData("view.yaml", "components: { Probe: { m_Target: drawr } }", "no node 'drawr'; did you mean 'drawer'?")]
    [InlineData("view.yaml", "components: { Probe: { m_Nodes: key* } }", "no node 'key*'")]
    [InlineData("view.yaml", "components: { Probe: { m_Tip: Helo } }", "no text 'Helo' is defined; did you mean 'Hello'?")]
    [InlineData("view.yaml", "components: { Probe: { m_Done: Note(sound_9) } }", "no sound 'sound_9' is defined")]
    [InlineData("view.yaml", "components: { Probe: { m_Done: Meet(3) } }", "expected Meet(Node)")]
    [InlineData("view.yaml", "components: { Probe: { m_Prefab: view } }", "the template 'view' refers to itself")]
    [InlineData("view.yaml", "components: [Needy]", "Needy needs 'm_Face'")]
    [InlineData("view.yaml", "components: [Graphic, Layout]", "'Layout' is abstract")]
    [InlineData("view.yaml", "components: { ClipPlayer: { Clip: { events: { 1: End } } } }",
        "nothing on 'view' takes the event 'End'")]
    [InlineData("view.yaml", "tap: lid.SetActiv(true)", "has no method 'SetActiv'; did you mean 'SetActive'?")]
    [InlineData("view.yaml", "color: #fff", "a value that starts with # needs quotes")]
    [InlineData("view.yaml", "picture: nothing", "no picture 'nothing'")]
    [InlineData("view.yaml", "pivto: top", "neither a node key nor a piece; did you mean 'pivot'?")]
    [InlineData("view.yaml", "piece: exit", "the piece 'exit' needs 'to'")]
    [InlineData("view.yaml", "nodes: { lidd: { hit: true } }",
        "no node 'lidd' in 'view' (a new one needs in, at or rect); did you mean 'lid'?")]
    [InlineData("view.yaml", "nodes: { lid: { at: drawer }, drawer: { at: lid } }", "depends on itself")]
    [InlineData("view.yaml", "nodes: { lid: { rename: drawer, tap: root/drawer.Destroy } }",
        "could be 'view/drawer' or 'view/drawer'")]
    [InlineData("view.yaml", "nodes: { lid: {}, lid: {} }", "the key 'lid' is written twice")]
    [InlineData("view.yaml", "nodes: { lid: [ }", "not valid YAML")]
    [InlineData("a.svg", """<svg viewBox="0 0 9 9"><text/></svg>""", "<text> is not allowed")]
    [InlineData("a.svg", """<svg viewBox="0 0 9 9"><rect width="1" height="1" fill="url(#wood)"/></svg>""",
        "nothing is defined as '#wood'")]
    [InlineData("a.svg", "<svg><g></svg>", "not valid XML")]
    [InlineData("text.yaml", "texts: { A: { zh: a, en: b } }", "the 'ja' translation is missing")]
    [InlineData("text.yaml", "texts: { A: { zh: a, en: Well, well, ja: c } }", "a text with a comma needs quotes")]
    [InlineData("text.yaml", "texts: { Hello: { zh: a, en: b, ja: c } }", "the text 'Hello' is already defined")]
    [InlineData("text.yaml", "dialogues: { C1: { who: Nobody, zh: a, en: b, ja: c } }", "no role 'Nobody'")]
    [InlineData("text.yaml", "items: { key: { zh: a, en: b, ja: c } }", "no picture 'key'")]
    [InlineData("text.yaml", "items: { coin: { zh: a, en: b, ja: c, refuse: { coin: Helo } } }", "no text 'Helo' is defined")]
    [InlineData("text.yaml", "items: { coin: { zh: a, en: b, ja: c, refuse: { key: Hello } } }", "no item 'key' is defined")]
    [InlineData("text.yaml", "items: { coin: { zh: a, en: b, ja: c, wants: Hello } }", "only a combine item has 'wants'")]
    public void AMistakeIsReportedOnceWithItsLine(string file, string text, string message)
    {
        Write($"shared/{file}", "\n\n" + text);
        // Single also guards against follow-up messages, where one mistake makes something else
        // fail as well.
        var problem = Assert.Single(Problems());
        Assert.StartsWith($"shared/{file}(3): error: ", problem);
        Assert.Contains(message, problem);
        // Nothing was packed before, so the folder may not exist: a mistake must stop the packer
        // before it writes.
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void AllMistakesAreReportedAndOneInAPieceNamesItsUser()
    {
        Write("shared/view.yaml", "angle: steep\nnodes:\n  lid: { exit: drawer }\n  drawer: { piece: loop }");
        // Collection checks order as well as count. The wrong angle stands first in view.yaml yet
        // is expected last, after the problems found in the pieces.
        Assert.Collection(Problems(),
            problem => Assert.Matches(@"^shared/pieces/exit.yaml\(2\).*no method 'Open'.*for 'view/lid', .*view.yaml\(3\)", problem),
            problem => Assert.Contains("'loop' uses itself", problem),
            problem => Assert.StartsWith("shared/view.yaml(1): error: expected a number", problem));
    }

    [Fact]
    public void LeniencyOnlyWarnsOfWhatAnotherSceneMaySupplyAndIsNotRemembered()
    {
        // Neither C1001 nor M1_2 is defined here, but another scene could supply them; lid does
        // exist.
        Write("shared/view.yaml", "components: { Probe: { m_Code: C1001, m_Nodes: [M1_2, lid] } }");
        Options = Options with { Lenient = true };
        Assert.Equal(2, Problems().Count(problem => problem.Contains("warning")));
        // The lenient pack did write its data, and the unknown node was left out of the list, so
        // that lid remains alone.
        Assert.Single(Load<Template>("qz_prefabs", "view")!.Instantiate<Probe>().m_Nodes);

        // The sources are unchanged since the lenient pack. Both findings must return as errors,
        // so the earlier result may not be reused.
        Options = Options with { Lenient = false };
        Assert.Equal(2, Problems().Count(problem => problem.Contains("error")));
    }
}
