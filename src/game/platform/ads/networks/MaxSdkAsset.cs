using V_SDK;

/// <summary>The ad mediation's settings. Its key comes from the resource; none is built in.</summary>
public class MaxSdkAsset
{
    public string sdkKey = "";
    public string? adMobAndroidAppId;
    public string BannerCodeID_Android = "";
    public string InterteristalCodeID_Android = "";
    public string RewardVideoCodeID_Android = "";
    public string? adMobIosAppId;
    public string BannerCodeID_IOS = "";
    public string InterteristalCodeID_IOS = "";
    public string RewardVideoCodeID_IOS = "";

    /// <summary>For editor tooling, after each change: runs its settings updater, which the game does not link to.</summary>
    public void OnValidate()
    {
        if (!Platform.IsEditor)
            return;

        try
        {
            var updater = AppDomain.CurrentDomain.GetAssemblies()
                .Select(assembly => assembly.GetType("AutoSetAppLovinSettings")?.GetMethod("UpdateValue"))
                .FirstOrDefault(method => method is not null)
                ?? throw new MissingMethodException("AutoSetAppLovinSettings", "UpdateValue");
            updater.Invoke(null, null);
        }
        catch (Exception error)
        {
            Journal.Info("AutoSetAppLovinSettings Exception msg:" + error.Message);
        }
    }
}
