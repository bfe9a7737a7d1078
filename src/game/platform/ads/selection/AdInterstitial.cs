/*
 * Plays interstitials through whichever registered network is ready, with a minimum gap between
 * any two. The configured path draws a network by weight and hands it to ShowInterstitialAd, which
 * plays it or walks a priority list that depends on the device language. Both end in
 * InterstitialShow, which starts the ad and stamps lastPlayTime. That one time is shared by all
 * networks, and during the gap IsInterAdReady reports none of them ready.
 */
using Registry = System.Collections.Generic.Dictionary<V_SDK.ADTYPE, AdBase>;

namespace V_SDK;

/// <summary>Chooses the network that plays an interstitial, and keeps interstitials apart.</summary>
public static class AdInterstitial
{
    private const int SpacingSeconds = 6;

    private static long lastPlayTime;

    /// <summary>
    /// With a last play at 100, a request at 105 is too soon (5 &lt; 6) and one at 106 passes.
    /// </summary>
    private static bool IsTooSoon => Tools.GetNowTimeStamp() - lastPlayTime < SpacingSeconds;

    public static (bool Ready, string Names) IsInterAdReady(ADTYPE adtype, Registry? registry) =>
        IsTooSoon ? (false, "") : registry.Readiness(adtype, IsReady);

    /// <summary>
    /// Looks only at the networks themselves and does not apply the gap.
    /// </summary>
    public static AdBase? GetFirstReadyAd(Registry? registry) => registry.ReadyNetwork(ADTYPE.A_Auto, IsReady);

    /// <summary>True when an ad started. A full-screen video goes before a plain interstitial.</summary>
    public static bool InterstitialShow(ADTYPE adtype, Registry? registry)
    {
        // The gap is tested again here because this method can be called without a readiness
        // check. For A_Auto the first ready network in the registry is taken.
        if (IsTooSoon || registry.ReadyNetwork(adtype, IsReady) is not { } network)
            return false;

        // Stamped before the ad is started, so the gap counts from the start of the ad and not
        // from its end.
        lastPlayTime = Tools.GetNowTimeStamp();
        if (network.IsFullScreenVideoAdReady())
            network.ShowFullScreenVideoAd();
        else
            network.ShowInterstitialAd(adtype);
        EventCenter.SendEvent(EventCenterName.PlayAd);
        return true;
    }

    public static void ShowInterstitialAd(ADTYPE adtype, Registry? registry)
    {
        List<ADTYPE> priorities = AdSelection.IsSimplifiedChinese
            ? [ADTYPE.A_TTAd, ADTYPE.A_Admob, ADTYPE.A_GDT, ADTYPE.A_StagioAd, ADTYPE.A_VungleAd]
            : [ADTYPE.A_Admob, ADTYPE.A_GDT, ADTYPE.A_TTAd, ADTYPE.A_StagioAd, ADTYPE.A_VungleAd];
        // During the gap the readiness test fails for A_Auto too, so the fallback does not run
        // either.
        AdSelection.PlayOrFallBack(adtype, ReadyIn(registry), type => InterstitialShow(type, registry),
            () => AddAdTypeToListAndShow(registry, priorities));
    }

    public static void AddAdTypeToListAndShow(Registry? registry, List<ADTYPE> list)
    {
        // Extends the caller's own list in place. Registered networks missing from it go to the
        // end and are tried last.
        registry.AppendTypesTo(list);
        AdSelection.PlayFirst(list, type => InterstitialShow(type, registry));
    }

    public static void ShowInterstitialAdConfig(LookCount lookCount, Registry? registry)
    {
        var (weights, region) =
            AdSelection.IsSimplifiedChinese ? (AdRandomCtr.cnInterstitialAd, "CN") : (AdRandomCtr.otherInterstitialAd, "Other");
        Journal.Info($"======插页 {region} 随机=======");
        // PickByWeight also updates lookCount. When no weighted network is ready it gives A_Auto,
        // which sends the call below to the priority list.
        var (chosen, report) =
            AdSelection.PickByWeight(weights, AdRandomCtr.oneAdPlayMaxCountInterstitialAd, lookCount, ReadyIn(registry), "插页广告类型");
        Journal.Info($"{report}   即将播放插页广告: {chosen}");
        ShowInterstitialAd(chosen, registry);
    }

    public static ADTYPE GetInterstitialOkExclude(ADTYPE adtype, Registry? registry) =>
        AdSelection.PickOther(adtype, ReadyIn(registry));

    public static int GetAdLoacWeight(ADTYPE adtype) => AdSelection.FallbackWeight(adtype);

    /// <summary>
    /// Either kind of ad makes a network ready, which is why InterstitialShow asks again which of
    /// the two to start.
    /// </summary>
    private static bool IsReady(AdBase network) => network.IsFullScreenVideoAdReady() || network.IsInterAdReady(ADTYPE.A_Auto);

    private static Func<ADTYPE, bool> ReadyIn(Registry? registry) => type => IsInterAdReady(type, registry).Ready;
}
