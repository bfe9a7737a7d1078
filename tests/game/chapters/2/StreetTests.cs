/*
 * Follows the opening street of chapter 2: the gate's turning tiles, the drain with its key and
 * grating, and the clock that takes the cat's eyes. InTheStreet starts a save without a scene
 * name, adding a test's keys to the common one, while two tests build their own save to have items
 * in the bag. The gate tests compare what the tiles show with the values the puzzle holds, and the
 * others read flags, tips and items.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class StreetTests
{
    /// <summary>
    /// The two results lie half a cycle apart: 1 and 2 have changed places, and so have 3 and 6.
    /// The values 4 and 5 are outside the group that turn0 moves.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 2, 3, 6, 1, 4, 5 })]
    [InlineData(false, new[] { 1, 6, 3, 2, 4, 5 })]
    public void TheGatesTilesKeepStepWithItsValuesThroughHastyTurnsAndAReset(bool forward, int[] afterOneTurn)
    {
        using var game = InTheStreet();
        game.Tap("gateShut");
        game.Wait(1);
        var gate = (M2_1_RotatePuzzle)Sight.PopUps[0];
        // Set before the first turn, so that the row decides the direction.
        gate.IsRight = forward;
        // A copy, since the turns below change the puzzle's values and the reset must bring back
        // these.
        int[] start = [.. gate.m_MyKey];
        // The places are noted while the tiles are at rest; later the tiles move and these points
        // stay.
        var slots = Array.ConvertAll(gate.Puzzle, tile => tile.Node.AnchoredPosition);

        game.Tap("turn0");
        Assert.Equal(afterOneTurn, Shown()[..6]);

        // Eight turns with no wait between them; the tiles must still end where the values say.
        game.Run("tap turn2 turn1 turn3 turn0 turn2 turn2 turn1");
        Assert.Equal(gate.m_MyKey, Shown());

        // The reset comes while the turn before it may still be moving tiles.
        game.Run("tap turn3 Btn_Reset");
        Assert.Equal(start, Shown());

        game.Run("tap turn2 turn0 turn3 turn1");
        Assert.Equal(gate.m_MyKey, Shown());

        int[] Shown()
        {
            game.Wait(0.5f);
            // For each place, finds the tile lying within one unit of it and reads its number.
            // Single throws if a tile is still on its way or two share a place, so drift fails
            // here too.
            return Array.ConvertAll(slots, slot => int.Parse(
                gate.Puzzle.Zip(gate.m_KeyText).Single(tile => (tile.First.Node.AnchoredPosition - slot).Length() < 1).Second.Text));
        }
    }

    [Fact]
    public void TheOpenedGateShowsItsBoltDrawnAndGivesWayToTheStreet()
    {
        using var game = InTheStreet("S1_PowerOn");
        game.Run("tap gateShut; tap turn2 turn0 x3; tap turn1 turn3 turn1 turn3 turn1; wait 1");
        // The solved gate stays open for a moment with its bolt drawn; a second later it has
        // closed itself.
        Assert.True(Targets.Named("boltDrawn").Count == 1 && Sight.PopUps.Count == 1);

        game.Wait(1);
        Assert.Empty(Sight.PopUps);
        Assert.True(DataMgr.IsDo("S1_Gate"));
    }

    [Fact]
    public void TheKeyDoesNotGlintInTheDrainOnceItHasBeenFishedOut()
    {
        using var game = InTheStreet("SetQZ_M2_1_Item_4");
        game.Run("tap drain; wait 1.5");
        Assert.Equal(0, ((M2_1_SewerPop)Sight.PopUps[0]).m_Flash.Alpha);
    }

    [Fact]
    public void TheEyesTappedOntoTheClockAreCarriedIntoItsCloseUpAndGoInAtTheNextTap()
    {
        const string Eyes = "QZ_M2_4_Item_6", Clock = "QZ_M2_1_Item_6";
        using var game = Playthrough.Continue(new PlayOptions
        {
            Start = new StartingSave(2) { Scene = "M2_4", Keys = ["M2BackCar"], Items = [Clock, Eyes] },
        });
        game.Settle();
        var bag = Window_Bag.GetWindow()!;
        // The eyes are selected first, so the tap on the clock is a use of one bag item on
        // another.
        game.Select(Eyes);
        game.Tap(bag.GetItemByName(Clock)!.m_Trigger.Node);
        game.Wait(0.5f);
        Assert.Equal((Eyes, true), (bag.SelectedName, Sight.PopUps.Any(pop => pop.Node.Name.StartsWith(Clock))));

        game.Run("tap cat; wait 0.5");
        Assert.True(Sight.IsDone("Set" + Eyes));
        // The eyes are used up, and the clock stays in the bag.
        Assert.Equal([Clock], Sight.Items);
    }

    [Fact]
    public void TheDrainsGratingAnswersForItselfWhereverItIsDrawnAndTheMagnetGoesDownThroughIt()
    {
        using var game = Playthrough.Continue(new PlayOptions
        {
            Start = new StartingSave(2) { Keys = ["M2BackCar"], Items = ["QZ_M2_1_Item_4"] },
        });
        game.Run("talk; tap drain; wait 1; talk");
        var grating = Targets.Named("grating").Single().WorldRect;
        // Taps the middle and then 4 units inside each end of the grating's height, so the whole
        // drawn shape has to answer.
        foreach (var at in new[] { grating.Center, grating.Center with { Y = grating.Y + 4 }, grating.Center with { Y = grating.Max.Y - 4 } })
        {
            game.TapAt(at);
            Assert.Equal("TopTips_20121".ToLanguage(), Sight.Message);
        }

        game.Run("select QZ_M2_1_Item_4");
        // The same point that gave the tip must now let the selected magnet through.
        game.TapAt(grating.Center);
        game.WaitUntil(() => DataMgr.IsDo("SetQZ_M2_1_Item_4"), "the key fished up through the grating", 5);
        Assert.Contains("QZ_M2_1_Item_5", Sight.Items);
    }

    private static Playthrough InTheStreet(params string[] keys) =>
        Playthrough.Continue(new PlayOptions { Start = new StartingSave(2) { Keys = ["M2BackCar", .. keys] } });
}
