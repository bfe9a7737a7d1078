namespace VanTorq.Core;

/// <summary>Holds the one instance of a class of any base. Safe on any thread.</summary>
public static class SingletonProperty<T> where T : class, ISingleton
{
    private static T? mInstance;
    private static object? mLock;

    public static T Instance => LazyInitializer.EnsureInitialized(ref mInstance, ref mLock, SingletonCreator.CreateSingleton<T>);

    public static void Dispose() => mInstance = null;
}
