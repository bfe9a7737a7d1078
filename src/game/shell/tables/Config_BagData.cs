namespace QZ;

public class Config_BagData : ConfigTable<Config_BagData, Config_BagInfo>
{
    public List<Config_BagInfo> bagItem = [];

    protected override IEnumerable<Config_BagInfo> Rows => bagItem ??= [];

    public Config_BagInfo? GetConfig_BagInfo(string ItemName)
    {
        var row = Find(ItemName);
        if (row is null)
            Log.w("没有道具: [" + ItemName + "] 的信息");
        return row;
    }

    protected override string KeyOf(Config_BagInfo row) => row.Name;

    protected override bool ReplacesDuplicate(string key)
    {
        var complaint = "------------>有相同的背包名称:  " + key;
        Log.e(complaint);
        throw new InvalidDataException(complaint);
    }
}

public class Config_BagInfo
{
    public string ID = "";
    public string Name = "";

    /// <summary>An <see cref="ItemType"/> as decimal text.</summary>
    public string Type = "0";

    public string PicName = "";
    public string BigPicName = "";
    public string Dis = "";
    public int HostCompound;
    public List<string> SecondaryCompound = [];
    public string CompoundName = "";

    /// <summary>Items that this one is refused with, each with the text that says why (the same place in <see cref="RefuseText"/>).</summary>
    public List<string> RefuseWith = [];
    public List<string> RefuseText = [];

    /// <summary>For a combine item, the text that its panel shows while what it combines with is not all in the bag.</summary>
    public string Wants = "";
}
