/*
 * Holds the weights and limits that decide which ad network plays, and draws from weighted lists.
 * InitRandomConfig fills the static lists from a given or built-in JSON text, and
 * InitRandomConfigUrl does the same with a downloaded one. AdReward and AdInterstitial then read
 * the lists and pass them to AdSelection, which draws with GetItemRandom3. Until a configuration
 * is loaded the lists are empty and the limits have the defaults set here.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using VanTorq.Core;

namespace V_SDK;

/// <summary>The configured weights of the ad networks, and weighted picks. All of them draw from <see cref="Dice"/>.</summary>
public static class AdRandomCtr
{
    private const string ResourceName = "adsdkconfig";

    public static List<ItemRandomObject> cn = [];
    public static List<ItemRandomObject> other = [];
    public static int oneAdPlayMaxCount = 2;
    public static List<ItemRandomObject> cnInterstitialAd = [];
    public static List<ItemRandomObject> otherInterstitialAd = [];
    public static int oneAdPlayMaxCountInterstitialAd = 2;
    public static int InterstitialAdWaitTime = 240;

    /// <summary>Without a text, loads the built-in one. A faulty text is logged, and what it did not fill stays empty.</summary>
    public static void InitRandomConfig(string? configJson = null)
    {
        bool builtIn = string.IsNullOrEmpty(configJson);
        // The lists are emptied first, so a faulty text cannot leave weights of an earlier
        // configuration behind. The limits are not reset and keep their last values.
        Log.i(builtIn ? "=======使用广告默认配置!" : "=======使用广告服务器配置!");
        (cn, other, cnInterstitialAd, otherInterstitialAd) = ([], [], [], []);
        try
        {
            Load(JsonUtil.FromJson<AdConfig>(builtIn ? BuiltIn.Text(ResourceName) : configJson, ResourceName));
        }
        catch (FormatException error)
        {
            Log.w(ResourceName, error.Message);
        }
    }

    /// <summary>
    /// A failed request leaves the current weights alone. A successful one replaces them, and an
    /// empty reply loads the built-in text.
    /// </summary>
    public static void InitRandomConfigUrl(string url) => HttpClient.Get(url, reply =>
    {
        if (!reply.isOk)
            return;

        Journal.Info("SeverConfig:" + reply.text);
        InitRandomConfig(reply.text);
    });

    /// <summary>A draw that falls exactly between two entries picks any entry, whatever its weight.</summary>
    public static ItemRandomObject GetItemRandom3(List<ItemRandomObject> list)
    {
        // With weights 30 and 50, draws 1 to 29 take the first entry and 31 to 79 the second.
        // Draws 0 and 30 match neither and reach the shuffle below. The list must not be empty,
        // which the callers in AdSelection check beforehand.
        int draw = Dice.Range(0, list.Sum(entry => entry.Weight)), total = 0;
        foreach (var entry in list)
        {
            if (total < draw && draw < total + entry.Weight)
                return entry;
            total += entry.Weight;
        }

        return Tools.RandomSortList(list)[0];
    }

    public static ItemRandomObject GetRandomItem2(List<ItemRandomObject> list)
    {
        int draw = Dice.Range(0, list.Sum(entry => entry.Weight));
        // The lambda uses up the draw as it goes. With weights 30 and 50, a draw of 30 drops to 0
        // and takes the first entry, while 31 leaves 1 and moves on to the second. An empty list
        // throws at list[0].
        var pick = list.Find(entry => (draw -= entry.Weight) <= 0) ?? list[0];
        Journal.Info($"恭喜获得一个{pick.adtype}");
        return pick;
    }

    /// <summary>So many distinct entries, the heavier more likely; the list itself when that is none or all of them.</summary>
    public static List<T>? GetRandomList<T>(List<T>? list, int count) where T : RandomObject
    {
        if (list is null || count <= 0 || count >= list.Count)
            return list;

        // The 1 added per entry keeps the range above zero even when all weights are 0. Weights 10
        // and 30 give 42, so the heavier entry starts 20 ahead but can still lose.
        int range = list.Sum(entry => entry.Weight + 1);
        return [.. list.OrderByDescending(entry => entry.Weight + Dice.Range(0, range) + 1).Take(count)];
    }

    public static int GetRandomSeed() => BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(4));

    private static void Load(AdConfig? config)
    {
        // A null config ends the load here, before any list is filled. Each pair of lists is
        // assigned only after both halves are built, so a fault in "other" leaves "cn" empty too,
        // whereas a fault in the interstitial part keeps the rewarded weights already set.
        oneAdPlayMaxCount = config?.oneAdPlayMaxCount ?? throw new FormatException("The text is missing or is not JSON.");
        (cn, other) = (Entries(config.cn), Entries(config.other));
        if (config.InterstitialAd is not { } interstitial)
            return;

        (oneAdPlayMaxCountInterstitialAd, InterstitialAdWaitTime) = (interstitial.oneAdPlayMaxCount, interstitial.InterstitialAdTime);
        (cnInterstitialAd, otherInterstitialAd) = (Entries(interstitial.cn), Entries(interstitial.other));
    }

    private static List<ItemRandomObject> Entries(AdConfigItem? section)
    {
        // Surplus values are tolerated and ignored; a missing section or too few values is an
        // error.
        if (section is not { key: { } keys, value: { } weights } || weights.Length < keys.Length)
            throw new FormatException("Both \"cn\" and \"other\" need a list of keys and a value for each.");

        // Scaling keeps the proportions but makes boundary draws in GetItemRandom3 rare: weights 3
        // and 5 become 300 and 500, so draws 0 and 300 are two among some 800 instead of two among
        // some 8.
        return [.. keys.Select((key, i) => new ItemRandomObject(i, TypeNamed(key), weights[i] * 100))];
    }

    /// <summary>
    /// The name must match exactly, including case. Enum.Parse alone would also accept numbers and
    /// comma-separated names.
    /// </summary>
    private static ADTYPE TypeNamed(string key) => Enum.GetNames<ADTYPE>().Contains(key)
        ? Enum.Parse<ADTYPE>(key)
        : throw new FormatException($"\"{key}\" is not an ad network.");
}
