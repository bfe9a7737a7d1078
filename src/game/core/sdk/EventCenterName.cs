namespace V_SDK;

public enum EventCenterName
{
    PlayVideoName,
    PlayInterstitialName,
    RewardComplete,
    RewardClose,
    RewardFail,
    InterstitialClose,
    AdClose,
    PlayAd,
    TopOnEcpm,
    UserInfo,
    LoginOut,
    SwitchAccount,
    IDFA,
    LanguageChanged,
    OnUserDataSignError,
    Ecpm,
    ADSourceName,
}
