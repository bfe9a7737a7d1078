namespace TenthDoor.Engine;

/// <summary>A timed routine or a delayed call under way.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> body;
    private Wait wait;
    private long waitingSince;
    private bool stopped;

    internal Routine(Component? owner, IEnumerator<Wait> body, bool isCall) => (Owner, this.body, IsCall) = (owner, body, isCall);

    public bool IsRunning => !stopped && Owner is not { IsDestroyed: true };

    internal Component? Owner { get; }

    /// <summary>A delayed or repeated call, which goes on while its node is hidden.</summary>
    internal bool IsCall { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    internal double DueAt { get; private set; }

    internal bool IsDue => wait.Kind != WaitKind.EndOfFrame && Clock.Frame > waitingSince && Clock.Time + Clock.Tolerance >= DueAt;

    public void Stop() => stopped = true;

    /// <summary>Runs on to the next wait. An exception ends the routine.</summary>
    internal void Resume()
    {
        bool goesOn = false;
        try
        {
            if (wait.Condition?.Invoke() == false)
            {
                goesOn = true;
            }
            else if (body.MoveNext())
            {
                goesOn = true;
                wait = body.Current;
                waitingSince = Clock.Frame;
                DueAt = Clock.Time + wait.Length;
            }
        }
        finally
        {
            stopped |= !goesOn;
        }
    }
}
