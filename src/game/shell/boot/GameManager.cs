using V_SDK;

namespace QZ;

/// <summary>
/// The game's entry, on the boot node. It shows the logo while the shared bundles load, and starts the game when both
/// have finished.
/// </summary>
public partial class GameManager : Component
{
    /// <summary>Look for a new day in every frame, not only at start-up.</summary>
    public bool IsGameStart;

    private int initCount;

    public static GameManager Instance { get; private set; } = null!;

    public bool IsGetServerTime { get; private set; }

    /// <summary>Called by the logo and by the bundles when each is ready; the later of the two starts the game.</summary>
    public void CheckInit()
    {
        if (initCount++ != 1)
            return;

        Init();
        LogoTransition.RemoveLogo();
    }

    public void Init()
    {
        GameDataManager.Init();
        GameDataManager.SaveSetting("Mission0", "1");
        var root = AssetBundleManager.GetPrefabs("UIRoot") ?? throw new BundleException("The game's data holds no root canvas.");
        root.Instantiate<UIRoot>(Node).Init();
        AssetBundleLoad.AssetBundleLoadByChapter(0);
        WindowManager.Instance.Init();
        MissionManager.Instance.Init();
        SoundManager.Instance.Init();
        LanguageManager.Instance.Init();
        Window_Start.OpenWindow();
    }

    /// <summary>Speeds the game up or slows it down, with its music and its first effect source.</summary>
    public void GameTimeScale(float Scale)
    {
        Clock.Scale = Scale;
        SoundManager.Instance.m_ASBGM?.Pitch = Scale;
        SoundManager.Instance.m_ASEffect?.Pitch = Scale;
    }

    /// <summary>Asks two public time sources and takes the first answer, even a failure's 0.</summary>
    public void GetServerTime()
    {
        var links = LinkSettings.Load();
        HttpRequestManager.Instance.GetServerTime(links.ObservatoryHost + "/cgi-bin/gts/time5a.pr?a=2", OnServerTimeAnswer);
        HttpRequestManager.Instance.GetServerTime(links.ShopHost + "/rest/api3.do?api=mtop.common.getTimestamp", OnServerTimeAnswer);
    }

    internal void OnServerTimeAnswer(long times)
    {
        if (IsGetServerTime)
            return;

        GameDataManager.ServerTime = times;
        ServerBackInfo(times);
        IsGetServerTime = true;
    }

    protected override void OnWake()
    {
        Instance = this;
        InitSDK();
        StartRoutine(LoadSharedBundles());
        LogoTransition.ShowLogo(CheckInit);
    }

    protected override void OnFrame()
    {
        if (IsGameStart)
            GameDataManager.Instance.Update();
        DebugPanel.UpdateKey();
    }

    /// <summary>Sets up a fresh installation, once.</summary>
    private static void ServerBackInfo(long nowTime)
    {
        GameDataManager.ServerBackInfo = true;
        if (GameDataManager.GetSetttingData("SaveInstallTime", false))
            return;

        GameDataManager.SaveSetting("InstallTime", nowTime.ToString());
        GameDataManager.SaveSetting("SaveInstallTime", "1");
        GameDataManager.IsOpenSound = true;
        GameDataManager.LuckyCount = GameDataManager.BaseLuckyCount;
    }

    private void InitSDK()
    {
        VSDK.Instance?.Init();
        EventCenter.AddEvent(this, EventCenterName.LoginOut, _ => BackToStart());
        EventCenter.AddEvent(this, EventCenterName.SwitchAccount, _ => BackToStart());
    }

    private IEnumerator<Wait> LoadSharedBundles()
    {
        var bundles = AssetBundleManager.Instance;
        bundles.Init();
        foreach (var name in Enum.GetValues<AssetBundleNames>())
            bundles.LoadAssetBundleAsync(name);

        while (bundles.IsLoadAseetBundle)
            yield return Wait.Frame;
        CheckInit();
    }
}
