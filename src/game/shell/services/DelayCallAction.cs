namespace QZ;

/// <summary>The game's delayed calls. The platform layer has a service of its own by the same name.</summary>
public class DelayCallAction : RoutineHost
{
    private static DelayCallAction? m_Instance;

    public static DelayCallAction Instance => SharedComponent.OnOwnNode(ref m_Instance);

    public void DelayAction(float Time, Action? action) => DelayStart(Time, action);
}
