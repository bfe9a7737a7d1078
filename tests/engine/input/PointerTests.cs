/*
 * Feeds made-up pointer input to a stage and checks which elements hear of it and in what order.
 * Input is only queued by Press, Move, Release and the like, and takes effect in the next step, so
 * a test decides what falls into one step. Small components on the nodes write each call to one
 * shared log.
 */
namespace TenthDoor.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Node surface;
    private readonly List<string> log = [];

    public PointerTests() => surface = new Node("surface").Add<Surface>().Node;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("transparent", true)]
    [InlineData("mirrored", true)]
    [InlineData("unhittable", false)]
    [InlineData("disabled", false)]
    [InlineData("flat", false)]
    [InlineData("masked", false)]
    public void OnlyTheHitFlagAndPresenceCount(string state, bool hit)
    {
        var frame = new Node("frame", surface) { Position = new(500, 500) };
        // The patch at (100, 100) is far outside its frame at (500, 500), so the mask hides it as
        // soon as it is enabled.
        frame.Add<RectMask>().Enabled = state == "masked";
        var patch = Square("a", 100, frame);
        patch.Alpha = state == "transparent" ? 0 : 1;
        patch.Hittable = state != "unhittable";
        patch.Enabled = state != "disabled";
        // A width of -1 still covers an area and can be hit; a width of 0 covers none.
        patch.Node.Scale = new(state switch { "mirrored" => -1, "flat" => 0, _ => 1 }, 1);
        Assert.Equal(hit, Pointer.TopElementAt(new(100, 100)) == patch);
    }

    [Fact]
    public void APressAndReleaseInOneStepBubblesUpAsAClick()
    {
        var parent = new Node("parent", surface);
        parent.Add(new Taps(log));
        // The child has no handlers of its own, so the calls must climb to its parent. Moving 3
        // units between press and release still makes a click.
        Square("child", 100, parent);
        stage.Input.Press(new(100, 100));
        stage.Input.Release(new(103, 100));
        stage.Step();
        Assert.Equal("down up click", string.Join(' ', log));
        // Both edges are reported for the same step, and the pointer is already up at its end.
        Assert.True(Pointer.WentDown && Pointer.WentUp && !Pointer.IsHeld);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADragStaysWithThePressedElementAndCancelsTheClick(bool focusLost)
    {
        var patch = Square("a", 100, surface);
        patch.Node.Add(new Taps(log));
        patch.Node.Add(new Drags(log));
        stage.Input.Press(new(100, 100));
        stage.Step();
        // Switched off after the press, the patch could not be found anew, so the drag must hold
        // on to the element it began with.
        patch.Hittable = false;
        stage.Input.Move(new(300, 100));
        // Two moves in one step reach the handler as a single drag.
        stage.Input.Move(new(5000, 100));
        stage.Step();
        if (focusLost)
            stage.Input.LoseFocus();
        else
            stage.Input.Release(new(5000, 100));

        stage.Step();
        // Losing focus ends the drag just as a release does, with up and then end, and no click
        // follows in either case.
        Assert.Equal("down begin drag:1036 up end", string.Join(' ', log));
    }

    [Fact]
    public void AFastStrokeEntersEveryCellAndHoverEntersNone()
    {
        for (int i = 1; i <= 3; i++)
            Square($"{i}", i * 100, surface).Node.Add(new Crossings(log));

        // Moving without a press must leave the log empty, although the pointer lies over cell 2.
        stage.Input.Move(new(200, 100));
        stage.Input.Press(new(100, 100));
        // No input is ever given at cell 2 during the stroke, so it must be found on the line from
        // 100 to 300. The release also leaves the last cell.
        stage.Input.Release(new(300, 100));
        stage.Step();
        Assert.Equal("+1 -1 +2 -2 +3 -3", string.Join(' ', log));
    }

    [Fact]
    public void AScrollViewFollowsDragAndWheelAndSpringsBack()
    {
        var view = Square("view", 100, surface).Node;
        var content = new Node("content", view) { Size = new(100, 300), Pivot = new(0.5f, 1), AnchoredPosition = new(0, 50) };
        var scroll = view.Add(new ScrollView { Content = content });
        stage.Input.Press(new(100, 100));
        // The drag of 500 is longer than the content is high, so it goes past the end and
        // Fraction.Y falls below 0. A second later it has sprung back to 0.
        stage.Input.Release(new(100, 600));
        stage.Step();
        Assert.True(scroll.Fraction.Y < 0);
        stage.Run(1);
        Assert.Equal(0, scroll.Fraction.Y, 0.001);

        stage.Input.Wheel(new(100, 100), 20);
        stage.Step();
        // The wheel goes to the other end and, unlike the drag, stops there without passing it.
        Assert.Equal(1, scroll.Fraction.Y, 0.001);
    }

    private static Patch Square(string name, float x, Node parent) => new Node(name, parent) { Position = new(x, 100) }.Add<Patch>();

    private sealed class Patch : Graphic;

    private sealed class Taps(List<string> log) : Component, IPointerDown, IPointerUp, IPointerClick
    {
        public void OnPointerDown(PointerEvent pointer) => log.Add("down");

        public void OnPointerUp(PointerEvent pointer) => log.Add("up");

        public void OnPointerClick(PointerEvent pointer) => log.Add("click");
    }

    private sealed class Drags(List<string> log) : Component, IDragBegin, IDrag, IDragEnd
    {
        public void OnDragBegin(PointerEvent pointer) => log.Add("begin");

        /// <summary>
        /// The distance is logged too, so that a test can check how far a step's moves carried the
        /// drag.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => log.Add($"drag:{pointer.Delta.X}");

        public void OnDragEnd(PointerEvent pointer) => log.Add("end");
    }

    private sealed class Crossings(List<string> log) : Component, IPointerEnter, IPointerLeave
    {
        public void OnPointerEnter(PointerEvent pointer) => log.Add($"+{Node.Name}");

        public void OnPointerLeave(PointerEvent pointer) => log.Add($"-{Node.Name}");
    }
}
