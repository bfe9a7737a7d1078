/*
 * Runs banners, square ads and feed ads through one shared routine, the private record Format,
 * which pairs a readiness test with a show action. The public methods only pick a Format and pass
 * on the registry. The Show methods that return bool try exactly one network, while the ShowXxxAd
 * methods go through Choose, which may fall back to other networks. Hide orders go to all
 * registered networks, because nothing here remembers which one is showing.
 */
using Registry = System.Collections.Generic.Dictionary<V_SDK.ADTYPE, AdBase>;

namespace V_SDK;

/// <summary>Chooses, at random among those that are ready, the network that shows a banner, a square ad or a feed ad.</summary>
public static class AdBanner
{
    /// <summary>
    /// Built anew on each access, which is harmless because a Format holds no changing state.
    /// </summary>
    private static Format Banner => new(" Banner", ad => ad.IsBannerReady(ADTYPE.A_Auto), ad => ad.ShowBannerAd(ADTYPE.A_Auto));

    private static Format Square => new("中间方形 Banner", ad => ad.IsCubeReady(ADTYPE.A_Auto), ad => ad.ShowClueAd(ADTYPE.A_Auto));

    private static Format Feed =>
        new("信息流广告", ad => ad.IsExpressFeedReady(ADTYPE.A_Auto), ad => ad.ShowExpressFeedAd(ADTYPE.A_Auto));

    public static (bool Ready, string Names) IsBannerReady(Registry? registry, ADTYPE adtype) =>
        registry.Readiness(adtype, Banner.IsReady);

    public static (bool Ready, string Names) IsCubeBannerReady(Registry? registry, ADTYPE adtype) =>
        registry.Readiness(adtype, Square.IsReady);

    public static (bool Ready, string Names) IsExpressFeedReady(Registry? registry, ADTYPE adtype) =>
        registry.Readiness(adtype, Feed.IsReady);

    public static bool BannerShow(ADTYPE adtype, Registry? registry) => Banner.ShowOn(adtype, registry);

    public static bool CubeBannerShow(ADTYPE adtype, Registry? registry) => Square.ShowOn(adtype, registry);

    public static bool ExpressFeedShow(ADTYPE adtype, Registry? registry) => Feed.ShowOn(adtype, registry);

    public static void ShowBannerAd(Registry? registry, ADTYPE adtype) => Banner.Choose(adtype, registry);

    public static void ShowCubeBannerAd(Registry? registry, ADTYPE adtype) => Square.Choose(adtype, registry);

    public static void ShowExpressFeedAd(ADTYPE adtype, Registry? registry) => Feed.Choose(adtype, registry);

    public static void HideBannerAd(Registry? registry) => registry.Tell(ad => ad.HideBannerAd());

    public static void HideCubeBannerAd(Registry? registry) => registry.Tell(ad => ad.HideClueAd());

    public static void HideExpressFeedAd(Registry? registry) => registry.Tell(ad => ad.HideExpressFeedAd());

    public static void AddAdTypeToList(Registry? registry, List<ADTYPE>? list) => registry.AppendTypesTo(list);

    private sealed record Format(string LogName, Func<AdBase, bool> IsReady, Action<AdBase> Show)
    {
        public bool ShowOn(ADTYPE type, Registry? registry)
        {
            // The type is looked up as a literal key, so a null registry, an unregistered type and
            // a network that is not ready all give false.
            if (registry?.GetValueOrDefault(type) is not { } network || !IsReady(network))
                return false;

            Journal.Info($"======显示 {type}{LogName}");
            Show(network);
            return true;
        }

        /// <summary>
        /// A specific type that is ready is shown directly. With A_Auto, or when the wanted type is
        /// not ready, ShowOnAny runs, provided some network is ready.
        /// </summary>
        public void Choose(ADTYPE adtype, Registry? registry) => AdSelection.PlayOrFallBack(
            adtype, type => registry.Readiness(type, IsReady).Ready, type => ShowOn(type, registry), () => ShowOnAny(registry));

        private void ShowOnAny(Registry? registry)
        {
            List<ADTYPE> candidates = AdSelection.IsSimplifiedChinese
                ? [ADTYPE.A_TTAd, ADTYPE.A_GDT, ADTYPE.A_Admob, ADTYPE.A_MTGAD]
                : [ADTYPE.A_Admob, ADTYPE.A_GDT, ADTYPE.A_TTAd, ADTYPE.A_MTGAD];
            // Adds registered networks that the list above leaves out, without repeating those
            // already in it.
            AddAdTypeToList(registry, candidates);
            // The shuffle sets the order of trying. PlayFirst stops at the first ShowOn that
            // returns true, so types that are unregistered or not ready are simply passed over.
            AdSelection.PlayFirst(Tools.RandomSortList(candidates), type => ShowOn(type, registry));
        }
    }
}
