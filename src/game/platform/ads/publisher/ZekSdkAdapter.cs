/*
 * Turns the callbacks of ZekReceive into game events and passes ad requests on to it. Create makes
 * the shared adapter, and Init registers it as login listener. A successful SDK start then
 * triggers the login, and a successful login registers the adapter as ad listener, so the order is
 * init, login, videos. The outcome of a video comes back through RewardVideo.
 */
using V_SDK;

/// <summary>The channel publisher's rewarded videos and login, as SDK events. Videos report only after a login.</summary>
public partial class ZekSdkAdapter : IAdInterface, IZekLoginListener, IZekAdListener
{
    private const float WarmUpSeconds = 2;

    private static ZekSdkAdapter? Adapter;

    private static ZekReceive Receiver => ZekReceive.GetInstance();

    /// <summary>The one adapter, made on first use.</summary>
    public static ZekSdkAdapter Create()
    {
        if (Adapter is null)
        {
            Adapter = new ZekSdkAdapter();
            Adapter.Init();
        }

        return Adapter;
    }

    public static long LocalTime() => GetServerTime.LocalTime();

    public void Init()
    {
        // In the editor no listener is set, so the login chain does not start from here.
        if (!Platform.IsEditor)
            Receiver.loginListener = this;
    }

    public bool IsRewardAdReady(ADTYPE adtype)
    {
        bool ready = Receiver.getVideoFlag();
        Journal.Info($"===[ZekSdk]==getVideoFlag:{ready}");
        return ready;
    }

    public void ShowRewardAd(ADTYPE adtype) => Receiver.ShowReward();

    public void ShowRewardAdConfig() => Receiver.ShowReward();

    public void ShowRewardAd2() => Receiver.ShowReward();

    public void OnExitGame() => Receiver.Exit();

    public void InitSDKSuccessful()
    {
        Journal.Info("==[ZekSdk]泽克SDK 初始化成功");
        Receiver.Login();
    }

    public void InitSDKFail() => Journal.Info("==[ZekSdk]泽克SDK 初始化失败");

    public void LoginSuccess()
    {
        Journal.Info("==[ZekSdk]泽克SDK 登录成功");
        Receiver.isLogin = true;
        Receiver.adListener = this;
        // The answer is dropped, so this delayed call matters only for its effect on the receiver.
        V_SDK.DelayCallAction.Instance!.DelayAction(WarmUpSeconds, () => Receiver.getVideoFlag());
    }

    public void LoginFail()
    {
        Journal.Info("==[ZekSdk]泽克SDK 登录失败");
        Receiver.isLogin = false;
    }

    public void LoginOut()
    {
        Journal.Info("==[ZekSdk]泽克SDK 登出");
        EventCenter.SendEvent(EventCenterName.LoginOut);
    }

    public void onSwitchAccount()
    {
        Journal.Info("==[ZekSdk]泽克SDK 切换账号");
        EventCenter.SendEvent(EventCenterName.SwitchAccount);
    }

    public void RewardVideo(string code)
    {
        // Only code "1" earns the reward, and RewardComplete goes out before the two closing
        // events. Any other code sends just RewardClose and AdClose, so listeners waiting for the
        // end of the ad still hear of it.
        if (code == "1")
            EventCenter.SendEvent(EventCenterName.RewardComplete);
        Journal.Info(code == "1" ? "激励视频播放成功" : "激励视频播放失败");
        EventCenter.SendEvent(EventCenterName.RewardClose);
        EventCenter.SendEvent(EventCenterName.AdClose);
    }
}
