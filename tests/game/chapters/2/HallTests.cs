/*
 * Checks the hall, room M2_2: parcels in the hoist, the card reader's keypad and the porter's
 * answer to a knock. InTheHall loads a save with the card in the bag and walks to the room, and
 * the tests then mix command strings with timed taps at fixed points. Outcomes come from the
 * hoist's list of filled bays, DataMgr's flags and the message or talk on show.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class HallTests
{
    [Fact]
    public void ParcelsStayInsideTheHoistThroughDropsAndTurnsUntilAReset()
    {
        using var game = InTheHall();
        game.Run("tap hoist; wait 1");
        var hoist = (M2TetrisILock)Sight.PopUps[0];

        // The expected bays fit a grid five wide, where bay 9 ends a row, so a flat parcel with
        // box0 there would stick out on the right and is refused.
        game.Run("drag parcel5/box0 to bay9");
        Assert.Empty(hoist.GetMyKey());

        game.Run("drag parcel5/box0 to bay7");
        Assert.Equal([3, 4, 7, 8], hoist.GetMyKey());

        // Upright it would stick out over the top, and flat again from the last columns to the right.
        game.Run("wait 0.5; tap turn");
        // Upright, the parcel covers 2, 7, 8 and 13, which spans three rows from the top one down.
        Assert.Equal([2, 7, 8, 13], hoist.GetMyKey());
        game.Run("drag parcel5/box0 to bay14; tap turn");
        Assert.Equal([8, 9, 12, 13], hoist.GetMyKey());

        game.Run("drag parcel0/box0 to bay13");
        // Parcels may overlap. The list is sorted and holds a bay once for each parcel on it: the
        // second parcel adds 8, 9, 13 and 14, so 8, 9 and 13 appear twice.
        Assert.Equal([8, 8, 9, 9, 12, 13, 13, 14], hoist.GetMyKey());

        game.Tap("Btn_Reset");
        Assert.Empty(hoist.GetMyKey());
        Assert.DoesNotContain(hoist.m_AllItems, item => item.GetIsChoose());
    }

    [Fact]
    public void TheReaderIsDeadWithoutItsCardAndReleasesEveryKeyAfterAWrongOrder()
    {
        using var game = InTheHall("S5_Phone", "GetQZ_M2_5_Item_3");
        // This is the right order, 7 5 0 2, so only the missing card can keep the door shut.
        game.Run("tap reader key7 key5 key0 key2; talk; wait 1.5");
        Assert.False(DataMgr.IsDo("S2_CardDoor"));

        // With the card in, the last two keys are swapped; the right order works afterwards only
        // if these four presses were let go.
        game.Run("use QZ_M2_4_Item_7 on cardSlot; tap key7 key5 key2 key0; wait 1.5");
        Assert.False(DataMgr.IsDo("S2_CardDoor"));

        game.Run("tap key7 key5 key0 key2; wait 1.5");
        Assert.True(DataMgr.IsDo("S2_CardDoor"));
    }

    [Fact]
    public void TheCardHeldToTheReadersFaceIsSentToTheSlot()
    {
        using var game = InTheHall();
        game.Run("tap reader; use QZ_M2_4_Item_7 on face");
        Assert.Equal("TopTips_20212".ToLanguage(), Sight.Message);
    }

    [Fact]
    public void ThePorterAnswersAKnockOnceTheQuickTapsAfterItAreOverAndTheyAllReachTheHall()
    {
        using var game = InTheHall();
        game.Run("talk");
        // Both points are found before the knock, so the quick taps need no lookup in between; a
        // target with no point to press fails here by name.
        var knock = Targets.PointOn(Targets.Named("porterDoor")) ?? throw new InvalidOperationException("porterDoor");
        var clock = Targets.PointOn(Targets.Named("clock")) ?? throw new InvalidOperationException("clock");
        game.TapAt(knock);
        // The taps fall 0.3 seconds apart. Each pass first checks that the porter has stayed
        // silent, then that the clock answered the tap, so no tap is swallowed by the pending
        // talk.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Wait(0.3f);
            Assert.False(Sight.IsTalking, $"the porter spoke over tap {tap}");
            game.TapAt(clock);
            Assert.Equal("TopTips_20206".ToLanguage(), Sight.Message);
        }

        game.WaitUntil(() => Sight.IsTalking, "the porter's answer", 2);
        Assert.Equal("C2016", Window_Chat.GetWindow()!.m_ChatID);
    }

    private static Playthrough InTheHall(params string[] keys)
    {
        var game = Playthrough.Continue(new PlayOptions
        {
            Start = new StartingSave(2) { Keys = ["M2BackCar", "S1_Power", "C20203", .. keys], Items = ["QZ_M2_4_Item_7"] },
        });
        // The save names no scene, so the hall is reached by travelling there once the game is
        // running.
        game.Run("go M2_2");
        return game;
    }
}
