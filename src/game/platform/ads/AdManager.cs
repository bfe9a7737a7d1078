/*
 * Takes the game's ad requests, stores the caller's callback and passes the request to AdCtr.
 * Create has to come first: it runs Init, which prepares the random configuration and the
 * controller and subscribes to four EventCenter events. A network's result arrives through one of
 * those events or a native message, whose handler puts an action into callbackQueue. OnFrame later
 * runs the queued actions, and also drives the interstitial countdown and the networks' Update.
 * Before the controller exists, readiness questions answer false and requests do nothing.
 */
using V_SDK;

/// <summary>The game's one door to advertisements. Callbacks run in its per-frame work, never inside a network's report.</summary>
[VanTorq.Core.MonoSingleton("V_SDK/AdManager", true)]
public partial class AdManager : VanTorq.Core.MonoSingleton<AdManager>
{
    /// <summary>Runs after every rewarded video closes or fails.</summary>
    public static Action? OnRewardClose;

    /// <summary>Runs after every rewarded video or interstitial closes or fails.</summary>
    public static Action? OnAdClose;

    private readonly Queue<Action> callbackQueue = [];
    /// <summary>
    /// Holds one callback at a time. A new rewarded request replaces it, and running it does not
    /// clear it, which is what ShowRewardAd2 relies on.
    /// </summary>
    private Action<bool>? OnAdRewarded;
    private Action? OnAdInterstitialClose;
    private AdCtr? m_AdCtr;
    private bool isInterstitialWaitTimeOK;
    /// <summary>
    /// The length that each later countdown starts from, while interstitialAdWaitTime is what
    /// remains of the current one. With these starting values the first countdown takes 180 and the
    /// following ones take 5, unless SetInterstitialAdWaitTime sets both.
    /// </summary>
    private float waitTime = 5;
    private float interstitialAdWaitTime = 180;

    public bool IsInit { get; private set; }

    public bool isBannerShow { get; private set; }

    /// <summary>
    /// Made on first access, which normally happens in Init. The methods below read m_AdCtr with a
    /// null check instead, so they never create a controller themselves.
    /// </summary>
    public AdCtr AdCtr => m_AdCtr ??= new AdCtr();

    public static void Create() => Instance?.Init();

    public void Init()
    {
        Journal.Info("===AdManager init");
        // Lowers the flag but leaves the remaining time alone, so a countdown under way carries on
        // from where it stood.
        isInterstitialWaitTimeOK = false;
        NativeCallBack.Create();
        AdRandomCtr.InitRandomConfig();
        AdCtr.Init();
        EventCenter.AddEvent(this, EventCenterName.RewardComplete, OnRewardComplete);
        EventCenter.AddEvent(this, EventCenterName.RewardClose, OnAdRewardClose);
        EventCenter.AddEvent(this, EventCenterName.InterstitialClose, OnInterstitialClose);
        EventCenter.AddEvent(this, EventCenterName.RewardFail, RewardFail);
        // Set last, so it is true only once the controller is set up and the events are
        // subscribed.
        IsInit = true;
    }

    public void RetryInitSdk() => m_AdCtr?.RetryInitSdk();

