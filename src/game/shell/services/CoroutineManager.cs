namespace QZ;

/// <summary>Delayed calls on the boot node, with a next-frame form.</summary>
public class CoroutineManager : RoutineHost
{
    private static CoroutineManager? m_Instance;

    public static CoroutineManager Instance => SharedComponent.OnBootNode(ref m_Instance);

    public void DelayStart(Action? Action) => StartRoutine(Delay(Action));

    public IEnumerator<Wait> Delay(Action? Action) => After(Wait.Frame, Action);
}
