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

    public static void CopyText(string text) => SDL_SetClipboardText(text);

    public static void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Journal.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
