/*
 * Finds speakers by id and gives their names, either translated or as the language id that the row
 * stores.
 */
namespace QZ;

public class Config_RoleData : ConfigTable<Config_RoleData, RoleInfo>
{
    public RoleInfo[] roleData = [];

    protected override IEnumerable<RoleInfo> Rows => roleData ??= [];

    public RoleInfo? GetRoleInfoById(string? id) => Find(id);

    public string GetRoleNameById(string id, bool isToLanguage = true)
    {
        if (Find(id) is { } role)
            return isToLanguage ? role.NameID.ToLanguage() : role.NameID;

        Log.w("没找到对应的角色数据 ID:" + id);
        return "";
    }

    /// <summary>
    /// Without an override of ReplacesDuplicate, the later of two rows with the same ID is the one
    /// found.
    /// </summary>
    protected override string KeyOf(RoleInfo row) => row.ID;
}

public class RoleInfo
{
    public string ID = "";

    /// <summary>The speaker's name, as a language id.</summary>
    public string NameID = "";
}
