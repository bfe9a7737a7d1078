using QZ;

namespace TenthDoor.Workbench;

/// <summary>Hits the cell at which the reflex board's hand points, once the board is ready for it.</summary>
public sealed class ReflexBoardSolver : Solver<M3_11_LockFlip>
{
    protected override void Solve(Playthrough game, M3_11_LockFlip puzzle)
    {
        game.WaitUntil(() => puzzle.m_Triggers.All(cell => cell.Hittable && cell.Alpha > 0.99f), "the reflex board's cells");
        game.Tap(puzzle.m_Triggers[puzzle.m_Target].Node);
    }
}

/// <summary>Takes back every weight that is not where a level beam wants it, then hangs each in its pan.</summary>
public sealed class BeamBalanceSolver : Solver<M3_7_BalanceCabient>
{
    // The lightest and the heaviest against the two between.
    private static readonly int[] Level = [0, 3, 1, 2];

    protected override void Solve(Playthrough game, M3_7_BalanceCabient puzzle)
    {
        var pans = puzzle.m_MyKey;
        foreach (var pan in Enumerable.Range(0, pans.Length).Where(pan => pans[pan] >= 0 && pans[pan] != Level[pan]))
            game.Tap(puzzle.m_Triggers[pan].Node);
        foreach (var pan in Enumerable.Range(0, pans.Length).Where(pan => pans[pan] < 0))
        {
            game.Select(puzzle.m_ItemNames[Level[pan]]);
            game.Tap(puzzle.m_Triggers[pan].Node);
        }
    }
}

/// <summary>Puts the tube in hand into an empty holder, then moves tubes by swaps until the load stands as the lid asks.</summary>
public sealed class CentrifugeSolver : Solver<M3_8_CentrifugePop>
{
    protected override void Solve(Playthrough game, M3_8_CentrifugePop puzzle)
    {
        var tube = puzzle.m_ItemNames[0];
        if (Sight.Bag?.HasItem(tube) == true)
        {
            game.Select(tube);
            game.Tap(puzzle.m_Triggers[Array.IndexOf(puzzle.m_MyKey, -1)].Node);
        }

        while (!puzzle.m_LockOpend)
        {
            var wrong = Enumerable.Range(0, puzzle.m_Key.Length).First(holder => puzzle.m_MyKey[holder] != puzzle.m_Key[holder]);
            var other = Enumerable.Range(0, puzzle.m_Key.Length)
                .First(holder => holder != wrong && puzzle.m_MyKey[holder] == puzzle.m_Key[wrong] && puzzle.m_MyKey[holder] != puzzle.m_Key[holder]);
            game.Tap(puzzle.m_Triggers[wrong].Node);
            game.Tap(puzzle.m_Triggers[other].Node);
        }
    }
}

/// <summary>Sets each petal still in hand into the glass flower, which takes them in any order, so that a half-filled flower can be finished.</summary>
public sealed class PetalsSolver : Solver<M3_9_PetalsLock>
{
    protected override void Solve(Playthrough game, M3_9_PetalsLock puzzle)
    {
        foreach (var petal in puzzle.m_ItemNames.Where(petal => Sight.Bag?.HasItem(petal) == true))
            game.Use(petal, puzzle.m_Triggers[0].Node.Name);
    }
}
