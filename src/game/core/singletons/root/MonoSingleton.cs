/// <summary>The base of a component with one instance, found or made on first use and again after it was destroyed.</summary>
public abstract class MonoSingleton<T> : Component, ISingleton where T : MonoSingleton<T>
{
    public static T Instance => MonoSingletonProperty<T>.Instance;

    public virtual void OnSingletonInit() { }

    public virtual void Dispose() => VanTorq.Core.MonoSingletonCreator.DestroyHost(Node, withAncestors: true);
}
