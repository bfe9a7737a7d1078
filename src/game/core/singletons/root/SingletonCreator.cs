using System.Reflection;

public static class SingletonCreator
{
    /// <summary>A public constructor does not count.</summary>
    public static T CreateSingleton<T>() where T : class, ISingleton =>
        VanTorq.Core.SingletonCreator.Create<T>(BindingFlags.NonPublic, "Non-Public Constructor() not found! in ");
}
