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

    /// <summary>Ends the move and plays the next press; a lock that has opened passes false, and what waits is dropped.</summary>
    public void End(bool goOn = true)
    {
        IsMoving = false;
        if (!goOn)
            waiting.Clear();
        else if (waiting.TryDequeue(out var next))
            next();
    }

    /// <summary>Forgets the move and what waits, as a close, a reset or a skip must.</summary>
    public void Clear()
    {
        waiting.Clear();
        IsMoving = false;
    }
}
