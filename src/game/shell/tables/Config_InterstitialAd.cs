/*
 * Tells which progress keys bring up an interstitial; GameAnalysis.SetPoint asks for each key it
 * records and shows one only for a result above 0.
 */
namespace QZ;

public class Config_InterstitialAd : ConfigTable<Config_InterstitialAd, InterstitialAdInfo>
{
    public List<InterstitialAdInfo> interstitialAdConfig = [];

    protected override IEnumerable<InterstitialAdInfo> Rows => interstitialAdConfig ??= [];

    /// <summary>Above 0 when the progress key shows an interstitial; -1 when it is not listed.</summary>
    public int GetPlayState(string? str) => Find(str)?.isPay ?? -1;

    protected override string KeyOf(InterstitialAdInfo row) => row.condition;

    /// <summary>
    /// Parse sets m_DataFileName before it indexes the rows, so the message can name the table.
    /// </summary>
    protected override bool ReplacesDuplicate(string key) => KeepFirst("------>" + m_DataFileName + "配置表有相同的condition: " + key);
}

public class InterstitialAdInfo
{
    public string ID = "";
    public string condition = "";
    public int isPay;
}
