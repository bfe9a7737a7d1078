namespace V_SDK;

/// <summary>The weights of the rewarded-video networks, as in the built-in text "adsdkconfig".</summary>
public class AdConfig
{
    public AdConfigItem? cn;
    public AdConfigItem? other;
    public int oneAdPlayMaxCount = 2;
    public int InterstitialAdTime = 240;

    /// <summary>The same for interstitials.</summary>
    public AdConfig? InterstitialAd;
}

/// <summary>Names of <see cref="ADTYPE"/> members, and the weight of each at the same position.</summary>
public class AdConfigItem
{
    public string[]? key;
    public int[]? value;
}
