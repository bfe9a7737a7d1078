/*
 * Answers the presses on the title, mostly by playing the click and handing over to the game
 * manager, the book animation or a link. Deleting progress goes through a confirmation window, and
 * repeated presses uncover the developer button.
 */
namespace QZ;

public partial class Window_Start
{
    /// <summary>Presses left before the developer button shows.</summary>
    private int count = 10;

    /// <summary>
    /// Only index 0 on iOS opens anything.
    /// </summary>
    public static void ReportedDataAd(int index)
    {
        if (index == 0 && V_SDK.Platform.IsiOS)
            APPLink.OpenMoreGame();
    }

    public void Btn_StartGame()
    {
        SoundManager.PlayBtnClick();
        GameManager.Instance.StartMission(GameDataManager.LastMission, false, 1);
    }

    public void Btn_Review()
    {
        SoundManager.PlayBtnClick();
        m_BookOpenAnim.OpenReView();
    }

    public void Btn_Achievement()
    {
        SoundManager.PlayBtnClick();
        m_BookOpenAnim.OpenCollent();
    }

    public void Btn_Link()
    {
        SoundManager.PlayBtnClick();
        APPLink.OpenLike();
    }

    public void Btn_MoreGame()
    {
        SoundManager.PlayBtnClick();
        APPLink.OpenMoreGame();
    }

    public void Btn_RolkMoreGame()
    {
        SoundManager.PlayBtnClick();
        ReportedDataAd(0);
    }

    public void Btn_DeleteMissionInfo()
    {
        SoundManager.PlayBtnClick();
        // The chapter is read when the callback runs, not when the window opens.
        Window_CW.OpenWindow()?.ShowDeleteSave(() => ChapterProgress.Erase(GameDataManager.NowChapter));
    }

    public void Btn_ShowDebugBtn()
    {
        // The count starts at 10, so the tenth press brings it to 0 and shows the button.
        if (--count <= 0)
            m_DebugBtn.Active = true;
    }

    public void Btn_OpenDebugPanel() => DebugPanel.ShowDebugPanel();
}
