using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class KitchenTests
{
    [Fact]
    public void TheSinkTapRunsOrStaysShutAcrossAReloadAsItWasLeft()
    {
        static bool Runs() => ((M3_PoolPop)Sight.PopUps[0]).WaterImages[6].Node.Active;

        var start = new StartingSave(1) { Scene = "M1_3", Keys = ["SetQZ_M3Item_10"] };
        MemoryFileSystem files;
        using (var game = Playthrough.Continue(new PlayOptions { Start = start }))
        {
            game.Run("tap sink; wait 0.5; tap handle; wait 0.5");
            Assert.True(Runs());
            files = game.Files;
        }

        using (var game = Playthrough.Continue(new PlayOptions { Saves = files }))
        {
            game.Run("tap sink; wait 0.5");
            Assert.True(Runs());
            game.Run("tap handle; wait 0.5");
            Assert.False(Runs());
            files = game.Files;
        }

        using (var game = Playthrough.Continue(new PlayOptions { Saves = files }))
        {
            game.Run("tap sink; wait 0.5");
            Assert.False(Runs());
        }
    }
}
