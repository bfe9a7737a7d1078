namespace VanTorq.Core;

/// <summary>A component's routines, each under a name by which it can be stopped.</summary>
internal sealed class NamedRoutines
{
    private readonly Dictionary<string, Routine> routines = [];

    /// <summary>The routine that had the name stops before the new one begins.</summary>
    public void Start(Component owner, string name, IEnumerator<Wait> body)
    {
        Stop(name);
        routines[name] = owner.StartRoutine(body);
    }

    public void Stop(string name)
    {
        if (routines.Remove(name, out var routine))
            routine.Stop();
    }

    public void StopAll() => Array.ForEach([.. routines.Keys], Stop);
}
