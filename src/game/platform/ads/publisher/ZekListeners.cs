public interface IZekLoginListener
{
    void InitSDKSuccessful();
    void InitSDKFail();
    void LoginSuccess();
    void LoginFail();
    void LoginOut();
    void onSwitchAccount();
}

public interface IZekAdListener
{
    /// <summary>The code is "1" for a video that played to its end.</summary>
    void RewardVideo(string code);
}
