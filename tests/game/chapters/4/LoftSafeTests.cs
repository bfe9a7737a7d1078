/*
 * Drives the loft's safe by script and checks what the player meets before, during and after
 * solving it. Loft continues a made save, with the given keys deciding whether the safe is freed,
 * and lets the scene settle; each test then sends taps and holds through Run and reads the outcome
 * from Sight or from the open pop-up itself.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The loft's safe as the sea chest shows it, and its dial under a quick finger.</summary>
public class LoftSafeTests
{
    [Fact]
    public void TheSafeInTheChestOpensItsDialOnceFreedAndShowsTheLogOnceOpen()
    {
        // The block disposes this run before the second one starts, because Sight and PopMgr are
        // reached statically and should speak of one game.
        using (var held = Loft("T9_Chest"))
        {
            held.Run("tap chest; tap chestSafe");
            Assert.Equal("TopTips_42903".ToLanguage(), Sight.Message);
            Assert.Equal(["T9_Chest"], Sight.PopUps.Select(view => view.Node.Name));
        }

        using var game = Loft("T9_Chest", "M10DoorUnlock");
        game.Run("tap chest; tap chestSafe; talk");
        Assert.Equal(["T9_Chest", "T9_Safe"], Sight.PopUps.Select(view => view.Node.Name));
        Assert.DoesNotContain(Sight.Tappable(), node => node.Name == "chestLog");

        game.Run("solve");
        // Solving leaves the safe's own pop-up to be closed; the chest beneath it must then offer
        // the log in place of the safe.
        PopMgr.Instance.ClosePop();
        game.Settle();
        Assert.True(Sight.IsDone("T9_Safe"));
        Assert.Equal(["T9_Chest"], Sight.PopUps.Select(view => view.Node.Name));
        Assert.Contains(Sight.Tappable(), node => node.Name == "chestLog");
        Assert.DoesNotContain(Sight.Tappable(), node => node.Name == "chestSafe");
    }

    [Fact]
    public void AQuickTapOnTheDialSaysItTurnsOnlyWhileHeld()
    {
        using var game = Loft("T9_Chest", "M10DoorUnlock");
        game.Run("tap safe; talk");
        var safe = (M4_9_SafeBox)Sight.PopUps[0];

        // Held a while and let go short of the window, the dial goes back without a word: the turn was seen.
        game.Run("hold dialGrip 0.5; wait 0.1");
        Assert.NotEqual("TopTips_42920".ToLanguage(), Sight.Message);
        // Phase and angle are compared together, so a dial that springs back but keeps a counted
        // step still fails.
        Assert.Equal((0, 0f), (safe.m_Phase, Degrees.Normalize(safe.m_RoateRt.Angle)));

        game.Run("tap dialGrip; wait 0.1");
        Assert.Equal("TopTips_42920".ToLanguage(), Sight.Message);
        Assert.Equal((0, 0f), (safe.m_Phase, Degrees.Normalize(safe.m_RoateRt.Angle)));

        game.Run("solve");
        Assert.True(Sight.IsDone("T9_Safe"));
    }

    private static Playthrough Loft(params string[] keys)
    {
        var game = Playthrough.Continue(new PlayOptions
        {
            Start = new StartingSave(4) { Scene = "M4_9", Keys = ["Chapter4CG", .. keys] },
        });
        game.Settle();
        return game;
    }
}
