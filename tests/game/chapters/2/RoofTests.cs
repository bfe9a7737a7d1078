/*
 * Tests the roof, room M2_9: the television's press series, the three weights on the gantry's
 * hooks and the lens in the birdbath. OnTheRoof starts a save in that room with the items a test
 * needs, and the command string plays the moves. The tests then read lamps, loads and hook keys
 * from the open pop-up or the room, and tips from Sight.Message.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class RoofTests
{
    /// <summary>
    /// Lamps of right steps have the colour white, so the check below writes white as R and any
    /// other colour as W.
    /// </summary>
    private static readonly Color Amber = Color.White;

    /// <summary>
    /// The full series is 3 0 1 0 1 2. Presses 3 0 2 therefore give two right lamps and a wrong
    /// one, and a first press of 0 is wrong at once, though 0 is right in second place.
    /// </summary>
    [Theory]
    [InlineData("press3 press0 press2", "RRW")]
    [InlineData("press0", "W")]
    [InlineData("press3 press0 press1 press0", "RRRR")]
    public void EachLampSaysWhetherItsStepWasRight(string presses, string lamps)
    {
        using var game = OnTheRoof();
        game.Run($"tap television; tap {presses}");
        var television = (M2_9_TVPop)Sight.PopUps[0];

        Assert.Equal(lamps, string.Concat(television.m_Lamps.Take(lamps.Length).Select(lamp => lamp.Color == Amber ? 'R' : 'W')));
        // Lamps for steps not yet pressed must stay invisible.
        Assert.All(television.m_Lamps.Skip(lamps.Length), lamp => Assert.Equal(0, lamp.Alpha));
    }

    [Fact]
    public void AWrongSeriesIsJudgedWhole()
    {
        using var game = OnTheRoof();
        // The first press is already wrong, yet all six are taken before the lamps go out. If the
        // series were cut short, the leftover presses would spoil the right one that follows.
        game.Run("tap television; tap press0 press0 press0 press0 press0 press0; wait 2");
        var television = (M2_9_TVPop)Sight.PopUps[0];
        Assert.All(television.m_Lamps, lamp => Assert.Equal(0, lamp.Alpha));

        game.Run("tap press3 press0 press1 press0 press1 press2");
        Assert.True(DataMgr.IsDo("S9_Television"));
    }

    [Fact]
    public void AWeightHungOnTheGantryIsDrawnInTheRoom()
    {
        using var game = OnTheRoof("QZ_M2_8_Item_4");
        game.Run("tap hoist; use QZ_M2_8_Item_4 on hook1; back");
        // One load image per hook stands in the room; the list is in hook order, so hook1 is the
        // middle value.
        var loads = Enumerable.Range(0, 3).Select(slot => Targets.Named($"roomLoad{slot}")[0].Require<Image>()).ToList();
        Assert.Equal([0, 1, 0], loads.Select(load => load.Alpha));
        Assert.NotNull(loads[1].Picture);
    }

    // The fish, bell and anchor weights are QZ_M2_9_Item_1, QZ_M2_9_Item_2 and QZ_M2_8_Item_4.
    [Theory]
    [InlineData("QZ_M2_8_Item_4", "use QZ_M2_8_Item_4 on hook1", "TopTips_20920")]
    [InlineData("QZ_M2_8_Item_4 QZ_M2_9_Item_1", "use QZ_M2_8_Item_4 on hook1", "TopTips_20918")]
    [InlineData("QZ_M2_8_Item_4 QZ_M2_9_Item_1", "use QZ_M2_8_Item_4 on hook1; tap hook0", "TopTips_20918")]
    [InlineData("QZ_M2_9_Item_1 QZ_M2_9_Item_2 QZ_M2_8_Item_4", "use QZ_M2_9_Item_2 on hook0; use QZ_M2_8_Item_4 on hook1", "TopTips_20921")]
    [InlineData("QZ_M2_9_Item_1 QZ_M2_9_Item_2 QZ_M2_8_Item_4", "use QZ_M2_9_Item_1 on hook2; use QZ_M2_8_Item_4 on hook1", "TopTips_20922")]
    [InlineData("QZ_M2_9_Item_1 QZ_M2_9_Item_2", "use QZ_M2_9_Item_1 on hook0; use QZ_M2_9_Item_2 on hook1", "TopTips_20926")]
    [InlineData("QZ_M2_9_Item_1 QZ_M2_9_Item_2", "use QZ_M2_9_Item_1 on hook0; use QZ_M2_9_Item_2 on hook1; tap hook2", "TopTips_20926")]
    [InlineData("QZ_M2_8_Item_4 QZ_M2_9_Item_2", "use QZ_M2_8_Item_4 on hook2; use QZ_M2_9_Item_2 on hook1", "TopTips_20924")]
    [InlineData("QZ_M2_8_Item_4 QZ_M2_9_Item_1", "use QZ_M2_8_Item_4 on hook1; tap gantryBeam", "TopTips_20918")]
    [InlineData("QZ_M2_8_Item_4", "tap gantryBeam", "TopTips_20948")]
    public void TheHooksSayHowManyHangAndWhichWeightIsWanting(string held, string moves, string tip)
    {
        // The tip turns on which weights hang and on what is still in the bag, not on the hook.
        // With bell and anchor up it is 20921 while the fish is held and 20924 when it is not;
        // with the anchor alone it is 20918 if another weight is held and 20920 if none is.
        // Tapping an empty hook or the beam gives the same tip again.
        using var game = OnTheRoof(held.Split(' '));
        game.Run($"tap hoist; {moves}");
        Assert.Equal(tip.ToLanguage(), Sight.Message);
    }

    [Fact]
    public void AFullSetOnTheWrongHooksIsTakenDownAgainAsNellSays()
    {
        string[] weights = ["QZ_M2_9_Item_1", "QZ_M2_9_Item_2", "QZ_M2_8_Item_4"];
        using var game = OnTheRoof(weights);
        // All three weights hang, each on a wrong hook, and this alone sets off the talk.
        game.Run($"tap hoist; use {weights[0]} on hook1; use {weights[1]} on hook2; use {weights[2]} on hook0; wait 1");
        Assert.True(Sight.IsTalking);

        game.Run("talk; wait 1");
        // Both sides are sorted because the order in which the weights return to the bag does not
        // matter.
        Assert.Equal(weights.Order(), Sight.Items.Order());
        // A negative key marks an empty hook.
        Assert.All(((LockSetItemBase)Sight.PopUps[0]).m_MyKey, item => Assert.True(item < 0));
        Assert.False(DataMgr.IsDo("S9_Pulley"));
    }

    // Either may go into the birdbath first. The lens alone says that plain water leaves its crust; the salts then clean it.
    [Fact]
    public void TheLensPutInFirstSaysTheWaterWantsFizzAndTheSaltsThenCleanIt()
    {
        using var game = OnTheRoof("QZ_M2_9_Item_10", "QZ_M2_9_Item_9");
        // The lens goes in alone, and the tip must come before any salts are used.
        game.Run("tap birdbath; use QZ_M2_9_Item_10 on water; wait 0.2");
        Assert.Equal("TopTips_20985".ToLanguage(), Sight.Message);

        // The cleaning gets five seconds before the tap that takes the lens out.
        game.Run("use QZ_M2_9_Item_9 on water; wait 5; tap water; wait 0.5");
        Assert.True(DataMgr.IsDo("GetQZ_M2_9_Item_11"));
    }

    private static Playthrough OnTheRoof(params string[] items) =>
        Playthrough.Continue(new PlayOptions { Start = new StartingSave(2) { Scene = "M2_9", Items = items } });
}
