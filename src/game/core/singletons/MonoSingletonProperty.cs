namespace VanTorq.Core;

/// <summary>Holds the one instance of a component of any base.</summary>
public static class MonoSingletonProperty<T> where T : Component, ISingleton
{
    public static T Instance => SingletonSlot<T>.Current.Get(MonoSingletonCreator.CreateMonoSingleton<T>);

    public static void Dispose() => MonoSingletonCreator.DestroyHost(SingletonSlot<T>.Current.Take()?.Node, withAncestors: false);
}
