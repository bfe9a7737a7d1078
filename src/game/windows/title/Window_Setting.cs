/*
 * Runs the settings window: stepping through the languages, switching the sound, and buttons that
 * lead elsewhere. Both choices are held by GameDataManager, and the labels are set again after
 * each change. Init builds the knob's one tween, which Btn_SoundClick later plays forwards for off
 * and backwards for on.
 */
namespace QZ;

/// <summary>Language, sound, and the way back to the title.</summary>
public class Window_Setting : ShadedWindow<Window_Setting>
{
    /// <summary>
    /// Language numbers run from 1 to this, and both language buttons wrap round at the ends.
    /// </summary>
    private const int Languages = 3;
    private const int PressesForDebugPanel = 50;

    /// <summary>The sound switch. It takes no taps while its knob moves.</summary>
    public Image m_SoundTrigger = null!;

    /// <summary>The knob, authored where it stands when sound is on.</summary>
    public Node m_SoundBtnTrans = null!;
    public Label m_TitleText = null!;
    public Label m_LanguageTitleText = null!;
    public Label m_LanguageText = null!;
    public Label m_SoundTitleText = null!;
    public Label m_SoundText = null!;
    public Node? m_LanguageBgTrans;
    public Node? m_HorizontalGo;
    public Node m_HomeGo = null!;

    private Tween m_SoundTweener = null!;
    private int touchCount;

    /// <summary>Opens the settings from inside a chapter.</summary>
    public static void OpenWithHome() => OpenWindow()?.m_HomeGo.Active = true;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        // Turning sound off finishes at the tween's end and turning it on finishes at its start,
        // so both callbacks are needed to free the switch.
        m_SoundTweener = m_SoundBtnTrans.TweenAnchoredX(46, 0.25f).OnEnd(FreeSwitch).OnRewound(FreeSwitch).Keep().Pause();
        // The knob is authored at "on", so a stored "off" jumps the tween to its end. Playing
        // backwards then has somewhere to come from.
        if (!GameDataManager.IsOpenSound)
            m_SoundTweener.Complete();
        ShowSoundState();

        void FreeSwitch() => m_SoundTrigger.Hittable = true;
    }

    public override void Open()
    {
        RefreshLanguage();
        base.Open();
    }

    public void RefreshLanguage()
    {
        // Tells listeners outside this window, such as the title, to redraw their own texts.
        NotificationCenter.Instance.Do(NotificationName.RefreshLanguage);
        m_TitleText.SetText("101");
        m_LanguageTitleText.SetText("119");
        m_SoundTitleText.SetText("120");
        m_LanguageText.SetText("100");
    }

    /// <summary>
    /// With three languages, 1 % 3 + 1 gives 2, and 3 % 3 + 1 goes back to 1.
    /// </summary>
    public void Btn_LanguageClick() => SwitchLanguage(GameDataManager.Language % Languages + 1);

    public void Btn_LanguageReduct() => SwitchLanguage(GameDataManager.Language > 1 ? GameDataManager.Language - 1 : Languages);

    public void Btn_SoundClick()
    {
        // Stays blocked until the tween reaches either end, where FreeSwitch opens it again.
        m_SoundTrigger.Hittable = false;
        GameDataManager.IsOpenSound = !GameDataManager.IsOpenSound;
        if (GameDataManager.IsOpenSound)
        {
            m_SoundTweener.PlayBackwards();
            SoundManager.Instance.PlayBGM();
        }
        else
        {
            m_SoundTweener.Play();
            SoundManager.Instance.PauseBGM();
        }
        ShowSoundState();
        SoundManager.PlayBtnClick();
    }

    public void Btn_Like()
    {
        SoundManager.PlayBtnClick();
        APPLink.OpenLike();
    }

    public void Btn_MoreGame()
    {
        SoundManager.PlayBtnClick();
        APPLink.OpenMoreGame();
    }

    public void Btn_Store()
    {
        SoundManager.PlayBtnClick();
        Window_Store.OpenWindow();
    }

    public void Btn_Home()
    {
        SoundManager.PlayBtnClick();
        GameManager.Instance.BackToStart();
        Close();
    }

    public void Btn_OpenDebugPanel()
    {
        // The fiftieth press opens the panel and sets the count back, so the next opening takes
        // another fifty.
        if (++touchCount < PressesForDebugPanel)
            return;
        DebugPanel.ShowDebugPanel();
        touchCount = 0;
    }

    private void SwitchLanguage(int language)
    {
        SoundManager.PlayBtnClick();
        GameDataManager.Language = language;
        RefreshLanguage();
    }

    private void ShowSoundState() => m_SoundText.Text = GameDataManager.IsOpenSound ? "ON" : "OFF";
}
