using QZ;

namespace TenthDoor.Workbench;

/// <summary>Plays a puzzle whose layout no script can know: it reads what the player sees, and answers with the pointer.</summary>
public abstract class Solver
{
    private static readonly Solver[] All =
    [
        .. typeof(Solver).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Solver)) && !type.IsAbstract)
            .Select(type => (Solver)Activator.CreateInstance(type)!),
    ];

    public static void SolveOpenPuzzle(Playthrough game)
    {
        var puzzles = Targets.ActiveNodes().Select(node => node.Get<LockBase>()).OfType<LockBase>().ToList();
        if (!puzzles.Exists(puzzle => All.Any(solver => solver.TrySolve(game, puzzle))))
            throw new PlayException("No puzzle with a solver is open.");
    }

    protected abstract bool TrySolve(Playthrough game, LockBase puzzle);
}

public abstract class Solver<T> : Solver where T : LockBase
{
    protected sealed override bool TrySolve(Playthrough game, LockBase puzzle)
    {
        // A puzzle that is solved already, or loaded solved, is left as it is.
        if (puzzle is T known && !known.m_LockOpend && !known.m_Value)
            Solve(game, known);

        return puzzle is T;
    }

    /// <summary>Plays an unsolved puzzle to its end.</summary>
    protected abstract void Solve(Playthrough game, T puzzle);
}
