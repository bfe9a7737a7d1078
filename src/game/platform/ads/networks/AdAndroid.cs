using V_SDK;

/// <summary>
/// Drives a network through the static methods of one Java class; results come back through <see cref="NativeCallBack"/>. Off
/// Android, and until it has a class, nothing is ready and nothing happens.
/// </summary>
public class AdAndroid : IAdInterface
{
    private NativeObject? androidCall;

    public string javaClass { get; private set; } = "";

    /// <summary>Null off Android. A class that fails to start is logged and used all the same.</summary>
    public AdAndroid? Init(string jsonConfig, string androidJavaClass)
    {
        javaClass = androidJavaClass;
        if (!Platform.IsRuntimeAndroid)
            return null;

        androidCall = NativeSide.Class(javaClass);
        try
        {
            androidCall.Call("init", jsonConfig);
        }
        catch (Exception error)
        {
            Log.e(javaClass, error.Message);
        }

        return this;
    }

    public void Init() { }

    public void RetryInitSdk() => androidCall?.Call("retryInitSdk");

    public bool IsBannerReady(ADTYPE adtype) => Ask("isBannerReady");

    public void ShowBannerAd(ADTYPE adtype) => androidCall?.Call("showBanner");

    public void HideBannerAd() => androidCall?.Call("hideBanner");

    public bool IsCubeReady(ADTYPE adtype) => Ask("isCubeReady");

    public void ShowClueAd(ADTYPE adtype) => androidCall?.Call("showCube");

    public void HideClueAd() => androidCall?.Call("hideCube");

    public bool IsInterAdReady(ADTYPE adtype) => Ask("isInterstitialReady");

    public bool IsInterAd_WaitTimeReady(ADTYPE adtype) => false;

    public void ShowInterstitialAd_WaitTime(ADTYPE adtype) { }

    public void ShowInterstitialAd(ADTYPE adtype) => androidCall?.Call("showInterteristal");

    public bool IsRewardAdReady(ADTYPE adtype) => Ask("isRewardVideoReady");

    public void ShowRewardAd(ADTYPE adtype) => androidCall?.Call("showRewardVideo");

    public void ShowRewardAdConfig() => androidCall?.Call("showRewardVideo");

    public void ShowRewardAd2() => androidCall?.Call("showRewardVideo");

    public bool IsFullScreenVideoAdReady() => Ask("isFullScreenVideoReady");

    public void ShowFullScreenVideoAd() => androidCall?.Call("showFullScreenVideo");

    public void ShowExpressFeedAd(ADTYPE adtype) => androidCall?.Call("showExpressFeedAd");

    public void HideExpressFeedAd() => androidCall?.Call("hideExpressFeedAd");

    public bool IsExpressFeedReady(ADTYPE adtype) => Ask("isExpressFeedReady");

    public void OnExitGame() => androidCall?.Call("OnExit");

    private bool Ask(string method) => androidCall?.Call<bool>(method) ?? false;
}
