/*
 * Works two kinds of press-count lock, three buttons each, through the board helpers. Each test
 * builds a lock with Lock, wires its images by hand, calls Init and then presses buttons by index.
 * A lock counts the presses of each button in m_MyKey and judges them against m_Key once the
 * attempt is full. The outcome is read back from those counts, from the marks or stages drawn, and
 * from the progress saved under the lock's key.
 */
using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The tavern's press-count locks at work on boards built by hand.</summary>
public class TavernLocksTests : LockBoard
{
    [Fact]
    public void ThePumpsJudgeOnlyAFullAttemptClearAMissAndTakeNoPressOnceOpen()
    {
        // The key wants button 0 twice, button 1 not at all and button 2 once, so an attempt is
        // full at three presses.
        var pumps = Lock("T2_Count", new LockClickCount { m_Key = [2, 0, 1] }, 3);
        pumps.m_Images = pumps.m_Triggers;
        pumps.Init([]);

        Press(pumps, 1, 0);
        Assert.Equal([1, 1, 0], pumps.m_MyKey);
        // The third press makes [1, 1, 1], a miss. The counts clear at once, but the buttons stay
        // dead until the wait has passed.
        Press(pumps, 2);
        Assert.Equal([0, 0, 0], pumps.m_MyKey);
        Assert.All(pumps.m_Triggers, button => Assert.False(button.Hittable));
        Game.Wait(1);
        Assert.All(pumps.m_Triggers, button => Assert.True(button.Hittable));

        Press(pumps, 2, 0, 0);
        Assert.True(GameDataManager.IsDo("T2_Count"));
        Press(pumps, 1);
        Assert.Equal([2, 0, 1], pumps.m_MyKey);
    }

    [Fact]
    public void ThePumpsTallyThePullsOfTheAttemptWipeThemAfterAMissAndStartAfreshAtEachOpening()
    {
        var pumps = Lock("T2_Count", new LockClickCount { m_Key = [2, 0, 1] }, 3);
        pumps.m_Images = pumps.m_Triggers;
        // Three marks to a pump, in pump order: pull n of pump p lights mark 3 * p + n, both from
        // 0, so the first pull of pump 2 lights mark 6.
        pumps.m_Tallies = [.. Enumerable.Range(0, 9).Select(mark => new Node($"tally{mark}", pumps.Node).Add(new Image { Alpha = 0 }))];
        pumps.Init([]);
        int[] Marks() => [.. pumps.m_Tallies.Select(mark => (int)mark.Alpha)];

        Press(pumps, 0, 2);
        Assert.Equal([1, 0, 0, 0, 0, 0, 1, 0, 0], Marks());
        Press(pumps, 1);
        Assert.Equal([1, 0, 0, 1, 0, 0, 1, 0, 0], Marks());
        Game.Wait(1);
        Assert.All(Marks(), lit => Assert.Equal(0, lit));

        // Pulls made while looking round count for nothing once the close-up is opened again.
        Press(pumps, 1, 1);
        pumps.Open();
        Assert.Equal([0, 0, 0], pumps.m_MyKey);
        Assert.All(Marks(), lit => Assert.Equal(0, lit));
        Press(pumps, 0, 2, 0);
        Assert.True(GameDataManager.IsDo("T2_Count"));
        Assert.Equal([1, 1, 0, 0, 0, 0, 1, 0, 0], Marks());
    }

    [Fact]
    public void ThePaintingMovesItsMoonAtEveryPressAndKeepsItsStageThroughAMiss()
    {
        var paint = Lock("T2_Paint", new M5_2_PaintPop { m_Key = [3, 1, 2] }, 3);
        paint.m_Images = paint.m_Triggers;
        paint.m_Effects = [.. Enumerable.Range(0, 4).Select(stage => new Node($"stage{stage}", paint.Node).Add(new Image { Alpha = stage == 0 ? 1 : 0 }))];
        paint.Init([]);

        // Six presses fill this attempt (3 + 1 + 2), and [2, 2, 2] misses. The stage has moved
        // once a press round four pictures, 6 % 4 = 2, and the miss leaves it there.
        Press(paint, 1, 1, 0, 2, 2, 0);
        Assert.True(paint.Reseting);
        Assert.Equal([0, 0, 1, 0], paint.m_Effects.Select(stage => stage.Alpha));
        Press(paint, 0);
        Assert.Equal([0, 0, 0], paint.m_MyKey);
        Assert.Equal(2, paint.effect);

        Game.Wait(1);
        Assert.False(paint.Reseting);
        Press(paint, 0, 0, 0, 1, 2, 2);
        Assert.True(GameDataManager.IsDo("T2_Paint"));
    }

    [Fact]
    public void APaintingLoadedSolvedTakesNoPress()
    {
        // Saved before Init, so that the lock is already solved when it loads.
        GameDataManager.SaveDo("T2_Paint");
        var paint = Lock("T2_Paint", new M5_2_PaintPop { m_Key = [3, 1, 2] }, 3);
        paint.m_Images = paint.m_Triggers;
        paint.m_Effects = [.. Enumerable.Range(0, 4).Select(stage => new Node($"stage{stage}", paint.Node).Add(new Image { Alpha = stage == 0 ? 1 : 0 }))];
        paint.Init([]);

        Press(paint, 0, 1, 2);
        Assert.True(paint.m_LockOpend);
        Assert.Equal(0, paint.effect);
        Assert.All(paint.m_MyKey, count => Assert.Equal(0, count));
    }
}
