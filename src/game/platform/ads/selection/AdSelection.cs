using Registry = System.Collections.Generic.Dictionary<V_SDK.ADTYPE, AdBase>;

namespace V_SDK;

/// <summary>The moves that the selectors of all kinds of ad share.</summary>
internal static class AdSelection
{
    /// <summary>Such a device has its own priorities and weights.</summary>
    public static bool IsSimplifiedChinese => Device.Language == DeviceLanguage.ChineseSimplified;

    public static bool IsAnyNetwork(this ADTYPE type) => type is ADTYPE.A_Auto or ADTYPE.A_Config;

    public static void Tell(this Registry? registry, Action<AdBase> order)
    {
        if (registry is null)
            return;
        foreach (var network in registry.Values)
            order(network);
    }

    /// <summary>Whether the type can play, and the names of all networks that can, each followed by a comma.</summary>
    public static (bool Ready, string Names) Readiness(this Registry? registry, ADTYPE type, Func<AdBase, bool> isReady)
    {
        List<ADTYPE> ready = [.. (registry ?? []).Where(entry => isReady(entry.Value)).Select(entry => entry.Key)];
        return (type.IsAnyNetwork() ? ready.Count > 0 : ready.Contains(type), string.Concat(ready.Select(name => $"{name},")));
    }

    /// <summary>The named network if it is ready; for no particular network, the first that is.</summary>
    public static AdBase? ReadyNetwork(this Registry? registry, ADTYPE type, Func<AdBase, bool> isReady) =>
        registry?.FirstOrDefault(entry => (type.IsAnyNetwork() || entry.Key == type) && isReady(entry.Value)).Value;

    public static void AppendTypesTo(this Registry? registry, List<ADTYPE>? list) =>
        list?.AddRange([.. (registry ?? []).Keys.Except(list)]);

    /// <summary>Plays the type that was asked for if it is ready, and otherwise falls back if any network is.</summary>
    public static void PlayOrFallBack(ADTYPE type, Func<ADTYPE, bool> isReady, Func<ADTYPE, bool> play, Action fallBack)
    {
        if (type != ADTYPE.A_Auto && isReady(type))
            play(type);
        else if (isReady(ADTYPE.A_Auto))
            fallBack();
    }

    public static bool PlayFirst(IEnumerable<ADTYPE> types, Func<ADTYPE, bool> play) => types.Any(play);

    public static int FallbackWeight(ADTYPE type) => type switch
    {
        ADTYPE.A_Admob => 50,
        ADTYPE.A_TTAd or ADTYPE.A_GDT => 30,
        _ => 10,
    };

    /// <summary>
    /// A weighted pick among the other ready types. These include "any network", which may come to the excluded one.
    /// </summary>
    public static ADTYPE PickOther(ADTYPE excluded, Func<ADTYPE, bool> isReady)
    {
        var others = Enum.GetValues<ADTYPE>()
            .Select((type, index) => new ItemRandomObject(index, type, FallbackWeight(type)))
            .Where(entry => entry.adtype != excluded && isReady(entry.adtype))
            .ToList();
        return others.Count == 0 ? ADTYPE.A_Auto : AdRandomCtr.GetItemRandom3(others).adtype;
    }

    /// <summary>
    /// A weighted pick among the ready entries, replaced by another once it has come up more than <paramref name="cap"/> times in
    /// a row. The report is for the log, with <paramref name="label"/> naming the kind of ad.
    /// </summary>
    public static (ADTYPE Chosen, string Report) PickByWeight(
        List<ItemRandomObject> weights, int cap, LookCount run, Func<ADTYPE, bool> isReady, string label)
    {
        var candidates = weights.FindAll(entry => isReady(entry.adtype));
        if (candidates.Count == 0)
            return (ADTYPE.A_Auto, "");

        var pick = AdRandomCtr.GetItemRandom3(candidates).adtype;
        (run.type, run.count) = (pick, run.type == pick ? run.count + 1 : 1);
        string report = $"随机命中:{pick}  {label}:{run.type} 播放次数: {run.count}";
        if (run.count <= cap)
            return (pick, report);

        (run.type, run.count) = (ADTYPE.A_Auto, 0);
        return (PickOther(pick, isReady), report);
    }
}
