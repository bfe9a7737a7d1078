using System.Runtime.InteropServices;

namespace TenthDoor.Desktop;

/// <summary>What the game asks of the operating system.</summary>
internal static unsafe class HostSystem
{
    /// <summary>
    /// Has SDL use X11 where no Wayland display can be meant. SDL tries Wayland first, and the Wayland library complains on
    /// standard error when it finds no runtime folder. A driver named in SDL_VIDEO_DRIVER still wins over this.
    /// </summary>
    public static void ChooseVideoDriver()
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && !WaylandMayBeMeant())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>Whether there is a socket where the Wayland library would look for its display.</summary>
    internal static bool WaylandMayBeMeant()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_SOCKET")))
            return true;
        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } given ? given : "wayland-0";
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var socket = Path.IsPathRooted(name) ? name : Path.IsPathRooted(runtime) ? Path.Combine(runtime, name) : null;
        return socket is not null && File.Exists(socket);
    }

    /// <summary>
    /// The runtime listens for debuggers and tracers on a socket of its own, which a player has no use for, and which its
    /// settings cannot switch off. Its name is removed, so that nothing can reach it, unless DOTNET_EnableDiagnostics asks for
    /// it. On Windows it is a named pipe, which stays.
    /// </summary>
    public static void HideDiagnosticSocket()
    {
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable("DOTNET_EnableDiagnostics") == "1")
            return;
        try
        {
            foreach (var socket in Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{Environment.ProcessId}-*-socket"))
                File.Delete(socket);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The temporary folder may be unreadable; the socket is then as private as that folder.
        }
    }

    /// <summary>The player's first choice of language.</summary>
    public static DeviceLanguage Language()
    {
        var count = 0;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code switch
        {
            "zh" => DeviceLanguage.Chinese,
            "ja" => DeviceLanguage.Japanese,
            "en" => DeviceLanguage.English,
            _ => DeviceLanguage.Other,
        };
    }

    public static void KeepScreenAwake() => SDL_DisableScreenSaver();

    public static void CopyText(string text) => SDL_SetClipboardText(text);

    /// <summary>The new copy starts only when this one has let go of the save folder.</summary>
    public static void StartAgainOnExit() => AppDomain.CurrentDomain.ProcessExit += (_, _) =>
    {
        // Under the dotnet command the first argument is the program; under its own launcher it is left out.
        var throughDotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        System.Diagnostics.Process.Start(Environment.ProcessPath!, Environment.GetCommandLineArgs().Skip(throughDotnet ? 0 : 1));
    };

    /// <summary>Makes a signal end the game as the window's close button does, with everything saved.</summary>
    public static IDisposable CloseWindowOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });

    public static void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Journal.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
