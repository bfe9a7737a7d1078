/*
 * Puts dialogue lines, top messages and hints into the real text boxes and reports those that do
 * not fit or lack a glyph. It needs a running game with its configuration loaded, since the boxes
 * and texts come from the game's own managers.
 */
using QZ;

namespace TenthDoor.Workbench;

/// <summary>Sets every text, in every language, in the box that will show it.</summary>
internal static class TextRules
{
    public static IEnumerable<string> Overflows(IEnumerable<string> hintIds)
    {
        var dialogueBox = Window_Chat.OpenWindow()!.m_ContentText;
        var hintBox = AssetBundleManager.GetPrefabs(nameof(Window_AlreadyBuyTip))!
            .Instantiate<Window_AlreadyBuyTip>(new Node("Shelf") { Active = false, Size = Screen.Size }).m_TipText;
        var messages = LanguageManager.Instance.m_Data!.languageText
            .Where(text => text.ID.StartsWith("TopTips_") || text.ID.StartsWith("QZ_"));
        // The language is global state and is not put back, so the last one stays set. It must be
        // set before the texts are read; the query below is deferred and reads them during the
        // inner loop.
        foreach (int language in new[] { LanguageManager.Chinese, LanguageManager.English, LanguageManager.Japanese })
        {
            GameDataManager.Language = language;
            Fonts.Language = LanguageManager.Choose(language, "zh", "en", "ja");
            var placed = GameDataManager.ConfigChatText!.chatTexts.Select(line => (line.ID, Text: line.GetText(), Box: dialogueBox))
                .Concat(messages.Select(text => (text.ID, Text: LanguageManager.GetText(text.ID), Box: UIRoot.Instance.m_TopText)))
                .Concat(hintIds.Select(id => (ID: $"hint {id}", Text: TipManager.Instance.GetTipWord(id), Box: hintBox)));
            foreach (var (id, text, box) in placed)
            {
                // The flags are read right after the assignment because many texts share one box.
                box.Text = text;
                if (box.Overflows || box.HasMissingGlyphs)
                    yield return $"{id} {(box.Overflows ? "overflows its box" : "has a character that no font has")}: {text}";
            }
        }
    }
}
