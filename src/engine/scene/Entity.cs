using System.Diagnostics.CodeAnalysis;

namespace TenthDoor.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of this step.</summary>
    public void Destroy() => Stage.Current.DestroyAtEndOfStep(this);

    public void Destroy(float delay) => Stage.Current.Scheduler.CallAfter(null, delay, Destroy);

    public abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for nothing and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
