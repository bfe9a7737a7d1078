namespace QZ;

/// <summary>The game's delayed calls. The platform layer has a service of its own by the same name.</summary>
public class DelayCallAction : RoutineHost
{
    private static DelayCallAction? m_Instance;

    public static DelayCallAction Instance => SharedComponent.OnOwnNode(ref m_Instance);

    public void DelayAction(float Time, Action? action) => DelayStart(Time, action);

    /// <summary>A routine, not started, that waits one frame whatever <paramref name="Frame"/> says.</summary>
    [Obsolete("A whole number waits one frame. For seconds, pass a float.")]
    public IEnumerator<Wait> Delay(int Frame, Action? action) => After(Wait.Frame, action);
}
