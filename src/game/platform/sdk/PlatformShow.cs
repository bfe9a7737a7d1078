using V_SDK;

/// <summary>Shows or hides its node by platform and channel. A build that no switch speaks of leaves the node alone.</summary>
public class PlatformShow : Component
{
    public bool isIosShow;
    public bool isGooglePlayShow;
    public bool isQMBOtherShow;
    public bool isTapTapShow;
    public bool isHuaWeiShow;

    protected override void OnStart()
    {
        if (Platform.IsiOS)
            Node.Active = isIosShow;
        else if (Platform.IsGooglePlay)
            Node.Active = isGooglePlayShow;
        else if (Platform.IsQmb)
            Node.Active = IsShownOn(Tools.GetChannelID());
    }

    private bool IsShownOn(ChannelID channel) => channel switch
    {
        ChannelID.C_HuaWei or ChannelID.C_MI => isHuaWeiShow,
        ChannelID.C_TapTap => isTapTapShow,
        _ => isQMBOtherShow,
    };
}
