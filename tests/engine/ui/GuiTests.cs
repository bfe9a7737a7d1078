/*
 * Checks the immediate-mode GUI layer: taps, transforms, text entry, scrolling, hidden controls
 * and the log viewer. Each test gives the shared Drawer a Draw action, steps the stage so that the
 * controls exist, then feeds input and steps again to see the effect. GUI rectangles count y down
 * from the top of a 640-high screen while input and world positions count it up from the bottom,
 * hence the many 640 - y.
 */
namespace TenthDoor.Engine.Tests;

public sealed class GuiTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Drawer drawer = new();
    private readonly List<string> scene = [];

    public GuiTests()
    {
        // A game button lies under the layer's buttons, to show what reaches it.
        var surface = new Node("scene").Add<Surface>().Node;
        // Covers the whole screen, so any tap the GUI layer lets through is noted in scene.
        var below = new Node("below", surface) { Position = new(568, 320), Size = new(1136, 640) };
        below.Add<Image>();
        below.Add<Button>().Clicked.Add(() => scene.Add("scene"));
        Gui.Add(drawer);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ATapFiresTheButtonOnceAndDoesNotReachTheScene()
    {
        drawer.Draw = () =>
        {
            if (Gui.Button(new GuiRect(100, 100, 200, 50), "go"))
                drawer.Heard.Add("go");
        };
        stage.Step();
        Tap(new Vector2(200, 640 - 125));
        stage.Step();
        // The extra step shows that one tap does not fire the button twice.
        stage.Step();
        Assert.Equal(["go"], drawer.Heard);
        Assert.Empty(scene);

        // Beside the layer's controls the scene gets its taps as before.
        Tap(new Vector2(600, 100));
        stage.Step();
        Assert.Equal(["scene"], scene);
    }

    [Fact]
    public void TheTransformMovesTheDrawingAndThePointerAlike()
    {
        drawer.Draw = () =>
        {
            Gui.Matrix = Matrix3x2.CreateScale(2);
            if (Gui.Button(new GuiRect(100, 100, 100, 20), "scaled"))
                drawer.Heard.Add("scaled");
        };
        stage.Step();
        // Doubled, the button spans 200 to 400 across and 200 to 240 down, so its lower edge is at
        // 640 - 240. The tap at (390, 230) from the top becomes (195, 115) in its own units,
        // inside the button.
        var shown = Node.FindActive("ImmediateLayer/GuiButton")!.WorldRect;
        Assert.Equal(new Rect(200, 640 - 240, 200, 40), shown);

        // (150, 110) in the button's own units lies outside it until it is scaled.
        Tap(new Vector2(390, 640 - 230));
        stage.Step();
        stage.Step();
        Assert.Equal(["scaled"], drawer.Heard);
    }

    [Fact]
    public void AFieldTakesTypedTextAndTheKeysThatTypeAreNoGameKeys()
    {
        var text = "91";
        drawer.Draw = () => text = Gui.TextField(new GuiRect(100, 100, 300, 40), text);
        stage.Step();
        Tap(new Vector2(200, 640 - 120));
        stage.Step();
        Assert.True(TextEntry.IsActive);

        stage.Input.SetKey(Key.Digit0, true);
        stage.Input.Type("0");
        // Text still being composed is not part of the value; had it been kept, the result would
        // hold 名 twice.
        stage.Input.Compose("名");
        stage.Step();
        Assert.False(Keyboard.WentDown(Key.Digit0));
        stage.Input.Type("名字");
        // Backspace removes 字 from the text typed in the same step, leaving 910名.
        stage.Input.SetKey(Key.Backspace, true);
        stage.Step();
        stage.Step();
        Assert.Equal("910名", text);

        // Enter ends the edit; from then on the keys are the game's again.
        stage.Input.SetKey(Key.Enter, true);
        stage.Step();
        Assert.False(TextEntry.IsActive);
        // The digit has been held since the edit, so it must be released before it can go down
        // anew.
        stage.Input.SetKey(Key.Digit0, false);
        stage.Input.SetKey(Key.Digit0, true);
        stage.Step();
        Assert.True(Keyboard.WentDown(Key.Digit0));
    }

    [Fact]
    public void AScrollViewClipsItsContentAndFollowsTheWheel()
    {
        var scroll = Vector2.Zero;
        drawer.Draw = () =>
        {
            scroll = Gui.BeginScrollView(new GuiRect(0, 0, 200, 100), scroll, new GuiRect(0, 0, 200, 1000));
            for (var i = 0; i < 20; i++)
                Gui.Label(new GuiRect(0, i * 50, 200, 50), $"row {i}");
            Gui.EndScrollView();
        };
        stage.Step();
        stage.Input.Wheel(new Vector2(100, 590), -3);
        stage.Step();
        // Three notches of the wheel at 40 units each.
        Assert.Equal(120, scroll.Y);
        stage.Input.Wheel(new Vector2(100, 590), -100);
        stage.Step();
        // Scrolling stops at the content height less the view height, 1000 - 100.
        Assert.Equal(900, scroll.Y);

        var row = Node.FindActive("ImmediateLayer/GuiScroll")!.Children.First(child => child.Get<Label>() is null);
        // The top of the content now lies 900 above the top of the screen.
        Assert.Equal(640 + 900, row.WorldRect.Max.Y);
    }

    [Fact]
    public void ControlsThatAreNoLongerIssuedAreHidden()
    {
        var many = 3;
        drawer.Draw = () =>
        {
            for (var i = 0; i < many; i++)
                Gui.Box(new GuiRect(0, i * 10, 10, 10));
        };
        stage.Step();
        many = 1;
        stage.Step();
        Assert.Equal(1, Node.FindActive("ImmediateLayer")!.Children.Count(child => child.Active));
        Assert.True(Gui.IsShowing);
    }

    [Fact]
    public void TheLogFeedTellsEveryLineWithItsKind()
    {
        List<LogMessage> heard = [];
        LogFeed.Current.Listen(heard.Add);
        Journal.Warning("careful");
        Journal.Error("broken");
        Assert.Equal([Severity.Warning, Severity.Error], heard.Select(line => line.Severity));
        // Only the error carries a stack trace.
        Assert.Equal("", heard[0].StackTrace);
        Assert.NotEmpty(heard[1].StackTrace);
    }

    [Fact]
    public void TheLogViewerOpensOnCirclesDrawnInOneStroke()
    {
        var viewer = new Node("viewer").Add<LogViewer>();
        viewer.CirclesToOpen = 2;
        Journal.Info("hello");
        var centre = new Vector2(568, 320);
        stage.Input.Press(centre + new Vector2(100, 0));
        stage.Step();
        // The pointer stays pressed and moves a twentieth of a turn per step, so two circles take
        // 40 steps. The viewer must stay shut until then and open at step 41, which ends the loop.
        for (var step = 1; step <= 48 && !viewer.IsOpen; step++)
        {
            var angle = step * MathF.Tau / 20;
            stage.Input.Move(centre + 100 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            stage.Step();
            Assert.Equal(step >= 41, viewer.IsOpen);
        }

        Assert.Contains(viewer.Lines(), line => line.Text == "hello");
    }

    private void Tap(Vector2 point)
    {
        // Press and release both arrive before the next step, so a tap must count even when no
        // step sees the pointer held.
        stage.Input.Press(point);
        stage.Input.Release(point);
    }

    private sealed class Drawer : IGuiDrawer
    {
        /// <summary>
        /// Replaced by each test; a changed action or captured variable takes effect at the next
        /// drawing.
        /// </summary>
        public Action Draw { get; set; } = () => { };

        public List<string> Heard { get; } = [];

        public void OnGui() => Draw();
    }
}
