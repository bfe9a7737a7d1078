/*
 * Tests three small behaviours on a bare stage, without booting the game: random draws, a button
 * that tints its children, and a cord that turns a downward pull into a click. Nodes are built by
 * hand, and the stage is stepped so that components and input take effect.
 */
using QZ;

namespace TenthDoor.Game.Tests.Mechanics;

public sealed class BehaviourTests : IDisposable
{
    private readonly Stage stage = new(new StageHost());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void DrawsNeverRepeat()
    {
        // The upper bound is excluded, so four draws from 2 to 5 must use up the range, and
        // sorting makes the result predictable. Likewise six shuffles of three values are all 3!
        // orders. Four draws from 0 to 2 cannot differ, hence the exception.
        Assert.Equal([2, 3, 4, 5], Rolling.getRandoms(4, 2, 6).Order());
        Assert.Equal(["123", "132", "213", "231", "312", "321"], Rolling.getDisrupt(6, [1, 2, 3]).Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => Rolling.getRandoms(4, 0, 3));
    }

    [Fact]
    public void AColourButtonGivesBackItsColoursButNotTheirAlpha()
    {
        var button = new Node("button").Add<ColorButton>();
        var icon = new Node("icon", button.Node).Add(new Image { Color = new(1, 0, 0) });
        stage.Step();

        button.OnPointerDown(new(default));
        // Red becomes grey, so the pressed colour replaces the old one; multiplying would have
        // given (0.6, 0, 0).
        Assert.Equal(new Color(0.6f, 0.6f, 0.6f), icon.Color);
        // Changed while the button is held, this alpha must survive the release, which restores
        // just red, green and blue.
        icon.Alpha = 0.5f;
        button.OnPointerUp(new(default));
        Assert.Equal(new Color(1, 0, 0, 0.5f), icon.Color);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(-60, false)]
    [InlineData(0, false)]
    public void ACordIsPulledByADragDownwardsOnly(float down, bool pulled)
    {
        var surface = new Node("surface").Add<Surface>().Node;
        var cord = new Node("cord", surface) { Position = new(100, 100) };
        cord.Add<Cord>();
        cord.Add(new PullAsTap { m_Downward = true });
        var clicks = cord.Add<Clicks>();
        stage.Step();

        // The engine's screen points run y up, so a pull down lowers y; a sideways drag is no pull.
        var to = down == 0 ? new Vector2(160, 100) : new Vector2(100, 100 - down);
        // Each input gets its own step, so that press, move and release reach the cord as separate
        // events.
        stage.Input.Press(new(100, 100));
        stage.Step();
        stage.Input.Move(to);
        stage.Step();
        stage.Input.Release(to);
        stage.Step();
        Assert.Equal(pulled ? 1 : 0, clicks.Count);
    }

    private sealed class Cord : Graphic;

    private sealed class Clicks : Component, IPointerClick
    {
        public int Count { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Count++;
    }
}
