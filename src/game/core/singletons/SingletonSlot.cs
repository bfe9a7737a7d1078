namespace VanTorq.Core;

/// <summary>Where the one <typeparamref name="T"/> is kept. Slots belong to the stage, so a new stage has no singletons.</summary>
internal sealed class SingletonSlot<T> where T : class
{
    private readonly Lock mLock = new();
    private T? mInstance;

    public static SingletonSlot<T> Current => Stage.Current.Service<SingletonSlot<T>>();

    /// <summary>Its component was destroyed unasked, as at exit, and must not come back.</summary>
    public bool applicationIsQuitting { get; set; }

    /// <summary>The instance; made now when there is none, or only a destroyed one.</summary>
    public T Get(Func<T> create)
    {
        lock (mLock)
            return mInstance is null or Entity { IsDestroyed: true } ? mInstance = create() : mInstance;
    }

    /// <summary>Empties the slot and answers what it held.</summary>
    public T? Take() => Interlocked.Exchange(ref mInstance, null);
}
