/*
 * Packs small views from yaml and a drawing, makes them on the stage and checks the nodes and
 * components that come out. The drawings hold squares of 10 at x 0, 20, 40 and so on, within 200
 * by 100. Drawing points count down from the top left, while made nodes are measured up from the
 * view's centre, so (25, 5) becomes (-75, 45).
 */
namespace TenthDoor.Tools.Tests;

public sealed class ViewTests : PackerTest
{
    [Fact]
    public void ValuesOfEverySortReachTheirMembers()
    {
        Write("shared/slot.yaml", "size: [5, 5]");
        var view = View("""
            components:
              - Probe:
                  code: 021
                  m_Ease: outBack
                  m_Goal: "@key2 + 0,-60"
                  m_Tint: "#f008"
                  m_Target: key10
                  m_Images: [key*, key2..1]
                  m_Pictures: [on, key1]
                  m_Prefab: slot
                  m_Steps: { m_Key: a }
            """, Squares("key10", "key2", "key1") + $"""<g id="pictures">{Squares("on")}</g>""");

        var probe = view.Require<Probe>();
        Assert.Equal(("021", 7, Ease.OutBack), (probe.m_Code, probe.m_Count, probe.m_Ease));
        // The centre of key2 is (-75, 45), and this offset counts upwards, so -60 gives -15. Each
        // digit of #f008 is doubled, which makes the alpha 0x88.
        Assert.Equal((new Vector3(-75, -15, 0), Color.FromBytes(255, 0, 0, 0x88)), (probe.m_Goal, probe.m_Tint));
        Assert.Same(view.Find("key10"), probe.m_Target);
        // The star sorts by number, so key10 comes last; the range key2..1 runs backwards, and
        // repeated images are kept.
        Assert.Equal(["key1", "key2", "key10", "key2", "key1"], probe.m_Images.Select(image => image.Node.Name));
        Assert.Equal("on", probe.m_Pictures[0].Name);
        Assert.Same(probe.m_Images[0].Picture, probe.m_Pictures[1]);
        Assert.Equal(new Vector2(5), probe.m_Prefab!.Instantiate().Size);
        // One mapping given to an array member becomes an array of one, and the m_Saves it leaves
        // out keeps its default.
        Assert.Equal([("a", true)], probe.m_Steps.Select(step => (step.m_Key, step.m_Saves)));
        Assert.Empty(probe.m_Nodes);
        Assert.True(probe.m_Done.m_Event.IsEmpty);
    }

    [Fact]
    public void CallsRunInOrderAndTheArgumentPicksTheOverload()
    {
        var view = View("""
            components:
              Probe:
                m_Done: [Note, Note(2), root.Note(2.5), Probe.Note(true), Note('2'), Note(a.b), Meet(lid), lid.SetActive(false),
                  lid.Image.Enabled(false)]
            """, Squares("lid"));

        view.Require<Probe>().m_Done.m_Event.Invoke();
        Assert.Equal(["nothing", "int 2", "float 2.5", "flag True", "text 2", "text a.b", "node lid"], view.Require<Probe>().Heard);
        Assert.False(view.Find("lid")!.Active || view.Find("lid")!.Require<Image>().Enabled);
    }

    [Fact]
    public void OnlyWhatHandlesThePointerTakesItAndSmallTargetsArePadded()
    {
        var view = View("nodes: { b: { button: true }, c: { hit: true, pad: 0 }, d: { text: x } }", Squares("a", "b", "c", "d"));
        // Padding of 17 on both sides brings a square of 10 up to 44; an explicit pad of 0
        // overrides that.
        Assert.Equal([(false, 0), (true, 17), (true, 0), (false, 0)],
            view.Children.Select(node => node.Require<Image>()).Select(image => (image.Hittable, image.HitPadding.X)));
        Assert.False(view.Find("d/Text")!.Require<Label>().Hittable);
    }

    /// <summary>
    /// Expected x and y are the lower left corner. A rect of [0, 0, 50, 20] has its top at 50, so
    /// its bottom is at 30. In 'later + 5,5' the offset runs down the drawing: b's centre (25, 5)
    /// moves to (30, 10), which is (-70, 40), and a size of 2 then starts at (-71, 39). Grid and
    /// column copies are numbered from 0, so c5 is the last of six cells and b2 lies 60 below b.
    /// </summary>
    [Theory]
    [InlineData("n: { rect: [0, 0, 50, 20] }", -100, 30, 50, 20)]
    [InlineData("n: { rect: [0, 0, 50, 20], in: a, pivot: top-left, anchors: bottom-right }", -100, 30, 50, 20)]
    [InlineData("n: { at: 'later + 5,5', size: 2 }, later: { rect: b }", -71, 39, 2, 2)]
    [InlineData("n: { position: [3, 4], picture: a }", -2, -1, 10, 10)]
    [InlineData("n: { stretch: 8 }", -92, -42, 184, 84)]
    [InlineData("n: { anchors: [0, 0, 1, 0], size: [-20, 6], position: [0, 3] }", -90, -50, 180, 6)]
    [InlineData("b: { rename: n, in: a }, a: { at: [100, 50] }", -80, 40, 10, 10)]
    [InlineData("c: { rect: [0, 0, 90, 40], grid: { columns: 3, rows: 2 } }, c5: { rename: n }", -40, 10, 30, 20)]
    [InlineData("b: { column: { count: 3, step: 30 } }, b2: { rename: n }", -80, -20, 10, 10)]
    public void ANodeLiesWhereItIsPut(string nodes, float x, float y, float width, float height)
    {
        var view = View($"nodes: {{ {nodes} }}", Squares("a", "b"));
        var rect = view.Tree().Single(node => node.Name == "n").WorldRect;
        Assert.Equal(new Rect(x, y, width, height), new Rect(rect.Min - view.Position, rect.Size));
    }

