namespace QZ;

/// <summary>The hint table in indexed form. The game itself reads hints through <see cref="TipManager"/>.</summary>
public class Config_TipData : ConfigTable<Config_TipData, TipInfo>
{
    public TipInfo[] TipsData = [];

    protected override IEnumerable<TipInfo> Rows => TipsData ??= [];

    public TipInfo? GetTipInfoByID(string? id) => Find(id);

    protected override string KeyOf(TipInfo row) => row.ID;
}

public class TipInfo
{
    public string ID = "";

    /// <summary>The hint's picture in its chapter's textures.</summary>
    public string PicName = "";

    public int UseGold;
    public int UseGold_Free;

    /// <summary>The comma-separated progress keys that settle the hint.</summary>
    public string Condition = "";

    /// <summary>The room in which the hint's step begins.</summary>
    public string InScene = "";

    /// <summary>What the hint is about: the node or view that its picture shows, a bar, and the items that its step uses.</summary>
    public string Des = "";
}