    public bool IsRewardAdOk(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.IsRewardAdReady(adtype) ?? false;

    /// <summary>The action gets true for a reward, false for a failure, and nothing if no video plays to its end.</summary>
    public void ShowRewardAd(Action<bool>? action, ADTYPE adtype = ADTYPE.A_Auto)
    {
        OnAdRewarded = action;
        // Only writes a log line; the request goes on, and does nothing if there is no controller.
        NoteIfNotStarted();
        m_AdCtr?.ShowRewardAd(adtype);
    }

    public void ShowRewardAdConfig(Action<bool>? action)
    {
        OnAdRewarded = action;
        m_AdCtr?.ShowRewardAdConfig();
    }

    /// <summary>Plays a video for the callback of the previous request.</summary>
    public void ShowRewardAd2() => m_AdCtr?.ShowRewardAd2();

    public bool IsInterAdOk(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.IsInterAdReady(adtype) ?? false;

    public void ShowInterstitialAd(Action? closeCallBack, ADTYPE adtype = ADTYPE.A_Auto)
    {
        NoteIfNotStarted();
        // Replaces the previous close callback even when the new one is null, so the overload
        // without a callback also clears an old one.
        OnAdInterstitialClose = closeCallBack;
        m_AdCtr?.ShowInterstitialAd(adtype);
    }

    public void ShowInterstitialAd(ADTYPE adtype = ADTYPE.A_Auto) => ShowInterstitialAd(null, adtype);

    public bool IsInterAd_WaitTimeOk()
    {
        if (!isInterstitialWaitTimeOK)
            Journal.Info($"====插页剩余等待时间==== {interstitialAdWaitTime}");
        return isInterstitialWaitTimeOK && IsInterAdOk();
    }

    /// <summary>Shows an interstitial if the countdown has run out, and starts it again.</summary>
    public void ShowInterstitialAd_WaitTime(Action? closeCallBack)
    {
        if (!isInterstitialWaitTimeOK)
        {
            Journal.Info($"====插页剩余等待时间===={interstitialAdWaitTime}");
            return;
        }

        // Lowering the flag lets CountDown run again. The remaining time needs no reset here,
        // since CountDown already set it to waitTime when it ran out.
        isInterstitialWaitTimeOK = false;
        ShowInterstitialAd(closeCallBack);
    }

    /// <summary>
    /// Give a value above zero, because CountDown stands still at zero or below. The flag is not
    /// touched, so an interstitial that is already due stays due.
    /// </summary>
    public void SetInterstitialAdWaitTime(float t) => waitTime = interstitialAdWaitTime = t;

    public void ResetInterstitialAdWaitTime() => interstitialAdWaitTime = waitTime;

    public bool IsBannerReady() => m_AdCtr?.IsBannerReady(ADTYPE.A_Auto) ?? false;

    public void ShowBannerAd()
    {
        Journal.Info("====显示 底部横条广告====");
        m_AdCtr?.ShowBannerAd(ADTYPE.A_Auto);
        // Records that a banner was asked for, not that one appeared: the controller shows none
        // when no banner is ready.
        isBannerShow = true;
    }

    public void HideBannerAd()
    {
        Journal.Info("====隐藏 底部横条广告====");
        isBannerShow = false;
        m_AdCtr?.HideBannerAd();
    }

    public bool IsCubeReady() => m_AdCtr?.IsCubeReady(ADTYPE.A_Auto) ?? false;

    public void ShowClueAd()
    {
        Journal.Info("====显示 中间方形广告====");
        m_AdCtr?.ShowClueAd(ADTYPE.A_Auto);
    }

    public void HideClueAd()
    {
        Journal.Info("====隐藏 中间方形广告====");
        m_AdCtr?.HideClueAd();
    }

    public bool IsExpressFeedReady(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.IsExpressFeedReady(adtype) ?? false;

    public void ShowExpressFeedAd(ADTYPE adtype = ADTYPE.A_Auto) => m_AdCtr?.ShowExpressFeedAd(adtype);

    public void HideExpressFeedAd() => m_AdCtr?.HideExpressFeedAd();

    public bool IsFullScreenVideoAdReady() => m_AdCtr?.IsFullScreenVideoAdReady() ?? false;

    public void ShowFullScreenVideoAd() => m_AdCtr?.ShowFullScreenVideoAd();

    public bool CanShowPause() => true;

    public void ExitGame() => m_AdCtr?.OnExitGame();

    protected override void OnFrame()
    {
        CountDown();
        // Runs until the queue is empty, so an action that a callback adds is run in this same
        // frame.
        while (callbackQueue.TryDequeue(out var callback))
            callback();
        m_AdCtr?.Update();
    }

    private void CountDown()
    {
        // While the flag is up the time stands still, so the next wait begins only after an
        // interstitial has been requested through ShowInterstitialAd_WaitTime.
        if (interstitialAdWaitTime <= 0 || isInterstitialWaitTimeOK)
            return;

        // Landing exactly on zero counts as running out, or the countdown would stand there for good.
        interstitialAdWaitTime -= Clock.Delta;
        // Any overshoot is dropped: with 0.01 left and a frame of 0.02 the time falls to -0.01,
        // the flag goes up and the time becomes waitTime, not waitTime less 0.01.
        if (interstitialAdWaitTime <= 0)
            (isInterstitialWaitTimeOK, interstitialAdWaitTime) = (true, waitTime);
    }

    private void NoteIfNotStarted()
    {
        if (!IsInit)
            Journal.Info("VSDK 还未初始化!");
    }
}
