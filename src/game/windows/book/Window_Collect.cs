namespace QZ;

/// <summary>The collection page and its three sliding tabs. The Chinese titles are also their ids.</summary>
public class Window_Collect : Component
{
    private const float SlideSeconds = 0.3f;

    public Node[] m_Toggles = [];
    public Label m_TitleTxt = null!;
    public Node m_RightGo = null!;
    public Node m_TogglesParentRT = null!;

    /// <summary>How far the selected tab sticks out.</summary>
    public float offsetx = 13;

    private float initX = -493;
    private int nowSelectIndex;

    /// <summary>The page belongs to the title window: the window manager neither opens nor closes it.</summary>
    public static void OpenWindow() { }

    public static void CloseWindow() { }

    public void Init()
    {
        initX = m_Toggles[0].AnchoredPosition.X;
        m_Toggles[0].AnchoredPosition += new Vector2(offsetx, 0);
        ShowTitle();
    }

    /// <param name="callBack">Runs when the tabs have slid into place.</param>
    public void Open(Action? callBack)
    {
        // The end of a closing slide would hide the page again.
        Tween.KillAll(m_TogglesParentRT);
        Node.Active = m_RightGo.Active = true;
        ShowTitle();
        m_TogglesParentRT.TweenAnchoredX(0, SlideSeconds).OnEnd(callBack);
    }

    public void Close()
    {
        if (Node.Active)
            m_TogglesParentRT.TweenAnchoredX(120, SlideSeconds).OnEnd(() => Node.Active = m_RightGo.Active = false);
    }

    public void Btn_TableClick(int index)
    {
        if (index == nowSelectIndex)
            return;
        SoundManager.PlayBtnClick();
        foreach (var (place, tab) in m_Toggles.Index())
            tab.TweenAnchoredX(place == index ? initX + offsetx : initX, SlideSeconds);
        nowSelectIndex = index;
        ShowTitle();
    }

    private void ShowTitle()
    {
        if (nowSelectIndex switch { 0 => "相册", 1 => "物品", 2 => "成就", _ => "" } is not "" and var title)
            LanguageText.Show(m_TitleTxt, title);
    }
}
