/*
 * Answers each readiness question here with false and leaves the matching show and hide calls
 * empty, for the ad kinds that cannot play. Callers that ask for readiness first therefore pass
 * this network over, and a hide order sent to it has no effect.
 */
using V_SDK;

// The kinds of ad that the publisher does not offer.
public partial class ZekSdkAdapter
{
    public void RetryInitSdk() { }

    public bool IsBannerReady(ADTYPE adtype) => false;

    public void ShowBannerAd(ADTYPE adtype) { }

    public void HideBannerAd() { }

    public bool IsCubeReady(ADTYPE adtype) => false;

    public void ShowClueAd(ADTYPE adtype) { }

    public void HideClueAd() { }

    public bool IsInterAdReady(ADTYPE adtype) => false;

    public bool IsInterAd_WaitTimeReady(ADTYPE adtype) => false;

    public void ShowInterstitialAd_WaitTime(ADTYPE adtype) { }

    public void ShowInterstitialAd(ADTYPE adtype) { }

    public bool IsFullScreenVideoAdReady() => false;

    public void ShowFullScreenVideoAd() { }

    public void ShowExpressFeedAd(ADTYPE adtype) { }

    public void HideExpressFeedAd() { }

    public bool IsExpressFeedReady(ADTYPE adtype) => false;
}
