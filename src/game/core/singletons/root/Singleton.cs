/// <summary>The base of a plain class with one instance, made on first use.</summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    public static T Instance => SingletonProperty<T>.Instance;

    /// <summary>Forgets the instance; the next use makes a new one.</summary>
    public virtual void Dispose() => SingletonProperty<T>.Dispose();

    public virtual void OnSingletonInit() { }
}
