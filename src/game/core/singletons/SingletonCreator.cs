using System.Reflection;

namespace VanTorq.Core;

public static class SingletonCreator
{
    public static T CreateSingleton<T>() where T : class, ISingleton =>
        Create<T>(BindingFlags.Public | BindingFlags.NonPublic, "缺少构造函数   ");

    internal static T Create<T>(BindingFlags access, string complaint) where T : class, ISingleton
    {
        var constructor = typeof(T).GetConstructor(BindingFlags.Instance | access, Type.EmptyTypes)
            ?? throw new MissingMethodException(complaint + typeof(T).FullName);
        var instance = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);
        instance.OnSingletonInit();
        return instance;
    }
}
