// Each network's identifiers for one build and channel, read from built-in JSON texts by AdBase.GetConfig.

public class AdmobAsset
{
    /// <summary>
    /// An empty string means that no id is configured: AdBase.CheckID treats it like null and warns
    /// when such an id is passed to it.
    /// </summary>
    public string AdMobAppId = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
}

public class FBAdAsset
{
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    /// <summary>
    /// Starts as null and not as an empty list, so test it before a loop. CheckID accepts a null
    /// list without a warning.
    /// </summary>
    public List<string>? TestDeviceID;
    public string GameName = "";
    public string PackageName = "";
}

public class GDTAdAsset
{
    public string AdAppId = "";
    public string SplashCodeID = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string NativeExpressID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}

/// <summary>
/// Unlike the other settings here, three of its ids start filled in. CheckID therefore finds no gap
/// in them unless the settings blank them, while AdAppId starts empty and would be reported.
/// </summary>
public class M233Asset
{
    public string AdAppId = "";
    public string InterteristalCodeID = "999000003";
    public string RewardVideoCodeID = "999000000";
    public string FullScreenVideoCodeID = "999000001";
}

public class M4399Asset
{
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    /// <summary>
    /// A second id beside InterteristalCodeID, and each can be missing on its own. Passed to
    /// CheckID together, the pair "a" and "" gives one warning.
    /// </summary>
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
    public string FullScreenVideoCodeID = "";
}

public class MTGAdAsset
{
    public string AdAppId = "";
    public string AppKey = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string FullScreenVideoCodeID = "";
    public string SplashCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}

public class OppoAsset
{
    public string AppKey = "";
    /// <summary>
    /// GetConfig returns the whole object as JSON text too, this value included. A caller that logs
    /// that text has to mask the secrets first, as GetRolkADConfig does with its key.
    /// </summary>
    public string AppSecret = "";
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
}

public class TTAdAsset
{
    public string AdAppId = "";
    public string AppName = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string FullScreenVideoCodeID = "";
    public string SplashCodeID = "";
    public string FeedCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}

/// <summary>
/// GetRolkADConfig passes this class's name to GetConfig as the asset name, so renaming the class
/// also changes the resource path that is looked up.
/// </summary>
public class RolkADAsset
{
    public string UserId = "";
    public string AdAppId = "";
    /// <summary>
    /// The one field that GetRolkADConfig masks before it logs the settings. A new secret field
    /// here needs the same treatment there.
    /// </summary>
    public string AppKey = "";
    public bool HaveInterteristalAd;
    public bool HaveRecommendAd;
    public string AdmobID = "";
    /// <summary>
    /// Starts as true, whereas the two flags above start as false.
    /// </summary>
    public bool isCheckUmeng = true;
    public string GameName = "";
    public string PackageName = "";
}

public class StagioAdAsset
{
    public string AdId = "";
}

public class VivoAsset
{
    public string UnionAppId = "";
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
}

public class VungleAdAsset
{
    /// <summary>
    /// CheckID's warning names the network and not the field, so after one, look through all the
    /// ids that were passed to it.
    /// </summary>
    public string AdId = "";
    public string DefaultID = "";
    public string RewardedID = "";
}
