using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class MourningTests
{
    [Fact]
    public void TheMirrorsClothComesOffWhenItIsPulled()
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(1) { Scene = "M1_4" } });
        game.Run("wait 2; stroke clothMask 500,600; wait 2");
        Assert.Contains(Targets.ActiveNodes(), node => node.Name == "mist" && Targets.TakesPointer(node));
    }
}
