namespace QZ;

/// <summary>Runs delayed calls and named routines for objects that may be hidden while they wait.</summary>
public abstract class RoutineHost : Component
{
    private readonly VanTorq.Core.NamedRoutines m_Coroutines = new();

    /// <summary>Starts a routine under a name, stopping the one that had the name.</summary>
    public void AddCoroutine(string name, IEnumerator<Wait> action) => m_Coroutines.Start(this, name, action);

    public void RemoveCoroutine(string name) => m_Coroutines.Stop(name);

    /// <summary>Runs the action once, after that many seconds of game time and never within this call.</summary>
    public void DelayStart(float Time, Action? action) => StartRoutine(Delay(Time, action));

    /// <summary>The routine of <see cref="DelayStart"/>, not started.</summary>
    public IEnumerator<Wait> Delay(float Time, Action? action) => After(Wait.Seconds(Time), action);

    internal static IEnumerator<Wait> After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
