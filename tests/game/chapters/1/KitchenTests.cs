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

    [Fact]
    public void TheFireBucketAtTheSinkIsSentToTheWateringCanAndLeavesTheTapAsItWas()
    {
        var start = new StartingSave(1) { Scene = "M1_3", Keys = ["SetQZ_M3Item_10"], Items = ["QZ_M9Item_1"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap sink; wait 0.5");
        var sink = (M3_PoolPop)Sight.PopUps[0];
        foreach (var part in new[] { "handle", "basin" })
        {
            game.Run($"use QZ_M9Item_1 on {part}; wait 0.2");
            Assert.Equal("TopTips_10336".ToLanguage(), Sight.Message);
            Assert.False(sink.WaterImages[6].Node.Active);
        }
    }

    [Fact]
    public void TheOvensNeedleClimbsIntoTheRedWhileLitAndFallsBackToColdAfter()
    {
        var start = new StartingSave(1) { Scene = "M1_3", Keys = ["SetQZ_M2Item_4", "SetQZ_M3Item_1"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap oven; wait 0.5");
        var needle = ((M3_OvenPop)Sight.PopUps[0]).Needle;
        Assert.Equal(0, needle.Angle, 1);

        game.Run("tap knob; wait 2");
        Assert.Equal(360 - M3_OvenPop.HotSweep, needle.Angle, 1);

        game.Wait(12);
        Assert.True(DataMgr.IsDo("M3_OvenPop"));
        Assert.Equal(0, Degrees.Between(0, needle.Angle), 1);
    }
}
