namespace QZ;

/// <summary>
/// The saved slots of chapter 3's item locks: slot i lies under the lock's key, "Set" and i, as the number of the item in it.
/// Anything that is not a whole number is an empty slot.
/// </summary>
public static class ItemSlots
{
    public const int Empty = -1;

    public static string Key(string lockKey, int slot) => $"{lockKey}Set{slot}";

    public static int[] Load(string lockKey, int count) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(slot => GameDataManager.GetMissionData(Key(lockKey, slot), Empty))];

    /// <summary>Writes a slot: its item's number, or the empty text.</summary>
    public static void Save(string lockKey, int slot, int item) =>
        GameDataManager.SaveMissionData(Key(lockKey, slot), item == Empty ? "" : $"{item}");

    /// <summary>A lock's optional remark: nothing when it is left empty.</summary>
    public static void ShowTipIfSet(this ViewBase view, string tip)
    {
        if (tip != "")
            view.ShowTopTip(tip);
    }
}

/// <summary>The beam balance's rules: weights by item, the left half of the pans against the rest.</summary>
public static class BeamBalance
{
    private static readonly int[] Weights = [1, 3, 5, 7];

    /// <summary>Nothing weighs 0; an item past the last weight weighs as much as the last.</summary>
    public static int Weight(int item) => item < 0 ? 0 : Weights[Math.Min(item, Weights.Length - 1)];

    /// <summary>Positive when the left side is heavier, negative when the right is, 0 when level.</summary>
    public static int Tilt(IReadOnlyList<int> pans)
    {
        var left = pans.Count / 2;
        return Math.Sign(pans.Take(left).Sum(Weight) - pans.Skip(left).Sum(Weight));
    }

    /// <summary>Level, every pan filled, and something on the right.</summary>
    public static bool Opens(IReadOnlyList<int> pans) =>
        Tilt(pans) == 0 && !pans.Contains(ItemSlots.Empty) && pans.Skip(pans.Count / 2).Sum(Weight) >= 1;
}
