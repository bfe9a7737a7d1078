/*
 * Plays the cellar, room M2_7, through scripted playthroughs to pin down the boiler's plank puzzle
 * and the trade with Pike. InTheCellar starts a chapter 2 save with the keys and items a test asks
 * for; command strings then tap, talk and wait in order. Results are read back from DataMgr's
 * flags, from the bag and from node positions, and disposing the playthrough ends each test's
 * game.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class CellarTests
{
    /// <summary>
    /// The orders that light the boiler all walk one ring, 2-0-3-1-5-4 and back to 2, from some
    /// plank and in either direction. Planks 2, 0, 4 break it: 4 adjoins 2, where the chain began,
    /// and not 0, its growing end.
    /// </summary>
    [Theory]
    [InlineData("tap plank2 plank0 plank3 plank1 plank5 plank4", true)]
    [InlineData("tap plank3 plank0 plank2 plank4 plank5 plank1", true)]
    [InlineData("tap plank2 plank0 plank3 plank1 plank5", false)]
    [InlineData("tap plank2 plank0 plank4; wait 1; tap plank3 plank1 plank5", false)]
    // A point is pressed at once, so this one picks a plank during the failure flash.
    [InlineData("tap plank2 plank1 760,298; wait 1; tap plank2 plank0 plank3 plank1 plank5 plank4", true)]
    [InlineData("tap plank2 plank0 Btn_Reset plank2 plank4 plank5 plank1 plank3 plank0", true)]
    public void TheBoilerLightsOnlyOnAWholeChainGrownAtOneEnd(string picks, bool lights)
    {
        using var game = InTheCellar(["SetQZ_M2_4_Item_9"], []);
        // The matches are tapped in the failing rows too, so a false flag is not down to a missing
        // attempt.
        game.Run($"tap boiler; {picks}; tap matches");
        Assert.Equal(lights, DataMgr.IsDo("S7_Boiler"));
    }

    [Fact]
    public void APickedPlankIsLaidOnTheGrateAndABrokenChainSendsThemBackToTheRack()
    {
        using var game = InTheCellar(["SetQZ_M2_4_Item_9"], []);
        game.Run("tap boiler; wait 1");
        var (grate, plank) = (Targets.Named("S7_Boiler/grate").Single(), Targets.Named("S7_Boiler/plank2").Single());
        // Taken before the pick, since the last assertion needs the exact resting place to compare
        // with.
        var onTheRack = plank.Position;

        game.Run("tap plank2; wait 1");
        Assert.InRange(plank.Position.X, grate.WorldRect.Min.X, grate.WorldRect.Max.X);

        // Plank 1 does not adjoin plank 2, so this second pick is enough to break the chain.
        game.Run("tap plank1; wait 2");
        Assert.Equal(onTheRack, plank.Position);
    }

    [Fact]
    public void PikeTradesOnlyOnceHeHasFinishedSpeaking()
    {
        using var game = InTheCellar(["C2036"], ["QZ_M2_6_Item_7"]);
        var bag = Window_Bag.GetWindow()!;
        (bool, bool, bool) Trade() =>
            (bag.HasItem("QZ_M2_6_Item_7"), bag.HasItem("QZ_M2_7_Item_10"), DataMgr.IsDo("SetQZ_M2_6_Item_7"));

        // Stops while Pike's reply to the item is still open, so nothing may have changed hands
        // yet.
        game.Run("tap pike; talk; use QZ_M2_6_Item_7 on pike");
        Assert.Equal((true, false, false), Trade());

        game.Run("talk");
        Assert.Equal((false, true, true), Trade());

        // The label's one use is upstairs, where she is taken; what Pike recalls is heard first.
        game.Run("wait 2");
        Assert.Equal(("M2_6", true), (Sight.Room?.Node.Name, DataMgr.IsDo("C2048")));
    }

    private static Playthrough InTheCellar(string[] keys, string[] items)
    {
        var start = new StartingSave(2) { Scene = "M2_7", Keys = ["M2BackCar", "M2_7", "C20700", .. keys], Items = items };
        return Playthrough.Continue(new PlayOptions { Start = start });
    }
}
