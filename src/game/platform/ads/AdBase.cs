/*
 * Builds ad networks, reads their settings and passes ad requests on to the adapter in m_IAd.
 * CreateObj sets the type and then calls Init, where a subclass can put an adapter into m_IAd.
 * AdCtr calls RegisterInit, Update and OnExitGame on the networks it holds, and hands them to the
 * selectors that pick one for a request. The forwarding methods test m_IAd on each call, so an
 * adapter may also be set later than Init.
 */
using V_SDK;
using VanTorq.Core;

/// <summary>One ad network. It forwards to its adapter; without one, nothing is ready and nothing happens.</summary>
public class AdBase
{
    public bool IsInitOk;
    public IAdInterface? m_IAd;
    public string AppID = "";
    public ADTYPE adType;

    public static T CreateObj<T>(ADTYPE adType) where T : AdBase, new()
    {
        // The type is set before Init runs, so an override of Init can already read adType.
        var network = new T { adType = adType };
        network.Init();
        return network;
    }

    /// <summary>Also registers the network. Null when its type is already registered.</summary>
    public static T? CreateObj<T>(ADTYPE adType, Dictionary<ADTYPE, AdBase> registry) where T : AdBase, new()
    {
        // Tested before anything is built, so a duplicate type never runs Init a second time.
        if (registry.ContainsKey(adType))
        {
            Journal.Warning($"== 已经创建过了:{adType}");
            return null;
        }

        var network = CreateObj<T>(adType);
        registry.Add(adType, network);
        return network;
    }

    /// <summary>The channel's settings of that name, or null after an alert that says what is missing.</summary>
    public static T? GetConfig<T>(string assetName, out string json) where T : class
    {
        string channel = VSDK.ChannelName, path = ChannelSettings.PathOf(assetName);
        // The channel is tested first, so for "" and "IOS" no resource is read. A null from the
        // read falls through to the alerts below, where it gets the one that names the path.
        if (channel is not ("" or "IOS") && SettingsResource.Read<T>(path) is { } settings)
        {
            json = JsonUtil.ToJson(settings);
            return settings;
        }

        // A failed lookup still hands back a valid, empty JSON object, so a caller can log or
        // parse it without a null check.
        json = "{}";
        ChannelSettings.Warn(channel switch
        {
            "" => $"未发现{typeof(T).Name}配置 对应的渠道名称",
            "IOS" => "渠道选择错误,当前为安卓渠道,但是你选择的是IOS渠道配置",
            _ => "没找到广告配置文件: Resources/" + path,
        });
        return null;
    }

    public static void CheckID(ADTYPE adType, IEnumerable<string?>? ids)
    {
        // One null or empty id is enough for the warning, and a list with several gaps still warns
        // once. A null list passes without a warning.
        if (ids is not null && ids.Any(string.IsNullOrEmpty))
            ChannelSettings.Warn($"未配置 {adType} 相关ID");
    }

    /// <summary>Where a network builds its adapter.</summary>
    public virtual void Init() { }

    /// <summary>Only for networks that are registered when the controller starts.</summary>
    public virtual void RegisterInit() { }

    public virtual void RetryInitSdk() { }

    public virtual void Update() { }

    /// <summary>
    /// The caller's type is dropped and the adapter gets A_Auto, as in the other banner and square
    /// ad methods and in IsInterAdReady. The remaining methods that take a type pass it on as it
    /// came.
    /// </summary>
    public virtual bool IsBannerReady(ADTYPE adtype) => m_IAd?.IsBannerReady(ADTYPE.A_Auto) ?? false;

    public virtual void ShowBannerAd(ADTYPE adtype) => m_IAd?.ShowBannerAd(ADTYPE.A_Auto);

    public virtual void HideBannerAd() => m_IAd?.HideBannerAd();

    public virtual bool IsCubeReady(ADTYPE adtype) => m_IAd?.IsCubeReady(ADTYPE.A_Auto) ?? false;

    public virtual void ShowClueAd(ADTYPE adtype) => m_IAd?.ShowClueAd(ADTYPE.A_Auto);

    public virtual void HideClueAd() => m_IAd?.HideClueAd();

    public virtual bool IsInterAdReady(ADTYPE adtype) => m_IAd?.IsInterAdReady(ADTYPE.A_Auto) ?? false;

    public virtual bool IsInterAd_WaitTimeReady(ADTYPE adtype) => m_IAd?.IsInterAd_WaitTimeReady(adtype) ?? false;

    public virtual void ShowInterstitialAd_WaitTime(ADTYPE adtype) => m_IAd?.ShowInterstitialAd_WaitTime(adtype);

    public virtual void ShowInterstitialAd(ADTYPE adtype)
    {
        // Reports this network's own adType and not the requested adtype: an A_Auto request that
        // lands on the A_TTAd network is reported as "A_TTAd".
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, adType.ToString());
        m_IAd?.ShowInterstitialAd(adtype);
    }

    public virtual bool IsRewardAdReady(ADTYPE adtype) => m_IAd?.IsRewardAdReady(adtype) ?? false;

    public virtual void ShowRewardAd(ADTYPE adtype)
    {
        EventCenter.SendEvent(EventCenterName.PlayVideoName, adType.ToString());
        m_IAd?.ShowRewardAd(adtype);
    }

    public virtual void ShowRewardAdConfig() => m_IAd?.ShowRewardAdConfig();

    public virtual void ShowRewardAd2() => m_IAd?.ShowRewardAd2();

    public virtual bool IsFullScreenVideoAdReady() => m_IAd?.IsFullScreenVideoAdReady() ?? false;

    public virtual void ShowFullScreenVideoAd()
    {
        // Counted under the same event name as an interstitial, so listeners can't tell the two
        // apart by the name.
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, adType.ToString());
        m_IAd?.ShowFullScreenVideoAd();
    }

    public virtual void ShowExpressFeedAd(ADTYPE adtype) => m_IAd?.ShowExpressFeedAd(adtype);

    public virtual void HideExpressFeedAd() => m_IAd?.HideExpressFeedAd();

    public virtual bool IsExpressFeedReady(ADTYPE adtype) => m_IAd?.IsExpressFeedReady(adtype) ?? false;

    public virtual void OnExitGame() => m_IAd?.OnExitGame();
}
