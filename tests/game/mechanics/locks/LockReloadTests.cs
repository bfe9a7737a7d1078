/*
 * Tests what locks and item uses keep across a reload, and some finer rules of the jigsaw, the
 * dial and the rings. Most tests play moves with Trials.Play, note the look or place of the parts,
 * call Trials.Reload, open the lock again and compare. The save must therefore hold the state of
 * unfinished play as well as the solution.
 */
using QZ;
using TenthDoor.Workbench;
using static TenthDoor.Game.Tests.Mechanics.Trials;

namespace TenthDoor.Game.Tests.Mechanics;

public class LockReloadTests
{
    /// <summary>
    /// The moves change the parts without relying on a solved lock. The two Jigsaw rows differ in
    /// where the piece lands: one lies loose far from its place, the other is 5 off in each
    /// direction and close enough to go in.
    /// </summary>
    [Theory]
    [InlineData("Dials", "tap cell0 cell1 x3", "cell0 cell1")]
    [InlineData("Sliders", "tap cell0 cell1 x2", "part0 part1")]
    [InlineData("Wheels", "tap wheel0 x2 wheel2", "drum0 drum1 drum2")]
    [InlineData("Faders", "tap cell1; wait 1", "cell0 cell1")]
    [InlineData("Tiles", "tap cell0 cell2", "tile1 tile2")]
    [InlineData("Tower", "drag small to peg1; drag large to peg2; drag small to peg2", "small large")]
    [InlineData("Maze", $"use {First} on socket; tap cell1 cell3", "marker")]
    [InlineData("Slots", $"use {First} on cell1", "cell0 cell1")]
    [InlineData("Jigsaw", $"use {First} on tray; push shard0 30 -50", "shard0 shard1")]
    [InlineData("Jigsaw", $"use {First} on tray; push shard0 5 -195", "shard0 shard1")]
    public void ThePartsReloadAsPlayLeftThem(string name, string moves, string parts)
    {
        using var trials = new Trials("M9_1", First);
        trials.Play($"tap open{name}");
        var untouched = Looks();
        trials.Play(moves);
        var played = Looks();
        // Guards the comparison below: if the moves had changed nothing, an untouched board would
        // pass as a restored one.
        Assert.NotEqual(untouched, played);

        trials.Reload();
        trials.Play($"tap open{name}");
        Assert.Equal(played, Looks());

        // Positions are rounded to whole units, so tiny float differences after a reload do not
        // count.
        string[] Looks() => [.. parts.Split(' ').Select(Find).Select(node =>
            $"{node.Name} {Vector2.Round(node.Position)} {node.Angle} {node.Get<Image>()?.Alpha} {node.Get<Image>()?.Picture?.Name}")];
    }

    [Fact]
    public void AFixedJigsawPieceNeverCoversALooseOne()
    {
        using var trials = new Trials("M9_1", First, Second);
        trials.Play($"tap openJigsaw; use {First} on tray; use {Second} on tray; push shard1 0 -200");
        // Later siblings are drawn on top, so the loose shard0 must come after shard1, which has
        // just been fixed in its place.
        Assert.True(Find("shard0").SiblingIndex > Find("shard1").SiblingIndex);

        trials.Reload();
        trials.Play("tap openJigsaw");
        Assert.True(Find("shard0").SiblingIndex > Find("shard1").SiblingIndex);
    }

    [Fact]
    public void APieceThatGoesInPushesOffItALooseOneLyingOverItsPlace()
    {
        using var trials = new Trials("M9_1", First, Second);
        trials.Play($"tap openJigsaw; use {First} on tray; use {Second} on tray");
        // shard1 is laid loose over the place where shard0 belongs. When shard0 goes in, shard1
        // must move clear of its right edge, and the reload below shows that this new position is
        // saved.
        trials.Play("push shard1 -170 -200; push shard0 0 -200; wait 1");
        var (placed, loose) = (Find("shard0").WorldRect, Find("shard1").WorldRect);
        Assert.True(loose.Min.X >= placed.Max.X, $"{loose} still lies over {placed}");

        trials.Reload();
        trials.Play("tap openJigsaw");
        Assert.Equal(loose, Find("shard1").WorldRect);
    }

    [Theory]
    [InlineData("M9_1", "tap openMaze", "socket", "MazeSetItem")]
    [InlineData("M9_1", "tap openSlots", "cell0", "SlotsSet0")]
    [InlineData("M9_1", "tap openJigsaw", "tray", "SetJigsawshard0")]
    [InlineData("M9_2", "", "Item", "Item")]
    [InlineData("M9_2", "", "Chat", "Chat")]
    [InlineData("M9_2", "", "Animated", "Animated")]
    [InlineData("M9_2", "", "Use", "Use")]
    public void AnItemIsSpentInTheStepThatRecordsItsUse(string room, string approach, string target, string key)
    {
        using var trials = new Trials(room, First);
        // Checked at every step: either the item is held or its use is recorded. Both at once
        // would let a reload double the item, and neither would lose it. The handler is attached
        // before Play so that no step is missed.
        trials.Game.Stepped += () => Assert.NotEqual(Sight.Items.Contains(First), GameDataManager.GetMissionData(key, "") != "");
        trials.Play($"{approach}; use {First} on {target}; wait 2");
        // The rule above also holds when nothing is used, so this confirms that the item really
        // went.
        Assert.DoesNotContain(First, Sight.Items);
    }

    [Fact]
    public void ADialTurnedClockwiseIntoItsRangeIsAccepted()
    {
        using var trials = new Trials("M9_2");
        // The second stroke takes back the first, so the dial ends where it began and must not
        // count as solved.
        trials.Play("stroke 460,380 420,420; stroke 420,420 460,380");
        Assert.False(Sight.IsDone("Knob"));

        trials.Play("stroke 460,380 500,420");
        Assert.True(Sight.IsDone("Knob"));

        trials.Reload();
        trials.Play("stroke 460,380 500,420");
        // A quarter turn clockwise reads as 270, not as -90. The same stroke after the reload
        // leaves it there, because a solved dial no longer turns.
        Assert.Equal(270, Find("Knob").Angle);
    }

    [Fact]
    public void ADotThatOneRingMovesOntoACrossingIsCarriedOnByTheOther()
    {
        using var trials = new Trials("M9_1");
        trials.Play("tap openRings");
        // Read before any turn, while dot5 still marks the place that dot0 has to reach by way of
        // both rings.
        var goal = Find("dot5").AnchoredPosition;
        trials.Play("tap cell2 cell0; wait 1");
        Assert.Equal(goal, Find("dot0").AnchoredPosition);
    }
}
