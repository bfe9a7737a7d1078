using QZ;

namespace TenthDoor.Game.Tests.Mechanics;

public sealed class BehaviourTests : IDisposable
{
    private readonly Stage stage = new(new StageHost());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void DrawsNeverRepeat()
    {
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
        Assert.Equal(new Color(0.6f, 0.6f, 0.6f), icon.Color);
        icon.Alpha = 0.5f;
        button.OnPointerUp(new(default));
        Assert.Equal(new Color(1, 0, 0, 0.5f), icon.Color);
    }
}
