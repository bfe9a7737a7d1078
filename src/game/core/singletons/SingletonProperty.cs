namespace VanTorq.Core;

/// <summary>Holds the one instance of a class of any base. Safe on any thread.</summary>
public static class SingletonProperty<T> where T : class, ISingleton
{
    public static T Instance => SingletonSlot<T>.Current.Get(SingletonCreator.CreateSingleton<T>);

    public static void Dispose() => SingletonSlot<T>.Current.Take();
}
