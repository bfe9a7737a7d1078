/*
 * Holds the ad networks by type and passes each request, together with that dictionary, to
 * AdReward, AdInterstitial or AdBanner. Networks enter through RegisterAd, and those present when
 * Init runs also get their RegisterInit call. Readiness answers come back as a flag with a string
 * of names, which Logged writes out before it returns the flag. The two LookCount objects are kept
 * here between requests and replaced by Init.
 */
namespace V_SDK;

/// <summary>The registry of ad networks, which routes each request to the selector for its kind.</summary>
public class AdCtr
{
    // Nothing is ever removed, so the networks are enumerated in the order of their registration.
    private readonly Dictionary<ADTYPE, AdBase> m_AdDic = [];
    /// <summary>
    /// Goes with each rewarded request, while lookInterstitialCount goes only with interstitials
    /// chosen by A_Config.
    /// </summary>
    private LookCount lookCount = new();
    private LookCount lookInterstitialCount = new();

    public void Init()
    {
        (lookCount, lookInterstitialCount) = (new LookCount(), new LookCount());
        // These eight classes inherit the empty Create of BuiltInNetwork, so the calls leave
        // m_AdDic as it was.
        Google_AdmobAdMgr.Create(ADTYPE.A_Admob, m_AdDic);
        TTAdsMgr.Create(ADTYPE.A_TTAd, m_AdDic);
        StagioAdMgr.Create(ADTYPE.A_StagioAd, m_AdDic);
        VungleAdMgr.Create(ADTYPE.A_VungleAd, m_AdDic);
        RolkADManager.Create(ADTYPE.A_RolkAD, m_AdDic);
        MintegralAdMgr.Create(ADTYPE.A_MTGAD, m_AdDic);
        VIVOAdsMgr.Create(ADTYPE.A_VIVO, m_AdDic);
        M4399Ads.Create(ADTYPE.A_M4399, m_AdDic);
        GDTActionTrackAdapter.Init();
        BDTrackAdapter.Init();
        // Has to follow the Create calls, since it reaches only what is in m_AdDic at this moment.
        m_AdDic.Tell(network => network.RegisterInit());
        Log.i("===使用了的广告:" + string.Concat(m_AdDic.Keys.Select(type => $"{type}  ")));
    }

    /// <summary>The first network of a type stays.</summary>
    public void RegisterAd(AdBase? ad)
    {
        // The type is the key, so it must be set before this call; one left unset is filed under
        // A_Auto, whose value is 0. A null network is ignored without a warning.
        if (ad is not null && !m_AdDic.TryAdd(ad.adType, ad))
            Journal.Warning($"==  已经创建过了:{ad.adType}");
    }

    public void RetryInitSdk() { }

    public void Update() => m_AdDic.Tell(network => network.Update());

    public bool IsRewardAdReady(ADTYPE adtype) =>
        Logged("======准备好了的激励广告======:", AdReward.IsRewardAdReady(adtype, m_AdDic));

    /// <summary>
    /// Asks the same question as IsRewardAdReady but writes no log line, which suits frequent
    /// polling.
    /// </summary>
    public bool IsRewardAdOk2(ADTYPE adtype) => AdReward.IsRewardAdReady(adtype, m_AdDic).Ready;

    public void ShowRewardAd(ADTYPE adtype)
    {
        // A_Config takes its own path, by the weights. Every other value, A_Auto included, goes to
        // the selector as it is.
        if (adtype == ADTYPE.A_Config)
            ShowRewardAdConfig();
        else
            AdReward.ShowRewardAd(lookCount, adtype, m_AdDic);
    }

    public void ShowRewardAdConfig() => AdReward.ShowRewardAdConfig(lookCount, m_AdDic);

    public void ShowRewardAd2() => ShowRewardAd(ADTYPE.A_Auto);

    public bool IsInterAdReady(ADTYPE adtype) =>
        Logged("======准备好了的插页广告======:", AdInterstitial.IsInterAdReady(adtype, m_AdDic));

    public void ShowInterstitialAd(ADTYPE adtype)
    {
        if (adtype == ADTYPE.A_Config)
            ShowInterstitialAdConfig();
        else
            AdInterstitial.ShowInterstitialAd(adtype, m_AdDic);
    }

    public void ShowInterstitialAdConfig() => AdInterstitial.ShowInterstitialAdConfig(lookInterstitialCount, m_AdDic);

    public bool IsInterAd_WaitTimeReady(ADTYPE adtype) => false;

    public void ShowInterstitialAd_WaitTime(ADTYPE adtype) { }

    /// <summary>
    /// Logs only when a banner is ready, because &amp;&amp; skips Logged otherwise. The other
    /// readiness questions go through Logged whatever the flag says.
    /// </summary>
    public bool IsBannerReady(ADTYPE adtype) =>
        AdBanner.IsBannerReady(m_AdDic, adtype) is { Ready: true } answer && Logged("======准备好了的Banner广告======:", answer);

    public void ShowBannerAd(ADTYPE adtype)
    {
        // Asks for readiness here, so an unready banner never reaches the selector. The other show
        // methods call their selector without asking first.
        if (IsBannerReady(adtype))
            AdBanner.ShowBannerAd(m_AdDic, adtype);
    }

    public void HideBannerAd() => AdBanner.HideBannerAd(m_AdDic);

    public bool IsCubeReady(ADTYPE adtype) =>
        Logged("======准备好了的 中间方形 Banner广告======:", AdBanner.IsCubeBannerReady(m_AdDic, adtype));

    public void ShowClueAd(ADTYPE adtype) => AdBanner.ShowCubeBannerAd(m_AdDic, adtype);

    public void HideClueAd() => AdBanner.HideCubeBannerAd(m_AdDic);

    public bool IsExpressFeedReady(ADTYPE adtype) =>
        Logged("======准备好了的 信息流广告======:", AdBanner.IsExpressFeedReady(m_AdDic, adtype));

    public void ShowExpressFeedAd(ADTYPE adtype) => AdBanner.ShowExpressFeedAd(adtype, m_AdDic);

    public void HideExpressFeedAd() => AdBanner.HideExpressFeedAd(m_AdDic);

    /// <summary>Full-screen videos are only ever played as interstitials.</summary>
    public bool IsFullScreenVideoAdReady() => false;

    public void ShowFullScreenVideoAd() { }

    public void OnExitGame() => m_AdDic.Tell(network => network.OnExitGame());

    private static bool Logged(string heading, (bool Ready, string Names) answer)
    {
        // The names decide only whether a line is logged, and the flag alone is the answer:
        // (false, "") logs nothing and returns false.
        if (answer.Names != "")
            Log.i(heading + answer.Names);
        return answer.Ready;
    }
}
