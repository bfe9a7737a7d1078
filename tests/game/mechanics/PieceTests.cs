/*
 * Plays the shared content pieces in the trial rooms M9_1 and M9_2 and checks what a scene may
 * rely on: skips, remarks, doors, close-ups and held taps. Trials.Play runs pointer scripts and
 * waits for their effects, Sight reports what the player would notice, and Trials.Reload restarts
 * from the saves to show what was recorded. Where a tap must land during a block or on a covered
 * part, the tests call trials.Game directly.
 */
using QZ;
using TenthDoor.Workbench;
using static TenthDoor.Game.Tests.Mechanics.Trials;

namespace TenthDoor.Game.Tests.Mechanics;

/// <summary>The promises that the shared content pieces make to scenes.</summary>
public class PieceTests
{
    [Fact]
    public void ASkippedLockShowsItsAnswerAndItsRewardIsGivenOnce()
    {
        using var trials = new Trials("M9_1");
        trials.Play("tap openWheels Btn_Skip");
        // The skip must turn the drum itself: face 2, the answer for this wheel, has to lie level
        // with the wheel's centre.
        Assert.Equal(Find("wheel0").Position.Y, Find("drum0/face2").Position.Y, 0.01);

        // The first reload comes before the reward is taken and the second after it, so the reward
        // must survive a restart and then not be offered again. A zero size means that nothing is
        // left to tap.
        trials.Reload();
        trials.Play("tap revealed");
        trials.Reload();
        Assert.Equal([Prize], Sight.Items);
        Assert.Equal(Vector2.Zero, Find("revealed").WorldRect.Size);
    }

    [Fact]
    public void ASolvedLockAnswersATapOnItsBoardWithItsSolvedRemarkAsItOpensAndAfterAReload()
    {
        using var trials = new Trials("M9_1");
        trials.Play("tap openKeypad padKey0 padKey2 padKey1; wait 1");
        Assert.True(Sight.IsDone("Keypad"));
        // Tapped by position, because the solved board is covered and the key itself can no longer
        // be reached by name.
        trials.Game.TapAt(Find("padKey5").WorldRect.Center);
        Assert.Equal("Seen.", Sight.Message);

        trials.Reload();
        trials.Play("tap openKeypad");
        trials.Game.TapAt(Find("padKey5").WorldRect.Center);
        Assert.Equal("Seen.", Sight.Message);
    }

    /// <summary>
    /// Zero is no duration here: it selects the block that the game itself raises while an item
    /// flies to the bag. The other rows set a block by hand, one shorter than HeldPress.Patience
    /// and one longer, and the longer one loses the tap.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.2f, true)]
    [InlineData(HeldPress.Patience + 0.2f, false)]
    public void ATapThatTheInputBlockTookCountsWhenABriefBlockLifts(float otherBlock, bool counts)
    {
        using var trials = new Trials("M9_1");
        var second = Find("secondItem").WorldRect.Center;
        if (otherBlock == 0)
        {
            // The next thing is tapped at once, while the first item shrinks away into the bag.
            trials.Game.Tap("firstItem");
            // Without a block at this moment the second tap would be an ordinary one and the test
            // would prove nothing.
            Assert.True(Sight.IsBlocked);
            trials.Game.TapAt(second);
        }
        else
        {
            // A block as long as a film forgets the tap.
            UIRoot.Instance.CantClick = true;
            trials.Game.TapAt(second);
            trials.Game.Wait(otherBlock);
            UIRoot.Instance.CantClick = false;
        }

        trials.Play("wait 0.5");
        Assert.Equal(counts, Sight.Items.Contains(Second));
    }

    [Fact]
    public void ADoorStaysShutUntilItsKeyIsDone()
    {
        using var trials = new Trials("M9_1");
        trials.Play("tap shutDoor");
        Assert.Equal("M9_1", Sight.Room?.Node.Name);
        Assert.NotNull(Sight.Message);

        trials.Play("tap openWheels wheel0 x2 wheel2");
        // The reload shows that the door goes by the saved key and not by the state of the lock on
        // screen.
        trials.Reload();
        trials.Play("tap shutDoor");
        Assert.Equal("M9_3", Sight.Room?.Node.Name);
    }

    [Fact]
    public void ACloseUpTalksRefusesTheWrongToolAndGivesTheRightOneBack()
    {
        using var trials = new Trials("M9_2", First, Second);
        trials.Play("tap drawer");
        Assert.True(Sight.IsDone("DrawerSeen"));
        trials.Game.Tap("board");
        // Game.Tap is used instead of Play, because Play settles afterwards and the remark has to
        // be caught while it runs.
        trials.Game.WaitUntil(() => Sight.IsTalking, "the remark", seconds: 1);

        trials.Play($"use {Second} on screw");
        Assert.Equal("Wrong number.", Sight.Message);

        trials.Play($"use {First} on screw");
        Assert.True(Shows("lamp"));
        // Using the right tool does not spend it: both items are still there, in their first
        // order.
        Assert.Equal([First, Second], Sight.Items);
    }

    /// <summary>
    /// In both rows the hand is empty; having the item in the bag without selecting it changes just
    /// the remark.
    /// </summary>
    [Theory]
    [InlineData(false, "Empty hands.")]
    [InlineData(true, "What this needs is in my bag: I should take it in hand there first.")]
    public void AnEmptyHandedTapSaysWhetherTheNeededItemIsInTheBag(bool inBag, string said)
    {
        using var trials = new Trials("M9_2", inBag ? [First] : []);
        trials.Play("tap drawer screw");
        Assert.Equal(said, Sight.Message);
    }

    [Fact]
    public void ARemarkFollowsTheKeysAndTheItemInHand()
    {
        using var trials = new Trials("M9_2", First, Second);
        // One note gives three remarks: for a bare tap once the drawer has been seen, for an item
        // with a refusal of its own, and for another item.
        trials.Play("tap drawer note");
        Assert.Equal("Seen.", Sight.Message);

        trials.Play($"use {Second} on note");
        Assert.Equal("Not that one.", Sight.Message);

        trials.Play($"use {First} on note");
        Assert.Equal("That is no use here.", Sight.Message);
    }

    [Fact]
    public void WhatOneStepShowsAndALaterOneHidesStaysHidden()
    {
        using var trials = new Trials("M9_2");
        trials.Play("tap meltWax layWax wax meltWax");
        trials.Reload();
        // A wax node fails if it can be seen or if it can be hit, so an invisible image that still
        // takes taps counts as a fault. Nodes without an Image pass.
        Assert.DoesNotContain(Targets.Named("wax"), wax => wax.Get<Image>() is { Alpha: > 0 } or { Hittable: true });
    }
}
