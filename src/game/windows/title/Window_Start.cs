using V_SDK;

namespace QZ;

/// <summary>The title.</summary>
public partial class Window_Start : Window<Window_Start>
{
    private const string OpeningSeen = "Window_StartCG";

    public Label m_BtnStartTxt = null!;

    /// <summary>The opening picture, and its animation, of the first launch.</summary>
    public GroupOpacity m_CGGo = null!;
    public AnimBase m_StartAnim = null!;

    /// <summary>All the buttons.</summary>
    public GroupOpacity m_UICanvasGroup = null!;
    public BookOpenAnim m_BookOpenAnim = null!;
    public GameReViewPanel m_ReView = null!;
    public Window_Collect m_Collect = null!;

    /// <summary>The logo's glow, then the logo.</summary>
    public Image[] m_LogoImgs = [];

    /// <summary>The buttons that appear once the tutorial is done.</summary>
    public Node m_LeftObj = null!;

    /// <summary>The start button, then two that a new player does not see.</summary>
    public Node[] m_RectTranBtns = [];
    public Image m_MoreGameImg = null!;
    public Node m_DebugBtn = null!;

    /// <summary>A promotion that takes the place of the left column on the Rolk channel.</summary>
    public Node? _RolkAdCnObj;
    public Node _LeftObj = null!;

    private int m_NowLanguage;
    private Tween? glow;

    public static new Window_Start? OpenWindow()
    {
        AssetBundleLoad.AssetBundleLoadByChapter(0);
        return Window<Window_Start>.OpenWindow();
    }

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        m_ReView.Init();
        m_Collect.Init();
        NotificationCenter.Instance.add(RefreshLanguage, this, NotificationName.RefreshLanguage);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage(null);
        SoundManager.Instance.PlayBGM("BGM_101");

        var isFirstLaunch = !GameDataManager.GetSetttingData(OpeningSeen, false) && GameDataManager.NowChapter == 0;
        m_UICanvasGroup.Alpha = isFirstLaunch ? 0 : 1;
        m_UICanvasGroup.Usable = !isFirstLaunch;
        m_CGGo.Node.Active = isFirstLaunch;
        if (isFirstLaunch)
            PlayOpening();

        glow ??= m_LogoImgs[0].TweenAlpha(0.5f, 1.5f).Looped(Tween.Endless, LoopKind.Yoyo);
        if (Platform.IsEditor)
            m_DebugBtn.Active = true;
        DataMgr.SaveDo("APPStart");
        _RolkAdCnObj?.Active = Platform.IsRolk;
        _LeftObj.Active = !Platform.IsRolk;
    }

    public void RefreshLanguage(object? obj)
    {
        var hasPlayed = GameDataManager.IsGuideOK || GameDataManager.NowChapter > 0;
        m_BtnStartTxt.SetText(hasPlayed ? "608" : "607");
        m_LeftObj.Active = m_RectTranBtns[1].Active = m_RectTranBtns[2].Active = hasPlayed;
        m_RectTranBtns[0].AnchoredPosition = new(-2.2f, hasPlayed ? -25 : -95);

        if (m_NowLanguage == GameDataManager.Language)
            return;
        m_NowLanguage = GameDataManager.Language;
        var logo = LanguageManager.Choose(m_NowLanguage, "logo_cn", "logo_en", "logo_jp");
        m_LogoImgs[0].SetSprite(logo + "_light");
        m_LogoImgs[1].SetSprite(logo);
        m_MoreGameImg.SetSprite(LanguageManager.Choose(m_NowLanguage, "func_more_1", "func_more_2", "func_more_3"));
    }

    private void PlayOpening()
    {
        CanTouch = false;
        m_StartAnim.PlayAnim(() =>
        {
            // The buttons answer as soon as they begin to show: a press finishes their fade and lands on what it sees.
            var fade = m_UICanvasGroup.TweenAlpha(1, 1.2f);
            fade.OnEnd(() => Pointer.Pressing -= SettleFade);
            m_UICanvasGroup.Usable = true;
            GameDataManager.SaveSetting(OpeningSeen, "1");
            CanTouch = true;
            DataMgr.SaveDo("APPStartAnimEnd");
            Pointer.Pressing += SettleFade;

            void SettleFade()
            {
                Pointer.Pressing -= SettleFade;
                fade.Complete();
            }
        });
    }
}
