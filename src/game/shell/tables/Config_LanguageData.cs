/*
 * Turns language ids into text through the index built at parsing. An unknown id comes back as
 * itself, with a warning, so a gap in the table shows on screen as the raw id.
 */
namespace QZ;

public class Config_LanguageData : ConfigTable<Config_LanguageData, LanguageInfo>
{
    public LanguageInfo[] languageText = [];

    protected override IEnumerable<LanguageInfo> Rows => languageText ??= [];

    public LanguageInfo? GetLanguageInfoById(string? id) => Find(id);

    /// <summary>The text in the given language, or the id itself when the table lacks it.</summary>
    public string GetLanguageById(string id, int nowLanguage)
    {
        if (Find(id) is { } row)
            return row.In(nowLanguage);

        Log.w("没找到对应的多语言数据 ID:" + id);
        return id;
    }

    protected override string KeyOf(LanguageInfo row) => row.ID;

    /// <summary>
    /// Throwing here leaves Parse before it returns, so one repeated id means no language table at
    /// all.
    /// </summary>
    protected override bool ReplacesDuplicate(string key) => throw new InvalidDataException("------>多语言表有相同的ID: " + key);
}

public class LanguageInfo
{
    public string ID = "";
    public string Ch = "";
    public string En = "";
    public string Ja = "";

    internal string In(int language) => LanguageManager.Choose(language, Ch, En, Ja);
}
