using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// Throws the phonograph's switch, then, as a player watching the horn would, presses the key of the sign that has flown
/// farthest, pausing between presses about as long as a hand takes to find the next key.
/// </summary>
public sealed class PhonographSolver : Solver<M6_5_PhonographPop>
{
    private const float HandSeconds = 0.6f;
    private const int MostPresses = 200;

    protected override void Solve(Playthrough game, M6_5_PhonographPop puzzle)
    {
        var lever = puzzle.m_Switch.FirstOrDefault()?.Node.Parent ?? throw new PlayException("The phonograph has no switch.");
        if (!puzzle.isStartGame)
            game.Tap(lever);
        game.WaitUntil(() => puzzle.isStartGame, "the record to start");

        for (int press = 0; press < MostPresses && !puzzle.m_LockOpend; press++)
        {
            game.WaitUntil(() => puzzle.m_LockOpend || puzzle.m_CreateSymbols.Count > 0, "a sign to fly from the horn");
            if (puzzle.m_LockOpend)
                return;

            // The oldest sign in flight is the one nearest to getting away.
            var sign = puzzle.m_CreateSymbols[0].m_SpritesID;
            game.Tap(puzzle.m_Triggers[sign].Node);
            game.Wait(HandSeconds);
        }

        if (!puzzle.m_LockOpend)
            throw new PlayException("The phonograph's gauge never filled.");
    }
}
