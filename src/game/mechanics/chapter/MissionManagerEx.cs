namespace QZ;

/// <summary>
/// The panels and scenes of the chapter built last, by the names of their nodes. Of two of one name, the later counts.
/// </summary>
public class MissionManagerEx
{
    private static MissionManagerEx? m_Instance;

    private readonly Dictionary<string, MissionSceneBase> missionSceneDic = [];

    public static MissionManagerEx Instance => m_Instance ??= new MissionManagerEx();

    public OrderedDictionary<string, PanelBase> m_PanelDic { get; } = [];

    public void ClearAll()
    {
        m_PanelDic.Clear();
        missionSceneDic.Clear();
    }

    public void AddPanelDic(PanelBase panelBase) => m_PanelDic[panelBase.Node.Name] = panelBase;

    public void AddMissionSceneDic(MissionSceneBase missionSceneBase) =>
        missionSceneDic[missionSceneBase.Node.Name] = missionSceneBase;

    public MissionSceneBase? GetMissionSceneBase(string Name) => missionSceneDic.GetValueOrDefault(Name);

    /// <summary>The first panel whose name contains the text: "M1_1" finds "M1_10" if that comes first.</summary>
    public PanelBase? GetPanelBase(string matchingStr) => m_PanelDic.FirstOrDefault(panel => panel.Key.Contains(matchingStr)).Value;

    public PanelBase? GetFirstPanel() => m_PanelDic.Values.FirstOrDefault();

    public void OpenMission()
    {
    }
}
