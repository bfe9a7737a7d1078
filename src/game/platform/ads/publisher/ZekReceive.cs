using V_SDK;

/// <summary>Passes requests to the channel publisher's native SDK, and its messages on to the listeners.</summary>
public class ZekReceive : Component
{
    private static ZekReceive? instance;

    internal bool isLogin;
    internal IZekLoginListener? loginListener;
    internal IZekAdListener? adListener;

    private static NativeObject? Sdk => Platform.IsRuntimeAndroid ? NativeSide.Class("tenthdoor.Publisher") : null;

    public static ZekReceive GetInstance() =>
        instance.Exists() ? instance : instance = Node.FindAnywhere<ZekReceive>() ?? new Node(nameof(ZekReceive)).Add<ZekReceive>();

    public void Login() => Sdk?.Call("login");

    public void ShowReward() => Sdk?.Call("showReward");

    public void Exit() => Sdk?.Call("exit");

    public bool getVideoFlag() => Sdk?.Call<bool>("getVideoFlag") ?? false;

    // The native side's messages. One that has no listener yet is dropped.
    public void InitSDKSuccessful() => loginListener?.InitSDKSuccessful();

    public void InitSDKFail() => loginListener?.InitSDKFail();

    public void LoginSuccess() => loginListener?.LoginSuccess();

    public void LoginFail() => loginListener?.LoginFail();

    public void LoginOut() => loginListener?.LoginOut();

    public void onSwitchAccount() => loginListener?.onSwitchAccount();

    public void RewardVideo(string code) => adListener?.RewardVideo(code);

    protected override void OnWake() => Sdk?.Call("init");
}
