using System.Reflection;

namespace VanTorq.Core;

public static class MonoSingletonCreator
{
    /// <summary>For tests: no new host outlasts its level, and disposing takes effect at once.</summary>
    public static bool IsUnitTestMode { get; set; }

    /// <summary>Adopts a component that is already in the scene, or adds one to its host.</summary>
    public static T CreateMonoSingleton<T>() where T : Component, ISingleton => Create<T, MonoSingletonAttribute>();

    public static T CreateComponentOnHost<T>(string path, bool dontDestroy) where T : Component =>
        (T)(FindHostObject(path, true, dontDestroy) ?? NewTop("Singleton of " + typeof(T).Name, true)).Add(typeof(T));

    /// <summary>The first name is looked for anywhere in the scene; <paramref name="build"/> makes what is missing.</summary>
    public static Node? FindHostObject(string path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindHostObject(null, path.Split('/'), 0, build, dontDestroy);

    public static Node? FindHostObject(Node? root, string[] subPath, int index, bool build, bool dontDestroy)
    {
        string name = subPath[index];
        var node = root == null ? Node.FindActive(name) : root.Find(name);
        if (build)
            node ??= root == null ? NewTop(name, dontDestroy) : new Node(name, root);
        return node == null || index == subPath.Length - 1 ? node : FindHostObject(node, subPath, index + 1, build, dontDestroy);
    }

    internal static T Create<T, TAttribute>() where T : Component, ISingleton where TAttribute : MonoSingletonAttribute
    {
        var host = typeof(T).GetCustomAttributes<TAttribute>().FirstOrDefault(found => found.GetType() == typeof(TAttribute))
            ?? new MonoSingletonAttribute("[MonoSingelton]/" + typeof(T).Name);
        var component = Node.FindAnywhere<T>() ?? CreateComponentOnHost<T>(host.PathInHierarchy, host.DontDestroy);
        component.OnSingletonInit();
        return component;
    }

    /// <param name="withAncestors">In test mode, whether the whole branch goes, up to the top.</param>
    internal static void DestroyHost(Node? host, bool withAncestors)
    {
        if (!IsUnitTestMode)
        {
            host?.Destroy();
            return;
        }

        for (; host != null; host = withAncestors ? host.Parent : null)
            host.DestroyNow();
    }

    private static Node NewTop(string name, bool dontDestroy) => new(name) { Tag = dontDestroy && !IsUnitTestMode ? "" : Level.Tag };
}
