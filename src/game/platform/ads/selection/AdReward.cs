/*
 * Plays rewarded videos through whichever registered network is ready. ShowRewardAd takes a wanted
 * type and falls back to a priority list chosen by device language, while ShowRewardAdConfig draws
 * by the weights in AdRandomCtr. Both end in RewardVideoShow, which starts the video and sends
 * PlayAd. The caller owns the LookCount: the weighted path updates it, and the fallback path only
 * reads it.
 */
using Registry = System.Collections.Generic.Dictionary<V_SDK.ADTYPE, AdBase>;

namespace V_SDK;

/// <summary>Chooses the network that plays a rewarded video.</summary>
public static class AdReward
{
    public static (bool Ready, string Names) IsRewardAdReady(ADTYPE adtype, Registry? registry) => registry.Readiness(adtype, IsReady);

    public static AdBase? GetFirstReadyAd(Registry? registry) => registry.ReadyNetwork(ADTYPE.A_Auto, IsReady);

    /// <summary>True when a video started.</summary>
    public static bool RewardVideoShow(ADTYPE adtype, Registry? registry)
    {
        // For A_Auto or A_Config this is the first ready network in the registry; for any other
        // type it is that network or nothing.
        if (registry.ReadyNetwork(adtype, IsReady) is not { } network)
            return false;

        network.ShowRewardAd(adtype);
        EventCenter.SendEvent(EventCenterName.PlayAd);
        return true;
    }

    public static void ShowRewardAd(LookCount lookCount, ADTYPE adtype, Registry? registry)
    {
        List<ADTYPE> priorities = AdSelection.IsSimplifiedChinese
            ? [ADTYPE.A_TTAd, ADTYPE.A_GDT, ADTYPE.A_Admob, ADTYPE.A_StagioAd, ADTYPE.A_VungleAd]
            : [ADTYPE.A_Admob, ADTYPE.A_FaceBook, ADTYPE.A_StagioAd, ADTYPE.A_MTGAD, ADTYPE.A_VungleAd];
        AdSelection.PlayOrFallBack(adtype, ReadyIn(registry), type => RewardVideoShow(type, registry),
            () => AddAdTypeToListAndShow(lookCount, registry, priorities));
    }

    /// <summary>A network that has just played twice in a row is tried last.</summary>
    public static void AddAdTypeToListAndShow(LookCount lookCount, Registry? registry, List<ADTYPE> list)
    {
        registry.AppendTypesTo(list);
        // After two plays of A_GDT in a row (count 2), this sequence leaves A_GDT out.
        // Concatenating the full list below brings it back at the end, so it still plays when
        // nothing else can.
        var rested = list.Where(type => type != lookCount.type || lookCount.count <= 1);
        AdSelection.PlayFirst(rested.Concat(list), type => RewardVideoShow(type, registry));
    }

    public static void ShowRewardAdConfig(LookCount lookCount, Registry? registry)
    {
        var (weights, region) = AdSelection.IsSimplifiedChinese ? (AdRandomCtr.cn, "CN") : (AdRandomCtr.other, "Other");
        Journal.Info($"======{region} 随机=======");
        // With no ready candidate the choice is A_Auto and the report is empty. A_Auto can also
        // come from the replacement pick once the limit is passed.
        var (chosen, report) =
            AdSelection.PickByWeight(weights, AdRandomCtr.oneAdPlayMaxCount, lookCount, ReadyIn(registry), "观看广告类型");
        Journal.Info($"{report}   即将播放广告: {chosen}");
        // Goes straight to the network without the priority list, so A_Auto here means the first
        // ready one in registry order.
        RewardVideoShow(chosen, registry);
    }

    public static ADTYPE GetRewardOkExclude(ADTYPE adtype, Registry? registry) => AdSelection.PickOther(adtype, ReadyIn(registry));

    public static int GetAdLoacWeight(ADTYPE adtype) => AdSelection.FallbackWeight(adtype);

    private static bool IsReady(AdBase network) => network.IsRewardAdReady(ADTYPE.A_Auto);

    /// <summary>
    /// Binds the registry, so that AdSelection can ask about a type without knowing the registry.
    /// </summary>
    private static Func<ADTYPE, bool> ReadyIn(Registry? registry) => type => IsRewardAdReady(type, registry).Ready;
}
