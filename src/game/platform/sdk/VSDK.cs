using V_SDK;
using VanTorq.Core;

/// <summary>The SDK facade: starts the platform layer once, and receives the native side's messages to "V_SDK".</summary>
public partial class VSDK : Component
{
    public const string NodeName = "V_SDK";

    private const float NetworkCheckSeconds = 3;
    private const string FontBundle = "font";

    private static VSDK? m_Instance;
    private static bool alertIsShow;

    /// <summary>Whether a missing network is worth an alert.</summary>
    public bool StartNetWorkCheck;

    private readonly int interval = 5;

    /// <summary>Made on first use, and never again: null once it has been destroyed.</summary>
    public static VSDK? Instance
    {
        get
        {
            m_Instance ??= Create();
            if (m_Instance.Exists())
                return m_Instance;

            Journal.Warning(" VSDK is NUll");
            return null;
        }
    }

    public static string ChannelName => VSDKSetting.GetChannelName(false);

    public bool IsSdkInit { get; private set; }

    /// <summary>The file of the Chinese and Japanese font, once a bundle has brought one.</summary>
    public TextAsset? font { get; set; }

    public static void GetServerTime()
    {
        if (V_SDK.GetServerTime.NTPServerTime <= 0)
            V_SDK.GetServerTime.DataStandardTime();
    }

    public static void ShowWebView(string url) => AndroidJavaClassMgr.Instance.ShowPrivacyWeb(url);

    public static int GetNowLanguage() => Device.IsChinese ? 1 : Device.Language == DeviceLanguage.Japanese ? 6 : 2;

    public static bool CheckSupportASTC() => true;

    /// <summary>Alerts at most once a run.</summary>
    public static void CheckAndShowNetworkError()
    {
        if (Instance is not { StartNetWorkCheck: true } || Device.IsNetworkReachable || alertIsShow)
            return;

        alertIsShow = true;
        var (title, message, button) = GetNowLanguage() switch
        {
            1 => ("网络错误", "请打开网络后重启游戏，独立游戏不易，广告是我们唯一的收入来源，还请支持与理解，谢谢！", "退出游戏"),
            6 => ("ネットワークエラー", "ネットを開けってゲームを再開してください、ゲームの開発をサポートしてありがとうございます。", "クローズ"),
            _ => ("Network error",
                "Please enable network and try again, indie game development is not easy, please understand and support us!", "Exit"),
        };
        Tools.ShowNativeAlert(title, message, button, "", Device.Quit);
    }

    /// <summary>A second call does nothing. There is no frame rate to set: the engine always steps sixty times a second.</summary>
    public void Init()
    {
        if (IsSdkInit)
            return;

        Log.i("===VSDK init", true);
        Loom.Initialize();
        Device.KeepScreenAwake();
        V_SDK.DelayCallAction.Create();
        GetServerTime();
        AnalyzeInit.Init();
        AdManager.Create();
        _ = TimeMgr.Instance;
        if (!Platform.IsEditor)
            Log.i($"===渠道: {Tools.GetChannelStr()} --渠道ID:{(int)Tools.GetChannelID()}");
        Log.w($"===版本:{Tools.GetAppVersion()}_{Tools.GetAppVersionCode()}");
        EventCenter.AddEvent(this, EventCenterName.PlayVideoName, network => Log.i($"VSDK====播放激励 {network} 广告"));
        EventCenter.AddEvent(this, EventCenterName.PlayInterstitialName, network => Log.i($"VSDK====播放插页 {network} 广告"));
        V_SDK.DelayCallAction.Instance!.DelayStart(0.5f, Tools.InitSelfCrash);
        IsSdkInit = true;
    }

    public void ShowWeb(string url)
    {
        if (Platform.IsEditor)
            Device.OpenLink(url);
        else
            ShowWebView(url);
    }

    public void ExitGame() => AdManager.Instance?.ExitGame();

    protected override void OnStart()
    {
        StartRoutine(WatchNetwork());
        StartRoutine(WaitForFont());
        StartRoutine(CountPlayTime());
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentUp(Key.Escape))
            ExitGame();
    }

    private static VSDK? Create()
    {
        try
        {
            return (Node.FindAnywhere<VSDK>()?.Node ?? new Node(NodeName)).Add<VSDK>();
        }
        catch (InvalidOperationException)
        {
            Journal.Warning("VSDK makes its own node and must not be placed on one.");
            return null;
        }
    }

    private static IEnumerator<Wait> WatchNetwork()
    {
        while (true)
        {
            yield return Wait.Seconds(NetworkCheckSeconds);
            CheckAndShowNetworkError();
        }
    }

    private IEnumerator<Wait> WaitForFont()
    {
        yield return Wait.Until(() => VanTorq.Asset.Asset.HasAb(FontBundle));
        var bundle = VanTorq.Asset.Asset.GetAssetBundle(FontBundle);
        font = bundle?.AssetNames.Where(name => name.Contains("HanSans")).Select(bundle.Load<TextAsset>).OfType<TextAsset>()
            .FirstOrDefault();
    }

    private IEnumerator<Wait> CountPlayTime()
    {
        while (true)
        {
            UserData.GetData().AddTotalTime(interval);
            yield return Wait.Seconds(interval);
        }
    }
}
