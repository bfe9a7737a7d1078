/*
 * Plays each lock in room M9_1 and each operation in room M9_2 through pointer scripts. The two
 * theories share a pattern: play the wrong moves and check that nothing is done, play the right
 * ones, then reload and check that the result stands and that nothing is given or taken twice. The
 * right script carries on from the state that the wrong one left, so the two strings of a row must
 * be read together. Trials runs the scripts, and Sight and Shows report the outcome.
 */
using QZ;
using TenthDoor.Workbench;
using static TenthDoor.Game.Tests.Mechanics.Trials;

namespace TenthDoor.Game.Tests.Mechanics;

/// <summary>Every lock and operation, played by pointer: wrongly, then rightly, then again after a reload.</summary>
public class TrialTests
{
    /// <summary>
    /// A zigzag over a square of 60 by 60, in rows 30 apart, so that the whole patch gets rubbed.
    /// Paint is the same path moved 120 to the right.
    /// </summary>
    private const string Rub = "stroke 190,250 250,250 250,280 190,280 190,310 250,310";
    private const string Paint = "stroke 310,250 370,250 370,280 310,280 310,310 370,310";

    /// <summary>
    /// Each answer is the sum of both scripts. Wheels gets 2, 10 and 1 taps; ten bring wheel1 back
    /// to its start, so the answer is 2, 0, 1. Dials needs three taps on cell1, and the reset
    /// between keeps the total from being six. In Jigsaw a piece belongs 200 down: shard0, pushed
    /// 191, is accepted, while shard1 at 189 stays loose until the last 11.
    /// </summary>
    [Theory]
    [InlineData("Digits", "tap cell1 x3 cell0 cell2", "tap cell2")]
    [InlineData("Wheels", "tap wheel0 x2 wheel1 x10", "tap wheel2")]
    [InlineData("Keypad", "tap padKey0 padKey2 padKey2", "tap padKey5 padClear padKey0 padKey7 padDelete padKey2 padKey1")]
    [InlineData("Symbols", "tap cell0 cell1", "tap cell1 cell0")]
    [InlineData("Password", "tap letterO letterO lettern", "tap delete x3 lettern letterO")]
    [InlineData("Word", "tap lettern lettern letterO", "tap delete letterO")]
    [InlineData("Phone", "tap cell0; wait 1.5; tap cell1; wait 1.5", "tap cell1; wait 1.5; tap cell0; wait 1.5")]
    [InlineData("Dials", "tap cell1 x3 Btn_Reset cell0", "tap cell1 x3")]
    [InlineData("Sliders", "tap cell1 x3 cell0", "tap cell1 x2")]
    [InlineData("Bouncers", "tap cell0 x3", "tap cell1")]
    [InlineData("Rings", "tap cell0 cell1 cell2 Btn_Reset", "tap cell2 cell0")]
    [InlineData("Rocker", "push handle 12 0; push handle 60 0; wait 1; push handle 0 60; wait 1",
        "push handle 0 60; push handle 60 0")]
    [InlineData("Pictures", "tap cell0 cell1", "tap cell1")]
    [InlineData("Faders", "tap cell0; wait 1; tap cell1; wait 1", "tap cell0; wait 1")]
    [InlineData("Colours", "tap cell0 x3 cell1", "tap cell0 x2")]
    [InlineData("Gauges", "tap cell1 cell0 x2", "tap cell1")]
    [InlineData("Order", "tap cell0 cell1 cell2", "tap cell0 cell2 cell1")]
    [InlineData("Gated", "tap cell1", "back; tap firstItem openGated cell1")]
    [InlineData("Choice", "tap cell1 cell2 cell3", "tap cell2")]
    [InlineData("Bars", "push lorry 0 -200; tap Btn_Reset; push car 200 0", "push lorry 0 -80; push car 200 0")]
    [InlineData("Blocks", "push warlord -48 0; push soldier 0 -30; push soldier -30 0; tap restart",
        "push soldier 0 -30; push soldier -30 0; push general 0 30; push general 0 30; push warlord -30 0")]
    [InlineData("Tower", "push small 0 300; drag small to peg2; drag large to peg2; drag large to peg0; drag small to peg0",
        "drag small to peg1; drag large to peg2; drag small to peg2")]
    [InlineData("Maze", "tap cell3 cell1 cell1", "tap cell3 cell0")]
    [InlineData("Bricks", "tap cell0 cell2 cell1 Btn_Reset cell2 cell2", "tap cell0 cell1 cell1 cell2")]
    [InlineData("Numbers", "tap cell0 cell2", "tap cell1 cell2")]
    [InlineData("Tiles", "tap cell1 cell3 cell0", "tap cell2")]
    [InlineData("Slots", $"use {First} on cell1; use {Second} on cell0",
        $"tap cell0 cell1; use {First} on cell0; use {Second} on cell1")]
    [InlineData("Jigsaw", $"use {First} on tray; use {Second} on tray; push shard0 0 -191; push shard1 0 -189",
        "push shard1 0 -11")]
    public void ALockOpensOnlyToItsAnswerAndStaysOpen(string name, string wrong, string right)
    {
        // Slots and Jigsaw are filled with items from the bag; the other locks start with an empty
        // one.
        using var trials = new Trials("M9_1", name is "Slots" or "Jigsaw" ? [First, Second] : []);
        trials.Play($"tap open{name}; {wrong}");
        Assert.False(Sight.IsDone(name));
        Assert.False(Shows("lamp"));

        trials.Play(right);
        Assert.True(Sight.IsDone(name));
        AssertShownSolved();

        // Noted before the reload, because what is held differs by lock: Gated, for one, picks up
        // an item on the way.
        var items = Sight.Items.ToArray();
        trials.Reload();
        trials.Play($"tap open{name}");
        AssertShownSolved();
        Assert.Equal(items, Sight.Items);

        // Runs right after solving and again after the reload, so a lock restored from the save
        // must look just like one solved by hand.
        static void AssertShownSolved()
        {
            Assert.True(Shows("lamp"));
            Assert.False(Sight.OffersSkip);
            // The cover laid over a solved board takes its taps, and may answer them.
            Assert.DoesNotContain(Sight.Tappable(), node => node.IsWithin(Find("board")) && node.Name != "boardCover");
        }
    }

