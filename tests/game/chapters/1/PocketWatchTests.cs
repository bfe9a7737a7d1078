using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class PocketWatchTests
{
    // The player holding the crown taps whatever part of the watch looks like where it goes.
    [Theory]
    [InlineData("stem")]
    [InlineData("hourHand")]
    [InlineData("minutePusher")]
    [InlineData("face")]
    public void TheCrownGoesInWhereverItIsUsedOnTheWatch(string target)
    {
        var start = new StartingSave(1) { Scene = "M1_8", Items = ["QZ_M7Item_2"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run($"tap watch; wait 1; use QZ_M7Item_2 on {target}; wait 1.5");

        Assert.True(Sight.IsDone("SetQZ_M7Item_2"));
        Assert.False(Sight.IsTalking, "no word that the hands want the crown");
        Assert.Empty(Sight.Items);
    }
}
