namespace QZ;

/// <summary>
/// Presses made while a move runs wait their turn and play, in order, as each move ends: a quick player's every press counts.
/// The owner says when a move begins and when it ends.
/// </summary>
public sealed class PressQueue
{
    private readonly Queue<Action> waiting = new();

    public bool IsMoving { get; private set; }

    /// <summary>Plays the press now, or after the moves already running and waiting.</summary>
    public void Press(Action press)
    {
        if (IsMoving)
            waiting.Enqueue(press);
        else
            press();
    }

    public void Begin() => IsMoving = true;

    /// <summary>
    /// Ends the move and plays what waits, up to the next press that starts a move; a lock that has opened passes false, and
    /// what waits is dropped.
    /// </summary>
    public void End(bool goOn = true)
    {
        IsMoving = false;
        if (!goOn)
            waiting.Clear();
        while (!IsMoving && waiting.TryDequeue(out var next))
            next();
    }

    /// <summary>Forgets the presses that wait, as closing the close-up must; the move under way runs on.</summary>
    public void Drop() => waiting.Clear();

    /// <summary>Forgets the move and what waits, as a reset or a skip must.</summary>
    public void Clear()
    {
        waiting.Clear();
        IsMoving = false;
    }
}
