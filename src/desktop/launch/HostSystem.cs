using System.Runtime.InteropServices;

namespace TenthDoor.Desktop;

/// <summary>What the game asks of the operating system.</summary>
internal static unsafe class HostSystem
{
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
