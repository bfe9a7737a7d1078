/// <summary>
/// The bridge to the game store's login and anti-addiction library. Where the store app is installed and the bridge has
/// started, the store's library does the whole real-name check.
/// </summary>
[VanTorq.Core.MonoSingleton("V_SDK/TapTap", true)]
public class TapTap : VanTorq.Core.MonoSingleton<TapTap>
{
    private const string JavaClass = "com.vantorq.taptap.TapTapLogin";
    private const int Passed = 500;
    private const int AskAgain = 9002;

    private NativeObject? taptaAdpter;
    private Action? antiEndCall;

    public bool isInit { get; private set; }

    public bool TapTapInit()
    {
        if (!V_SDK.Platform.IsAndroid)
            return false;

        try
        {
            if (VSDK.ChannelName is "HYKB" or "M4399" or "MMY")
            {
                Log.i("渠道[" + VSDK.ChannelName + "]跳过TapTap初始化");
                return isInit = false;
            }

            taptaAdpter = NativeSide.Class(JavaClass);
            if (string.IsNullOrEmpty(Authentication_Flow._taptapClientID))
            {
                Log.w("== TapTap ClientID is NULL");
                return isInit = false;
            }

            taptaAdpter.Call("TapTapInit", Authentication_Flow._taptapClientID);
            return isInit = true;
        }
        catch (Exception error)
        {
            Log.w("初始化TapTap失败 " + error.Message);
            return isInit = false;
        }
    }

    public void TapTapLogin() => taptaAdpter?.Call("TapTapLogin");

    public void GetAccessToken() => taptaAdpter?.Call("GetAccessToken");

    public void GetCurrentProfile() => taptaAdpter?.Call("GetCurrentProfile");

    public void TapTapAnti(Action? endCall)
    {
        antiEndCall = endCall;
        taptaAdpter?.Call("TapTapAnti", V_SDK.Tools.GetTkID());
    }

    public void AntiState(string str)
    {
        Log.i("[NativeLog]" + str);
        switch (str.ToInt())
        {
            case Passed:
                antiEndCall?.Invoke();
                AuthData.SaveAuthentication();
                break;
            case AskAgain:
                TapTapAnti(antiEndCall);
                break;
        }
    }

    /// <summary>The login information stays out of the log.</summary>
    public void NativeLoginCallBack(string str)
    {
        if (str is not ("LoginCancel" or "LoginError"))
            Log.i("== TapTap Login Info: received");
    }

    protected override void OnPause(bool paused) => taptaAdpter?.Call(paused ? "leaveGame" : "enterGame");
}
