/// <summary>
/// Reads the RolkAD settings for the current channel and logs them with the app key masked; when
/// the lookup fails it logs "{}" and returns null.
/// </summary>
public class RolkADManager : BuiltInNetwork<RolkADManager>
{
    public static RolkADAsset? GetRolkADConfig()
    {
        var config = GetConfig<RolkADAsset>(nameof(RolkADAsset), out string json);

        // The key is a secret, and logs get shared.
        if (config is { AppKey.Length: > 0 })
            json = json.Replace(VanTorq.Core.JsonUtil.ToJson(config.AppKey), "\"***\"");
        Journal.Info("==:" + json);
        return config;
    }

    public static void LoadRecommendAd() { }

    public void ReLoadReward() { }
}
