using System.Runtime.Loader;

/// <summary>What the runtime calls when DOTNET_STARTUP_HOOKS names this assembly; the name and namespace are its choice.</summary>
internal static class StartupHook
{
    /// <summary>The host program does not ship the libraries that the workbench needs.</summary>
    public static void Initialize() => AssemblyLoadContext.Default.Resolving += (context, name) =>
    {
        string path = Path.Combine(Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!, name.Name + ".dll");
        return File.Exists(path) ? context.LoadFromAssemblyPath(path) : null;
    };
}
