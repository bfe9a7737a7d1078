using QZ;

namespace TenthDoor.Desktop;

internal static class StartingLanguage
{
    private const string Key = "Language";

    /// <summary>Stores the language asked for or, on a first start, the system's. The game's own default is Chinese.</summary>
    public static void Store(string? asked)
    {
        var settings = TemplateData.Create<Save_SettingData>(GameDataManager.m_SettingName);
        if (asked is null && settings.data.ContainsKey(Key))
            return;
        var language = (asked, Device.Language) switch
        {
            ("zh", _) or (null, DeviceLanguage.Chinese) => LanguageManager.Chinese,
            ("ja", _) or (null, DeviceLanguage.Japanese) => LanguageManager.Japanese,
            _ => LanguageManager.English,
        };
        settings.SaveData(Key, $"{language}");
    }
}
