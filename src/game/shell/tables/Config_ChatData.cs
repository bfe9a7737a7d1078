/*
 * Finds a dialogue by its id in the index that the base class fills while it parses the asset.
 */
namespace QZ;

public class Config_ChatData : ConfigTable<Config_ChatData, ChatDataInfo>
{
    public List<ChatDataInfo> chatData = [];

    protected override IEnumerable<ChatDataInfo> Rows => chatData ??= [];

    public ChatDataInfo? GetChatDataInfoById(string? id) => Find(id);

    protected override string KeyOf(ChatDataInfo row) => row.ID;

    /// <summary>
    /// The first row keeps the id; a later one stays in chatData, but lookups miss it.
    /// </summary>
    protected override bool ReplacesDuplicate(string key) => KeepFirst("------>对话配置表有相同的ID: " + key);
}

/// <summary>A dialogue: the ids of its lines, in order.</summary>
public class ChatDataInfo
{
    public string ID = "";
    public List<string> ChatIDS = [];
}
