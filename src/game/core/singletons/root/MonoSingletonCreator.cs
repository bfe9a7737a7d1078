using CoreCreator = VanTorq.Core.MonoSingletonCreator;

public static class MonoSingletonCreator
{
    /// <summary>One switch serves both families.</summary>
    public static bool IsUnitTestMode
    {
        get => CoreCreator.IsUnitTestMode;
        set => CoreCreator.IsUnitTestMode = value;
    }

    public static T CreateMonoSingleton<T>() where T : Component, ISingleton => CoreCreator.Create<T, MonoSingletonAttribute>();

    public static T CreateComponentOnHost<T>(string path, bool dontDestroy) where T : Component =>
        CoreCreator.CreateComponentOnHost<T>(path, dontDestroy);

    public static Node? FindHostObject(string path, bool build, bool dontDestroy) =>
        CoreCreator.FindHostObject(path, build, dontDestroy);

    public static Node? FindHostObject(Node? root, string[] subPath, int index, bool build, bool dontDestroy) =>
        CoreCreator.FindHostObject(root, subPath, index, build, dontDestroy);
}
