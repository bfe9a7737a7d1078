namespace QZ;

/// <summary>The page that replays finished chapters, on saves of their own.</summary>
public class GameReViewPanel : Component
{
    private const string SealedText = "Review_Sealed";

    /// <summary>Said of the chapter that is being played: it is open, but not yet to be played again.</summary>
    private const string PlayingText = "Review_Playing";

    public Label m_LockText = null!;
    public Label m_UnLockTitleText = null!;
    public Label m_UnLockText = null!;

    /// <summary>The hidden item that the chapters' items are copied from.</summary>
    public ReViewItem m_ReViewItem = null!;
    public Node m_ScrollViewContent = null!;
    public Node m_BtnReViewGo = null!;
    public Node m_RightGo = null!;

    private readonly List<ReViewItem> m_ReviewItems = [];
    private int m_NowSelectIndex;

    /// <summary>The page belongs to the title window: the window manager neither opens nor closes it.</summary>
    public static void OpenWindow() { }

    public static void CloseWindow() { }

    public void Init()
    {
        foreach (var chapter in Enum.GetValues<MissionName>().Skip(1))
        {
            var item = m_ReViewItem.Node.Copy(m_ScrollViewContent).Require<ReViewItem>();
            item.Node.Active = true;
            item.SetItemData((int)chapter, OnItemClick);
            m_ReviewItems.Add(item);
        }
        m_ReviewItems[0].SelectItem();
    }

    public void Open()
    {
        m_ReviewItems.ForEach(item => item.UpdateData());
        m_ReviewItems[m_NowSelectIndex - 1].SelectItem();
        Node.Active = m_RightGo.Active = true;
    }

    public void Close() => Node.Active = m_RightGo.Active = false;

    public void OnItemClick(int index)
    {
        m_NowSelectIndex = index;
        m_ReviewItems.ForEach(item => item.UnSelect());

        var isPassed = index < GameDataManager.NowChapter;
        m_LockText.Node.Active = !isPassed;
        m_UnLockTitleText.Node.Active = m_UnLockText.Node.Active = m_BtnReViewGo.Active = isPassed;
        if (!isPassed)
        {
            LanguageText.Show(m_LockText, index == GameDataManager.NowChapter ? PlayingText : SealedText);
            return;
        }

        // They follow a change of language made while the book stays open behind a chapter.
        LanguageText.Show(m_UnLockTitleText, "ChapterTitle" + index);
        LanguageText.Show(m_UnLockText, "ChapterContent" + index);
    }

    public void Btn_StartReView()
    {
        SoundManager.PlayBtnClick();
        var chapter = m_NowSelectIndex;
        var progress = GameDataManager.ReviewPrefix + GameDataManager.m_InitMissionFileName + chapter;
        var bag = GameDataManager.ReviewPrefix + GameDataManager.m_InitBagFileName + chapter;
        if (!Storage.Exists(progress))
        {
            StartAfresh(chapter);
            return;
        }

        Window_CW.OpenWindow()?.ShowReViewStart(
            () =>
            {
                FileManager.DeleteFile(progress);
                FileManager.DeleteFile(bag);
                StartAfresh(chapter);
            },
            () => GameManager.Instance.StartMission(chapter, true, 1));
    }

    private static void StartAfresh(int chapter)
    {
        GameDataManager.IsReView = true;
        TipManager.Instance.ReViewResetComplete(chapter);
        GameManager.Instance.StartMission(chapter, true, 1);
    }
}
