using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// Casts the rod, then keeps a finger on the water while the herring is ahead of the net's middle and lifts it while the
/// herring is behind, as a player following the fish would.
/// </summary>
public sealed class FishingSolver : Solver<M5_4_FishingGame>
{
    // The net's middle lies this far right of its position: it reaches 57 to the left and 60 to the right.
    private const float Middle = (FishingLine.RightEdge - FishingLine.LeftEdge) / 2;
    private const int MostChanges = 2000;

    protected override void Solve(Playthrough game, M5_4_FishingGame puzzle)
    {
        var water = Targets.ActiveNodes().Select(node => node.Get<M5_4_FishingItem>()).FirstOrDefault(item => item?.m_Lock == puzzle)?.Node
            ?? throw new PlayException("The fishing game has no water to hold.");
        if (!puzzle.isGameStart)
            game.Tap(puzzle.m_RodWait.Node);
        game.WaitUntil(() => puzzle.isGameStart, "the line to go out");

        for (int change = 0; change < MostChanges && !puzzle.m_LockOpend; change++)
        {
            if (FishAhead(puzzle))
                game.HoldUntil(water, () => puzzle.m_LockOpend || !FishAhead(puzzle), "the herring to fall behind the net");
            else
                game.WaitUntil(() => puzzle.m_LockOpend || FishAhead(puzzle), "the herring to swim ahead of the net");
        }

        if (!puzzle.m_LockOpend)
            throw new PlayException("The herring got away: the dial never filled.");
    }

    private static bool FishAhead(M5_4_FishingGame puzzle) =>
        puzzle.m_Fish.AnchoredPosition.X > puzzle.m_Slider.AnchoredPosition.X + Middle;
}
