namespace QZ;

/// <summary>Opens the store and social pages that the windows link to.</summary>
public static class APPLink
{
    public enum Page
    {
        Game,
        Maker,
        WeiBo,
    }

    private static LinkSettings.StorePages Store
    {
        get
        {
            var links = LinkSettings.Load();
            if (Device.IsIOS)
                return links.AppStore;
            return V_SDK.Tools.GetChannelID() == V_SDK.ChannelID.C_GooglePlay ? links.GooglePlay : links.TapTap;
        }
    }

    /// <returns>Empty when the page has none.</returns>
    public static string AddressOf(Page page) => page switch
    {
        Page.Game => Store.Game,
        Page.Maker => Store.Maker,
        _ => LinkSettings.Load().WeiBo,
    };

    /// <summary>The game's page, for rating it.</summary>
    public static void OpenLike() => Device.OpenLink(AddressOf(Page.Game));

    public static void OpenMoreGame() => Device.OpenLink(AddressOf(Page.Maker));

    public static void OpenWeiBo() => Device.OpenLink(AddressOf(Page.WeiBo));
}
