namespace VanTorq.Core;

/// <summary>The base of a component with one instance, found or made on first use.</summary>
public abstract class MonoSingleton<T> : Component, ISingleton where T : MonoSingleton<T>
{
    protected static T? mInstance;
    private static bool applicationIsQuitting;

    private bool isDispose;

    /// <summary>Null for good once an instance was destroyed other than through <see cref="Dispose"/>, as at exit.</summary>
    public static T Instance =>
        applicationIsQuitting ? null! : mInstance.Exists() ? mInstance : mInstance = MonoSingletonCreator.CreateMonoSingleton<T>();

    public virtual void OnSingletonInit() { }

    /// <summary>Destroys the host; the next use makes a new instance.</summary>
    public virtual void Dispose()
    {
        if (IsDestroyed)
            return;
        mInstance = null;
        isDispose = true;
        Node.Destroy();
    }

    protected override void OnDestroy() => applicationIsQuitting |= !isDispose;
}