    [Fact]
    public void APieceAppliesFirstAndWhatItWasNotGivenIsDropped()
    {
        Write("shared/pieces/inner.yaml", """
            params: { keys: required, count: optional }
            components:
              Probe: { m_Count: $count, m_Step: { m_Key: Get_$self }, m_Steps: [{ for: $keys, m_Key: "${each}${number}" }] }
            tap: Note(${keys.count})
            """);
        Write("shared/pieces/outer.yaml", """
            params: { more: optional, count: optional, call: optional }
            inner: { keys: [a, $more], count: $count }
            nodes:
              knob: { if: $call, row: 2, tap: $call }
            """);
        Write("shared/pieces/outer.svg", Svg(Squares("knob"), "0 0 40 40"));
        var view = View("""
            nodes:
              drawn: { outer: {}, components: { Probe: { m_Step: { m_Saves: false } } }, tap: Note(own) }
              fresh: { at: [50, 50], outer: { more: [b, c], count: 1, call: "Probe.Note(${index*2+1})" } }
            """, Squares("drawn"));

        var (drawn, fresh) = (view.Find("drawn")!.Require<Probe>(), view.Find("fresh")!.Require<Probe>());
        // No count was given, so that setting is dropped and the default of 7 stays. The node's
        // own m_Saves is merged into the piece's m_Step, leaving m_Key as the piece set it.
        Assert.Equal((7, "Get_drawn", false), (drawn.m_Count, drawn.m_Step.m_Key, drawn.m_Step.m_Saves));
        Assert.Equal((1, "a1 b2 c3"), (fresh.m_Count, string.Join(' ', fresh.m_Steps.Select(step => step.m_Key))));
        // Without a call the knob loses its settings but not its drawing: the node is found, and
        // has no button.
        Assert.Null(view.Find("drawn/art/knob")!.Get<Button>());
        Assert.Equal(new Vector2(40), fresh.Node.Size);
        Array.ForEach(view.GetAllInTree<Button>(), button => button.Clicked.Invoke());
        Assert.Equal(["int 1", "text own"], drawn.Heard);
        // The piece's own tap reports its three keys, then the two knobs of the row report 0*2+1 =
        // 1 and 1*2+1 = 3.
        Assert.Equal(["int 3", "int 1", "int 3"], fresh.Heard);
    }

    [Fact]
    public void AClipMovesTheNodesThatItNamesAndCallsItsEvents()
    {
        var view = View("""
            components: [Probe, ClipPlayer: { Clip: slide, PlayOnEnable: true }]
            clips:
              slide: { tracks: { moth.position: { 0: "@", 0.1: "@ + 40,10 OutQuad" } }, events: { 0.05: Note(3) } }
            """, $"""<g id="lamp">{Squares("moth")}</g>""");

        for (var step = 0; step < 10; step++)
            Stage.Current.Step();
        Assert.Equal(new Vector2(40, 10), view.Find("lamp/moth")!.AnchoredPosition);
        Assert.Equal(["int 3"], view.Require<Probe>().Heard);
    }

    [Fact]
    public void ContactShapesTakeTheirNodesRectangleUnlessGivenTheirOwn()
    {
        var view = View("""
            nodes:
              a: { components: [ContactBox: { size: [34, 10] }, Ear] }
              b: { components: [ContactCircle: { radius: 3, offset: [-5, 0] }, Ear] }
              c: { components: [ContactBox, Ear] }
            """, Squares("a", "b", "c"));

        Stage.Current.Run(0.05f);
        var (box, circle) = (view.Find("a")!.Require<ContactBox>(), view.Find("b")!.Require<ContactCircle>());
        Assert.Equal((new Vector2(34, 10), 3f, new Vector2(-5, 0)), (box.Size, circle.Radius, circle.Offset));
        // Across the drawing, a's box spans -12 to 22 and b's circle, centred at 20, spans 17 to
        // 23, so they meet where the drawn squares would not. c keeps its square, 40 to 50, and
        // meets nothing.
        Assert.Equal([["b"], ["a"], []], view.Children.Select(node => node.Require<Ear>().Heard));
    }

    public sealed class Ear : Component, IContactBegin
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegin(Node other) => Heard.Add(other.Name);
    }
}
