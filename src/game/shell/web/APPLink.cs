namespace QZ;

/// <summary>Opens the store and social pages that the windows link to.</summary>
public static class APPLink
{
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

    /// <summary>The game's page, for rating it.</summary>
    public static void OpenLike() => Device.OpenLink(Store.Game);

    public static void OpenMoreGame() => Device.OpenLink(Store.Maker);

    public static void OpenWeiBo() => Device.OpenLink(LinkSettings.Load().WeiBo);
}
