namespace QZ;

/// <summary>Turns language ids into texts. In every failure the id itself is shown.</summary>
public class LanguageManager
{
    public const int Chinese = 1;
    public const int English = 2;
    public const int Japanese = 3;

    private static LanguageManager? m_Instance;

    internal Config_LanguageData? m_Data;

    public static LanguageManager Instance => m_Instance ??= new LanguageManager();

    public static string GetText(string id) => Instance.GetLanguageText(id);

    /// <summary>The one of three that suits a language setting; any unknown setting reads as English.</summary>
    public static T Choose<T>(int language, T chinese, T english, T japanese) => language switch
    {
        Chinese => chinese,
        Japanese => japanese,
        _ => english,
    };

    public void Init()
    {
        // Stores the default, so that a fresh settings file holds the key.
        if (GameDataManager.Language == Chinese)
            GameDataManager.Language = Chinese;
        m_Data = Config_LanguageData.Create("LanguageText");

        ChooseTypeface();
        NotificationCenter.Instance.add(_ => ChooseTypeface(), this, NotificationName.RefreshLanguage);
    }

    public string GetLanguageText(string id) =>
        m_Data?.GetLanguageById(id, GameDataManager.Language) is { Length: > 0 } text ? text : id;

    /// <summary>Chinese and Japanese draw some of the same characters differently, and native dialogs follow this too.</summary>
    private static void ChooseTypeface() => Fonts.Language = Choose(GameDataManager.Language, "zh", "en", "ja");
}
