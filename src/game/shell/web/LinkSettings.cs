using VanTorq.Core;

namespace QZ;

/// <summary>The shell's web addresses, from the built-in resource "Links". An empty one leads nowhere.</summary>
public class LinkSettings
{
    public StorePages AppStore = new();
    public StorePages GooglePlay = new();
    public StorePages TapTap = new();
    public string WeiBo = "";

    /// <summary>Scheme and host of a weather observatory's time service.</summary>
    public string ObservatoryHost = "";

    /// <summary>Scheme and host of a shopping platform's time-stamp service.</summary>
    public string ShopHost = "";

    public static LinkSettings Load() =>
        JsonUtil.FromJson<LinkSettings>(BuiltIn.Text("Links") ?? "{}", "Links") ?? new LinkSettings();

    public class StorePages
    {
        public string Game = "";
        public string Maker = "";
    }
}
