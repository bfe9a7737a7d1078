/*
 * Lists the chapter's scenes as buttons, and a click opens that scene, closes the close-ups and
 * then this window. Open compares the current chapter with the one the buttons were built for and
 * calls Rebuild only when they differ, so opening it again within a chapter reuses the buttons.
 */
namespace QZ;

/// <summary>A developer's list of the chapter's scenes, each a button that goes straight there.</summary>
public class Window_Map : ShadedWindow<Window_Map>
{
    /// <summary>The buttons' parent.</summary>
    public Image m_Scenes = null!;

    /// <summary>
    /// Keyed by panel name, and kept so that Rebuild can destroy the old buttons.
    /// </summary>
    private readonly Dictionary<string, Node> m_DicBtns = [];

    /// <summary>The chapter that the buttons were built for.</summary>
    private int NowChapter;

    public override void Open()
    {
        if (NowChapter != GameDataManager.NowChapter)
        {
            NowChapter = GameDataManager.NowChapter;
            Rebuild();
        }
        base.Open();
    }

    public void Btn_GoPanel(string panName)
    {
        PanelMgr.Instance.OpenPanelByName(panName);
        PopMgr.Instance.CloseAllPop();
        Close();
    }

    private void Rebuild()
    {
        foreach (var button in m_DicBtns.Values)
            button.Destroy();
        m_DicBtns.Clear();
        // Without the template the list stays empty, as the old buttons have gone by now.
        if (AssetBundleManager.GetPrefabs("Btn_Map") is not { } template)
            return;

        foreach (var (name, panel) in MissionManagerEx.Instance.m_PanelDic)
        {
            // A panel of another type, or one with isSaveExitScene off, gets no button.
            if (panel is not MPanelBase { isSaveExitScene: true })
                continue;
            var button = m_DicBtns[name] = template.Instantiate(m_Scenes.Node);
            button.Child("Text").Require<Label>().Text = name;
            button.Require<Button>().Clicked.Add(() => Btn_GoPanel(name));
        }
    }
}
