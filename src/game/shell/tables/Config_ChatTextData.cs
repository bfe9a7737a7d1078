/*
 * Finds single lines of dialogue by id and gives each in the player's language.
 */
namespace QZ;

public class Config_ChatTextData : ConfigTable<Config_ChatTextData, ChatText>
{
    public List<ChatText> chatTexts = [];

    protected override IEnumerable<ChatText> Rows => chatTexts ??= [];

    public ChatText? GetChatTextById(string? id) => Find(id);

    protected override string KeyOf(ChatText row) => row.ID;

    /// <summary>
    /// A repeated id is logged and the earlier line stays the one found.
    /// </summary>
    protected override bool ReplacesDuplicate(string key) => KeepFirst("------>对话多语言配置表有相同的ID: " + key);
}

/// <summary>One line of dialogue.</summary>
public class ChatText : LanguageInfo
{
    public string RoleID = "";
    public string FaceType = "";
    public string Shake = "";

    /// <summary>
    /// Reads the language on every call, so the text is not tied to the one set at loading.
    /// </summary>
    public string GetText() => In(GameDataManager.Language);
}
