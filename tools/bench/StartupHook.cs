/// <summary>What the runtime calls when DOTNET_STARTUP_HOOKS names this assembly.</summary>
internal static class StartupHook
{
    public static void Initialize() => Environment.Exit(TenthDoor.Bench.PublishedGame.RunProbe());
}
