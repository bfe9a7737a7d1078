namespace QZ;

/// <summary>
/// The stack of panels shown in the open chapter. Panels lie over each other: opening one does not close the one below.
/// </summary>
public class PanelMgr : Singleton<PanelMgr>
{
    private const string MainPanel = "MainPanel";

    /// <summary>Bottom first.</summary>
    public readonly List<PanelBase> m_PanelStacks = [];

    /// <summary>Each half of the fade through black of a dark close, in seconds.</summary>
    public float delayTime = 0.5f;

    public string m_PreviousPanelName = "";

    /// <summary>Panels that <see cref="OpenPanelByName"/> took off the stack. The next opening that proceeds closes them.</summary>
    private readonly List<PanelBase> closeList = [];

    private PanelMgr() { }

    public MissionBase? m_MissionNow => MissionManager.Instance.m_MissionNow;

    /// <summary>Pushes and opens a panel. A plain panel that is open already stays as it is, and the action does not run.</summary>
    public void OpenPanel(PanelBase? panelBase, Action? action = null)
    {
        if (panelBase is null)
            return;

        UIRoot.Instance.DropStaleTop();

        if (!m_PanelStacks.Contains(panelBase))
            m_PanelStacks.Add(panelBase);

        var isMain = panelBase.Node.Name == MainPanel;
        if (panelBase.IsOpen && !isMain && !panelBase.OpensDark)
            return;

        var deferred = closeList.ToArray();
        closeList.Clear();
        foreach (var panel in deferred.Where(panel => panel.Exists()))
            panel.Close();

        // A room is what the chapter's name is shown over; any other panel is a close-up.
        if (panelBase is not MPanelBase)
            Window_Common.EndNameUnderCloseUp();
        if (!panelBase.IsOpen || isMain)
            panelBase.Open();
        action?.Invoke();
    }

    public void OpenPanelNoAnim(PanelBase panelBase, Action? action = null)
    {
        m_PanelStacks.Add(panelBase);
        panelBase.Open();
        action?.Invoke();
    }

    /// <summary>Goes to the first panel whose name contains <paramref name="name"/>, leaving all but the main panel.</summary>
    public void OpenPanelByName(string name)
    {
        closeList.Clear();
        closeList.AddRange(TakeAllButMain());

        var registry = MissionManagerEx.Instance;
        var target = registry.GetPanelBase(name);
        if (target is null)
        {
            Log.e("====当前关卡没有Panel面板:" + name + "   默认打开第一个场景");
            target = registry.GetFirstPanel();
        }

        if (target is null)
            Log.e("====当前关卡 未发现 默认 场景");
        else
            OpenPanel(target);
    }

    public void OpenPanelByNameNoAnim(string name)
    {
        foreach (var panel in TakeAllButMain())
            panel.Close();
        m_MissionNow?.OpenPanelByNameNoAnim(name);
    }

    /// <summary>Reopens the panel closed last, or else closes the top one.</summary>
    public void OpenPreviousPanel()
    {
        if (m_PreviousPanelName != "")
            OpenPanelByName(m_PreviousPanelName);
        else if (m_PanelStacks.Count < 2)
            Log.w("===没有上一个场景==");
        else
            ClosePanel();
    }

    public void ClosePanel(PanelBase panelBase, Action? action = null)
    {
        m_PanelStacks.RemoveAll(panel => panel == panelBase);
        CloseAsFlagged(panelBase, action);
    }

    /// <summary>Closes the top panel, if there is one.</summary>
    public void ClosePanel()
    {
        if (m_PanelStacks.Count > 0)
            CloseAsFlagged(Pop(), null);
    }

    public void ClosePanelNoAnim(PanelBase panelBase)
    {
        m_PanelStacks.RemoveAll(panel => panel == panelBase);
        Close(panelBase);
    }

    /// <summary>Closes a panel and remembers it as the previous one. The stack is not touched.</summary>
    public void Close(PanelBase panelBase)
    {
        m_PreviousPanelName = panelBase.Node.Name;
        panelBase.Close();
    }

    public void CloseAllPanel()
    {
        while (m_PanelStacks.Count > 0)
        {
            // Deleting the saved game destroys a chapter without closing it.
            if (Pop() is var panel && panel.Exists())
                panel.Close();
        }
        m_PreviousPanelName = "";
    }

    public PanelBase? GetPanelByName(string name) => m_MissionNow?.GetPanelByName(name);

    public bool PanelIsOpen(string name) => GetPanelByName(name) is { IsOpen: true } panel && m_PanelStacks.Contains(panel);

    private PanelBase Pop()
    {
        var top = m_PanelStacks[^1];
        m_PanelStacks.RemoveAt(m_PanelStacks.Count - 1);
        return top;
    }

    /// <returns>The panels taken off the stack, top first.</returns>
    private List<PanelBase> TakeAllButMain()
    {
        var main = MissionManagerEx.Instance.m_PanelDic.GetValueOrDefault(MainPanel);
        var taken = m_PanelStacks.FindAll(panel => panel != main);
        m_PanelStacks.RemoveAll(panel => panel != main);
        taken.Reverse();
        return taken;
    }

    private void CloseAsFlagged(PanelBase panel, Action? action)
    {
        if (!panel.ClosesDark)
        {
            Close(panel);
            action?.Invoke();
            return;
        }

        UIRoot.Instance.ShowBlack(delayTime, () =>
        {
            Close(panel);
            UIRoot.Instance.HideBlack(delayTime);
            action?.Invoke();
        });
    }
}
