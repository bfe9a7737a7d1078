namespace TenthDoor.Packer;

internal static class Translations
{
    private static readonly string[] Languages = ["zh", "en", "ja"];

    /// <summary>The Chinese, English and Japanese text of an entry, which may have the other keys named and no more.</summary>
    public static string[] Of(Yaml entry, params string[] otherKeys)
    {
        var map = entry.Map;
        if (map.Without([.. Languages, .. otherKeys]).Entries is [(var stray, { IsNull: true }), ..])
            throw stray.Mistake($"'{stray.Value}' stands alone: inside {{ }}, a text with a comma needs quotes");

        map.Only([.. Languages, .. otherKeys]);
        return [.. Languages.Select(language => map[language] is { IsNull: false } text
            ? text.Text
            : throw map.Mistake($"the '{language}' translation is missing"))];
    }
}
