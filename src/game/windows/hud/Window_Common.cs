/*
 * Shows the gold, the chapter's name and the buttons that lead to hints, tasks, store and
 * settings. Init builds the animations and subscribes to language changes once; each Open then
 * refreshes the gold, texts and buttons, which may have gone out of date while the display was
 * hidden. Close first forgets a chapter name that was still showing, so that the next Open shows
 * it again. The task dot is kept both on screen and in the chapter's record.
 */
namespace QZ;

/// <summary>The head-up display over a chapter.</summary>
public partial class Window_Common : Window<Window_Common>
{
    /// <summary>The hint button.</summary>
    public Node m_TipsRect = null!;
    public Label m_TipText = null!;
    public Label m_GoldText = null!;
    public Image m_FreeGoldImage = null!;
    public Label m_MissionNameText = null!;
    public Image m_TaskBtn = null!;
    public Label m_TaskList = null!;
    public Image m_TaskRed = null!;
    public Image m_MapImage = null!;
    public Node m_EditorGetBagBtn = null!;
    public Node m_EditorDeleteMissDataBtn = null!;

    public string m_MissionNameID { get; private set; } = "";

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        BuildTapEffect();
        BuildWobble();
        // The button is only switched off here; when the check passes, it keeps the state that its
        // template gave it.
        if (!V_SDK.Tools.IsShowLuckyBtn())
            m_FreeGoldImage.Node.Active = false;
        NotificationCenter.Instance.add(RefreshText, this, NotificationName.RefreshLanguage);
    }

    public override void Open()
    {
        base.Open();
        RefreshTotalGold();
        RefreshText(null);
        m_MapImage.Node.Active = m_EditorGetBagBtn.Active = m_EditorDeleteMissDataBtn.Active = DeveloperAids.AreShown;
        // Compares enum values, so the button appears for Mission6 and for members with a higher
        // value.
        m_TaskBtn.Node.Active = MissionManager.Instance.GetNowMissionName() >= MissionName.Mission6;
        // The record decides, not the dot's last look: ShowTaskRed sets it and Btn_OpenTaskList
        // overwrites it.
        if (GameDataManager.IsDo(TaskRedKey))
            m_TaskRed.Visiable();
        else
            m_TaskRed.InVisiable();
        NameChapterOnOpen();
    }

    public override void Close()
    {
        ForgetUnseenName();
        base.Close();
    }

    public void RefreshTotalGold() => m_GoldText.Text = Purse.Total;

    /// <summary>
    /// Serves both Open, which passes null, and the language notification; the argument is not
    /// read.
    /// </summary>
    public void RefreshText(object? obj)
    {
        m_SkipText.SetText("208");
        m_ResetText.SetText("604");
        m_TipText.SetText("126");
        m_TaskList.SetText("631");
        // Languages other than English and Japanese fall back to the CN picture.
        m_FreeGoldImage.SetSprite(GameDataManager.Language switch
        {
            LanguageManager.English => "FreeGoldBtn_EN",
            LanguageManager.Japanese => "FreeGoldBtn_JP",
            _ => "FreeGoldBtn_CN",
        });
        RefreshNameText();
    }

    /// <summary>The texts follow the language through <see cref="RefreshText"/>.</summary>
    public void RefreshLanguageText() { }

    public void RefreshName(MissionName Mission)
    {
        // Name ids start at 150: a mission with value 6 gives "156". RefreshNameText subtracts the
        // same 150 to get the chapter number, where 0 reads as the prologue, so the two must
        // change together.
        m_MissionNameID = $"{150 + (int)Mission}";
        RefreshNameText();
    }

    /// <summary>The chapter's record that a task has come and the list has not been opened since: the dot outlasts a reload.</summary>
    public const string TaskRedKey = "TaskRed";

    public void ShowTaskRed()
    {
        m_TaskRed.Show(0.3f);
        // Saved as well as shown, so that a later Open can bring the dot back.
        GameDataManager.SaveDo(TaskRedKey);
    }

    public void Btn_Help()
    {
        SoundManager.PlayBtnClick();
        Window_AlreadyBuyTip.OpenWindow();
        GameAnalysis.Umeng_Event("Get_tips");
    }

    public void Btn_Lucky()
    {
        SoundManager.PlayBtnClick();
        Window_Lucky.OpenWindow(Window_Lucky.InGold);
    }

    public void Btn_FreeGold()
    {
        SoundManager.PlayBtnClick();
        // OpenWindow gives null when the store's template is missing; the finger is skipped then,
        // but both events are still sent.
        Window_Store.OpenWindow()?.ShowFinger();
        GameAnalysis.EventOpenShop("免费金币按钮");
        GameAnalysis.Umeng_Event("Video_of_gold");
    }

    public void Btn_Store()
    {
        SoundManager.PlayBtnClick();
        Window_Store.OpenWindow();
        GameAnalysis.EventOpenShop("主页购买金币按钮");
        GameAnalysis.Umeng_Event("Buy_gold_coins");
    }

    public void Btn_Map()
    {
        SoundManager.PlayBtnClick();
        Window_Map.OpenWindow();
    }

    public void Btn_BackToStart()
    {
        SoundManager.PlayBtnClick();
        Window_Setting.OpenWithHome();
    }

    public void Btn_PanelClose()
    {
        SoundManager.PlayBtnClick();
        PanelMgr.Instance.ClosePanel();
    }

    public void Btn_PopClose()
    {
        SoundManager.PlayBtnClick();
        PopMgr.Instance.ClosePop();
    }

    public void Btn_OpenTaskList()
    {
        Window_TaskList.OpenWindow();
        m_TaskRed.InVisiable();
        // Writes only if the record is set, so opening the list without a pending dot saves
        // nothing.
        if (GameDataManager.IsDo(TaskRedKey))
            GameDataManager.SaveMissionData(TaskRedKey, "0");
    }

    public void Btn_GetBagItem() => Window_GetBagItem.OpenWindow();

    public void Btn_DeleteMissData() => GameDataManager.DeleteLastMissionData();
}
