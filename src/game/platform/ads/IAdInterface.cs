using V_SDK;

/// <summary>What an ad network's library can do. "Cube" and "Clue" both mean the square ad in the middle of the screen.</summary>
public interface IAdInterface
{
    void Init();
    void RetryInitSdk();
    bool IsBannerReady(ADTYPE adtype);
    void ShowBannerAd(ADTYPE adtype);
    void HideBannerAd();
    bool IsCubeReady(ADTYPE adtype);
    void ShowClueAd(ADTYPE adtype);
    void HideClueAd();
    bool IsInterAdReady(ADTYPE adtype);
    bool IsInterAd_WaitTimeReady(ADTYPE adtype);
    void ShowInterstitialAd_WaitTime(ADTYPE adtype);
    void ShowInterstitialAd(ADTYPE adtype);
    bool IsRewardAdReady(ADTYPE adtype);
    void ShowRewardAd(ADTYPE adtype);
    void ShowRewardAdConfig();
    void ShowRewardAd2();
    bool IsFullScreenVideoAdReady();
    void ShowFullScreenVideoAd();
    void ShowExpressFeedAd(ADTYPE adtype);
    void HideExpressFeedAd();
    bool IsExpressFeedReady(ADTYPE adtype);
    void OnExitGame();
}
