/*
 * Prices the skipping of puzzles. The fallback of 1 covers only a key that is not found: a listed
 * row with Gold 0 gives 0.
 */
namespace QZ;

public class Config_SkipGameData : ConfigTable<Config_SkipGameData, SkipGameInfo>
{
    public SkipGameInfo[] skipGold = [];

    protected override IEnumerable<SkipGameInfo> Rows => skipGold ??= [];

    /// <summary>The price of skipping a puzzle: 1 unless the table lists it.</summary>
    public int GetGoldNeed(string? m_SkipID) => Find(m_SkipID)?.Gold ?? 1;

    protected override string KeyOf(SkipGameInfo row) => row.SkipID;

    /// <summary>
    /// A repeated SkipID makes the load fail.
    /// </summary>
    protected override bool ReplacesDuplicate(string key) => throw new InvalidDataException("------>跳过的配置有相同的ID: " + key);
}

public class SkipGameInfo
{
    public string SkipID = "";
    public int Gold;
    public string Des = "";
}
