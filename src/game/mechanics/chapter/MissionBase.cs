/*
 * Drives a chapter after MissionManager has instantiated its template. Init must come first: it
 * initialises the tree and fills the panel and scene tables of MissionManagerEx, from which panels
 * are later found. Open then shows the root and picks a panel, and Close hides the root and closes
 * panels and pop-ups. The remaining methods change panel or chapter, with numbered panels named
 * from the current chapter.
 */
namespace QZ;

/// <summary>
/// The controller on a chapter's root: it initialises everything below it, resumes play and leads from panel to panel.
/// </summary>
public class MissionBase : Component
{
    public bool m_CloseDestroy;

    public MissionName m_MissionName { get; private set; }

    /// <summary>The root and every node below it when the chapter was built, parents first.</summary>
    public Node[] m_AllChildren { get; private set; } = [];

    private static PanelMgr Panels => PanelMgr.Instance;

    public virtual void Init(MissionName Name)
    {
        m_MissionName = Name;
        // The list is complete before the first Init runs, so nodes that an Init adds are not
        // visited by this loop.
        m_AllChildren = [.. Node.Tree()];
        foreach (var node in m_AllChildren)
            InitNode(node);
    }

    public virtual void InitOperation()
    {
    }

    public virtual void SaveOperation(string saveOperation) => GameDataManager.SaveDo(saveOperation);

    public virtual void Open()
    {
        Node.BringToFront();
        Node.Active = true;
        GameDataManager.LastMission = (int)m_MissionName;
        // A recorded name takes precedence; when it is null or empty, play begins at panel 1.
        if (GameDataManager.ExitSceneName is { Length: > 0 } exitScene)
            Panels.OpenPanelByName(exitScene);
        else
            OpenScenePanel(1);
    }

    public virtual void Close()
    {
        Node.Active = false;
        Panels.CloseAllPanel();
        PopMgr.Instance.CloseAllPop();
    }

    /// <summary>
    /// It goes through Btn_GoToMission, so in a review it leads to the title and not to the next
    /// chapter.
    /// </summary>
    public virtual void GoNextMission() => Btn_GoToMission(GameDataManager.LastMission + 1);

    /// <summary>Called after the inventory has combined items into the named one.</summary>
    public virtual void BagItemCompound(string itemName) => Journal.Info("获得合成道具__操作名称    Combine_" + itemName);

    public virtual void OpenNextMPanel(int Number)
    {
        Panels.CloseAllPanel();
        OpenPanelByName(ScenePanelName(Number));
    }

    /// <summary>
    /// The panels are swapped inside the callback of the black cover. A missing panel is handled by
    /// OpenScenePanel, whereas OpenNextMPanel needs the exact name.
    /// </summary>
    public virtual void Btn_NextMPanel(int Number) => UIRoot.Instance.ShowBlackEx(0, () =>
    {
        Panels.CloseAllPanel();
        OpenScenePanel(Number);
        UIRoot.Instance.HideBlackEx(0.8f);
    });

    public void Btn_ClosePanel()
    {
        SoundManager.PlayBtnClick();
        Panels.ClosePanel();
    }

    /// <summary>Leaves for another chapter; from a review, for the title, so that the real progress stays as it is.</summary>
    public void Btn_GoToMission(int Missionindex)
    {
        if (GameDataManager.IsReView)
        {
            UIRoot.Instance.ShowBlack(1, () =>
            {
                GameManager.Instance.BackToStart();
                UIRoot.Instance.HideBlack(1);
            });
            return;
        }

        GameDataManager.LastMission = Missionindex;
        GameManager.Instance.StartMission(Missionindex, false, 1);
    }

    public void OpenPanelByName(string panelName) => OpenAlone(panelName, Panels.OpenPanel);

    public void OpenPanelByNameNoAnim(string panelName) => OpenAlone(panelName, Panels.OpenPanelNoAnim);

    /// <summary>
    /// Needs the whole node name, and logs an error and returns null when there is none.
    /// </summary>
    public PanelBase? GetPanelByName(string panelName)
    {
        if (!MissionManagerEx.Instance.m_PanelDic.TryGetValue(panelName, out var panel))
            Journal.Error("----当前关卡没有Panel面板:" + panelName);
        return panel;
    }

    private static void InitNode(Node node)
    {
        node.Get<GameBase>()?.Init();
        if (node.Get<PopBase>() is { } pop)
        {
            pop.Init([]);
            // Only a pop-up directly under a node named Pop is closed here; one placed elsewhere
            // keeps the state that its Init left.
            if (node.Parent?.Name == "Pop")
                pop.Close();
        }

        if (node.Get<PanelBase>() is { } panel)
        {
            panel.Init();
            // Registered before it is closed, so a closed panel can still be found by name.
            MissionManagerEx.Instance.AddPanelDic(panel);
            panel.Close();
        }

        if (node.Get<MissionSceneBase>() is { } scene)
        {
            scene.Init();
            MissionManagerEx.Instance.AddMissionSceneDic(scene);
        }

        node.Get<OperationBase>()?.Init();
    }

    /// <summary>
    /// Chapter 3 and number 2 give M3_2.
    /// </summary>
    private static string ScenePanelName(int number) => $"M{GameDataManager.NowChapter}_{number}";

    private static void OpenScenePanel(int number)
    {
        var name = ScenePanelName(number);
        if (MissionManagerEx.Instance.GetPanelBase(name) is { } panel)
            Panels.OpenPanel(panel, null);
        else
            Panels.OpenPanelByName(name); // Reports the name, and falls back to the first panel.
    }

    /// <summary>
    /// The panel is looked up before the others are closed, so an unknown name leaves the screen as
    /// it was.
    /// </summary>
    private void OpenAlone(string panelName, Action<PanelBase, Action?> open)
    {
        if (GetPanelByName(panelName) is not { } panel)
            return;

        Panels.CloseAllPanel();
        open(panel, null);
    }
}
