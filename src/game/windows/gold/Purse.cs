namespace QZ;

/// <summary>The player's gold as the windows spend and show it.</summary>
internal static class Purse
{
    public static string Total => $"{GameDataManager.Gold}";

    public static void Add(int gold)
    {
        GameDataManager.Gold += gold;
        GameDataManager.RefreshGold();
    }

    /// <summary>Delivers and then takes the price; or, with too little gold, offers the way to the store.</summary>
    /// <param name="inStore">Runs if the player does go to the store.</param>
    public static bool Buy(int price, Action? deliver, Action? inStore = null)
    {
        if (GameDataManager.Gold < price)
        {
            Window_CW.OpenWindow()?.ShowGoldNotEnough(inStore);
            return false;
        }

        deliver?.Invoke();
        Add(-price);
        return true;
    }
}
