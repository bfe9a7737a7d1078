/*
 * Checks the kitchen's sink and oven through their close-ups, comparing what is drawn with what is
 * saved and said. Each test starts in room M1_3 with the keys that make the fixture usable, opens
 * the close-up by script and then reads its images, needle or message. The waits belong to the
 * tests, since the close-ups open and the bake proceeds over game time.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class KitchenTests
{
    [Fact]
    public void TheSinkTapRunsOrStaysShutAcrossAReloadAsItWasLeft()
    {
        // The room's stream agrees with the close-up's, whether the room was just loaded or the tap was just turned.
        static bool RoomRuns() => ((M3_MainPanel)Sight.Room!).SinkWater!.Active;
        // Needs the sink's close-up open as the first pop-up. Each call also compares it with the
        // room's stream, so both views are checked whenever this is read.
        static bool Runs()
        {
            bool runs = ((M3_PoolPop)Sight.PopUps[0]).WaterImages[6].Node.Active;
            Assert.Equal(runs, RoomRuns());
            return runs;
        }

        var start = new StartingSave(1) { Scene = "M1_3", Keys = ["SetQZ_M3Item_10"] };
        MemoryFileSystem files;
        using (var game = Playthrough.Continue(new PlayOptions { Start = start }))
        {
            game.Run("tap sink; wait 0.5; tap handle; wait 0.5");
            Assert.True(Runs());
            // The files are taken before the game is disposed and handed to the next playthrough,
            // which has no start of its own and so shows what was really saved.
            files = game.Files;
        }

        using (var game = Playthrough.Continue(new PlayOptions { Saves = files }))
        {
            game.Settle();
            // Read before the sink is opened, so the room must restore the stream by itself and
            // not through the close-up.
            Assert.True(RoomRuns());
            game.Run("tap sink; wait 0.5");
            Assert.True(Runs());
            game.Run("tap handle; wait 0.5");
            Assert.False(Runs());
            files = game.Files;
        }

        using (var game = Playthrough.Continue(new PlayOptions { Saves = files }))
        {
            game.Settle();
            Assert.False(RoomRuns());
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
        // Both parts are tried because either could pass the use on as an ordinary tap, and a tap
        // on the handle would start the water.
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
        // The needle swings towards smaller angles, so a climb of HotSweep degrees from 0 reads as
        // 360 minus that sweep.
        Assert.Equal(360 - M3_OvenPop.HotSweep, needle.Angle, 1);

        game.Wait(12);
        Assert.True(DataMgr.IsDo("M3_OvenPop"));
        // Back at cold the angle may read near 0 or near 360, so the gap between the angles is
        // compared instead of the raw number.
        Assert.Equal(0, Degrees.Between(0, needle.Angle), 1);
    }

    [Fact]
    public void TheBakedWrenShowsThroughTheGlassAndTheFinishedOvenSaysWhatIsLeft()
    {
        var start = new StartingSave(1) { Scene = "M1_3", Keys = ["SetQZ_M2Item_4", "SetQZ_M3Item_1"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap oven; wait 0.5");
        var oven = (M3_OvenPop)Sight.PopUps[0];
        Assert.True(oven.NotCookedShadow[0].Alpha > 0);
        Assert.Equal(0, oven.CookedShadow[0].Alpha);

        // A player who keeps pressing through the bake and past it still gets the word that it is done, once resting.
        game.Run("tap knob; wait 3.4; tap 165,420; wait 0.3; tap 165,420; wait 0.3; tap 165,420; wait 0.3; tap 165,420; wait 1.2");
        Assert.Equal("TopTips_10344".ToLanguage(), Sight.Message);
        Assert.Equal(0, oven.NotCookedShadow[0].Alpha);
        Assert.Equal(1, oven.CookedShadow[0].Alpha, 2);

        // The cases share one game and build on each other: the door is opened in the second, and
        // taking the biscuit in the third changes what the same knob answers.
        foreach (var (moves, line) in new[]
        {
            ("tap knob", "TopTips_103901"),
            ("tap ovenDoor; tap igniter", "TopTips_103903"),
            ("tap biscuit; tap knob", "TopTips_103902"),
        })
        {
            game.Run($"{moves}; wait 0.3");
            Assert.Equal(line.ToLanguage(), Sight.Message);
        }
    }
}
