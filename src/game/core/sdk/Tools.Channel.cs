namespace V_SDK;

public static partial class Tools
{
    internal static ChannelID channelID;

    public static ChannelID GetChannelID()
    {
        if (channelID == ChannelID.C_None)
            GetChannel();
        return channelID;
    }

    public static string GetChannelStr() => GetChannelID().ToString();

    public static void SetChannelID(ChannelID ID)
    {
        channelID = ID;
        Journal.Info("-------Set渠道ID:" + (int)ID);
    }

    /// <summary>Works the channel out from the settings' channel name or, failing that, the package name.</summary>
    public static void GetChannel()
    {
        string name = VSDK.ChannelName;
        channelID = ChannelOf((name is "GooglePlay" or "TapTap" ? name : Bridge.GetPackageName()).ToLowerInvariant());
    }

    public static bool IsGooglePlayOrIOS() => GetChannelID() is ChannelID.C_GooglePlay or ChannelID.C_IOS;

    public static bool IsShowLuckyBtn() => GetChannelID() is not (ChannelID.C_HuaWei or ChannelID.C_MI);

    // Plain substring tests in a fixed order: ".mission" is C_MI too.
    private static ChannelID ChannelOf(string text)
    {
        (ChannelID Channel, string[] Pieces)[] marks =
        [
            (ChannelID.C_OPPO, [".nearme.gamecenter"]),
            (ChannelID.C_VIVO, [".vivo"]),
            (ChannelID.C_HuaWei, [".huawei"]),
            (ChannelID.C_MI, [".mi"]),
            (ChannelID.C_TX, [".tx"]),
            (ChannelID.C_UC, [".uc"]),
            (ChannelID.C_MZ, [".mz"]),
            (ChannelID.C_M4399, [".m4399"]),
            (ChannelID.C_M3839, [".m3839"]),
            (ChannelID.C_Samsung, [".samsung"]),
            (ChannelID.C_Baidu, [".baidu"]),
            (ChannelID.C_Nubia, [".nubia"]),
            (ChannelID.C_Qihoo360, [".qihoo"]),
            (ChannelID.C_YYH, [".yyh"]),
            (ChannelID.C_YLH, [".ylh"]),
            (ChannelID.C_TapTap, [".aibei", ".tt", ".quick"]),
            (ChannelID.C_GooglePlay, [".ggplay", ".gg10"]),
        ];
        return text switch
        {
            "taptap" => ChannelID.C_TapTap,
            "&ios&" => ChannelID.C_IOS,
            "googleplay" => ChannelID.C_GooglePlay,
            _ => marks.Where(mark => mark.Pieces.Any(text.Contains)).Select(mark => mark.Channel).FirstOrDefault(ChannelID.C_Other),
        };
    }
}