    /// <summary>
    /// A null wrong script means a bare tap and then the second item; a null right script means
    /// using the first. For MoreSame and Group the wrong script is really the first half of the
    /// work, so both items are spent and none remain. Melt and Staged work through Use, whose own
    /// prize counts: Use leaves Second and Prize, and Staged adds another Prize.
    /// </summary>
    [Theory]
    [InlineData("Item", null, null, Second, Prize)]
    [InlineData("MeltTip", null, null, Second, Prize)]
    [InlineData("Chat", null, null, Second, Prize)]
    [InlineData("GetOne", null, null, First, Second, Prize)]
    [InlineData("Hand", null, null, Second, Prize)]
    [InlineData("GetSet", null, null, Second, Prize)]
    [InlineData("Animated", null, null, Second, Prize)]
    [InlineData("AnimatedBag", null, null, Second, Prize)]
    [InlineData("Use", null, null, Second, Prize)]
    [InlineData("MoreSame", $"use {Second} on MoreSame", null)]
    [InlineData("Eraser", Rub, $"select {First}; {Rub}", Second, Prize)]
    [InlineData("Scratch", $"use {First} on Scratch", Paint, Second, Prize)]
    [InlineData("Melt", $"use {Second} on Use", $"use {First} on Use", Second, Prize)]
    [InlineData("Staged", "tap Staged", $"use {First} on Use; wait 2; tap Staged", Second, Prize, Prize)]
    [InlineData("Group", $"use {First} on member1", $"use {Second} on member2")]
    public void AnOperationActsOnceAndStaysDone(string name, string? wrong, string? right, params string[] itemsAfter)
    {
        using var trials = new Trials("M9_2", First, Second);
        trials.Play(wrong ?? $"tap {name}; use {Second} on {name}");
        Assert.False(Sight.IsDone(name));

        trials.Play($"{right ?? $"use {First} on {name}"}; wait 2");
        AssertDone();

        trials.Reload();
        AssertDone();
        // Taps the place and not the target, since a finished operation may no longer accept a
        // tap. The wait gives a repeated reward time to show up.
        trials.Game.TapAt(Find(name).WorldRect.Center);
        trials.Play("wait 2");
        AssertDone();

        // Compares the items in sorted order, so each row must list them sorted, with duplicates
        // repeated.
        void AssertDone()
        {
            Assert.True(Sight.IsDone(name));
            Assert.True(Shows(name + "Lamp"));
            Assert.Equal(itemsAfter, Sight.Items.Order());
        }
    }

    [Fact]
    public void ATipOperationTakesNothing()
    {
        using var trials = new Trials("M9_2", First);
        trials.Play($"use {First} on Tip");
        // Giving a tip counts as neither a use nor a step done: no key is recorded and the item
        // stays in the bag.
        Assert.False(Sight.IsDone("Tip"));
        Assert.Equal([First], Sight.Items);
    }
}
