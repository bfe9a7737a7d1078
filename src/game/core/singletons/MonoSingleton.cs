namespace VanTorq.Core;

/// <summary>The base of a component with one instance, found or made on first use.</summary>
public abstract class MonoSingleton<T> : Component, ISingleton where T : MonoSingleton<T>
{
    private bool isDispose;

    /// <summary>Null for good once an instance was destroyed other than through <see cref="Dispose"/>, as at exit.</summary>
    public static T Instance => SingletonSlot<T>.Current.applicationIsQuitting ? null! : MonoSingletonProperty<T>.Instance;

    public virtual void OnSingletonInit() { }

    /// <summary>Destroys the host; the next use makes a new instance.</summary>
    public virtual void Dispose()
    {
        if (IsDestroyed)
            return;
        SingletonSlot<T>.Current.Take();
        isDispose = true;
        MonoSingletonCreator.DestroyHost(Node, withAncestors: true);
    }

    protected override void OnDestroy() => SingletonSlot<T>.Current.applicationIsQuitting |= !isDispose;
}
