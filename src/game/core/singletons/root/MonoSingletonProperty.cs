/// <summary>Holds the one instance of a component of any base.</summary>
public static class MonoSingletonProperty<T> where T : Component, ISingleton
{
    private static T? mInstance;

    public static T Instance => mInstance.Exists() ? mInstance : mInstance = MonoSingletonCreator.CreateMonoSingleton<T>();

    public static void Dispose()
    {
        mInstance?.Node.Destroy();
        mInstance = null;
    }
}
