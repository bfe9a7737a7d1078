/*
 * Keeps at most one current chapter and one current scene. OpenMission closes the current chapter,
 * loads data and assets for the wanted one, builds it from its template and opens it. Scene
 * requests arrive from MissionSceneBase or by name and pass through SwitchTo, which closes the
 * previous scene before the new one is shown. The instance is created on the GameManager's node at
 * first use, and Init must run before a chapter is built, since it supplies the parent node.
 */
namespace QZ;

/// <summary>Opens and closes chapters, and switches the scenes of the open one.</summary>
public class MissionManager : Component
{
    private const float delayTime = 0.7f;

    private static MissionManager? m_Instance;

    private readonly Dictionary<MissionName, MissionBase> m_MissionDic = [];
    private readonly Dictionary<string, Template> m_MissionPrefabDic = [];

    public static MissionManager Instance => m_Instance ??= GameManager.Instance.Node.Add<MissionManager>();

    public Node m_MissionParent { get; private set; } = null!;

    public MissionBase? m_MissionNow { get; private set; }

    public MissionSceneBase? NowOpenScene { get; private set; }

    public void Init() => m_MissionParent = UIRoot.Instance.m_MissionPanel;

    public virtual void CompleteChapter()
    {
    }

    /// <summary>Opens a chapter afresh from its saves. One that the game's data does not hold shows the trailer instead.</summary>
    public void OpenMission(MissionName Name, Action? BeforOpenCall)
    {
        if (m_MissionNow is not null)
            CloseMissionNow();

        // Compared before the data is fetched and used on both sides of it: another chapter
        // unloads assets first and sets up the bag afterwards, while reopening the same chapter
        // skips both.
        var isInitBag = (int)Name != GameDataManager.NowChapter;
        if (isInitBag)
            AssetBundleManager.Instance.UnloadMission();
        GameDataManager.GetMissionDatas((int)Name);
        if (isInitBag)
            Window_Bag.GetWindow()?.InitBag();
        AssetBundleLoad.AssetBundleLoadByChapter((int)Name);

        m_MissionNow = m_MissionDic.GetValueOrDefault(Name) ?? Build(Name);
        // Without a template nothing is opened and BeforOpenCall is not run. The previous chapter
        // is already closed by now.
        if (m_MissionNow is null)
        {
            Window_Herald.OpenWindow();
            return;
        }

        BeforOpenCall?.Invoke();
        m_MissionNow.Open();
    }

    public void CloseMissionNow()
    {
        if (m_MissionNow is { } mission)
        {
            mission.Close();
            // Once removed, the chapter is built anew at the next opening; an entry left here
            // would hand back a destroyed node.
            m_MissionDic.Remove(mission.m_MissionName);
            mission.Node.Destroy();
        }

        // Runs even when no chapter is open, so pop-ups and the current scene are cleared either
        // way.
        Forget();
    }

    /// <summary>
    /// Destroys the chapters directly, without calling their Close.
    /// </summary>
    public void ClearAll()
    {
        foreach (var mission in m_MissionDic.Values)
            mission.Node.Destroy();
        m_MissionDic.Clear();
        Forget();
    }

    /// <summary>The name of one of the current chapter's bundles.</summary>
    public string LoadNowChapterAsset(string m_AssetName) => BundleName(GetNowChapter(), m_AssetName);

    /// <summary>
    /// A negative LastMission counts as chapter 0.
    /// </summary>
    public int GetNowChapter() => Math.Max(0, GameDataManager.LastMission);

    public MissionName GetNowMissionName() => m_MissionNow?.m_MissionName ?? MissionName.Mission1;

    public void OpenMissionScene(MissionSceneBase mSceneBase, Action? action)
    {
        if (!mSceneBase.m_IsDrakOpen)
        {
            OpenMissionSceneNoAnim(mSceneBase, action);
            return;
        }

        UIRoot.Instance.ShowBlack(delayTime, () =>
        {
            SwitchTo(mSceneBase);
            UIRoot.Instance.HideBlack(delayTime);
            // The scene is already active and current while the black lifts; its Open and the
            // action follow 0.7 * 0.8 = 0.56 seconds after the switch.
            DelayCallAction.Instance.DelayAction(delayTime * 0.8f, () =>
            {
                mSceneBase.Open();
                action?.Invoke();
            });
        });
    }

    public void OpenMissionSceneNoAnim(MissionSceneBase mSceneBase, Action? action)
    {
        SwitchTo(mSceneBase);
        mSceneBase.Open();
        action?.Invoke();
    }

    /// <summary>
    /// An unknown name is logged and gives null, and the open scene stays. With isAnim, the scene
    /// is returned before the switch through black has finished.
    /// </summary>
    public MissionSceneBase? OpenMissionSceneByName(string strName, bool isAnim)
    {
        var scene = MissionManagerEx.Instance.GetMissionSceneBase(strName);
        if (scene is null)
            Journal.Info("============当前关卡中没有对应的场景================:" + strName);
        else if (isAnim)
            OpenMissionScene(scene, null);
        else
            OpenMissionSceneNoAnim(scene, null);
        return scene;
    }

    public void CloseMissionScene(MissionSceneBase mSceneBase, Action? action)
    {
        mSceneBase.Close();
        action?.Invoke();
    }

    private static string BundleName(int chapter, string kind) => $"chapter{chapter}_{kind}";

    private MissionBase? Build(MissionName name)
    {
        var templateName = name.ToString();
        // A template loaded earlier is reused, so the asset bundle is asked only when the cache
        // has none.
        var template = m_MissionPrefabDic.GetValueOrDefault(templateName)
            ?? AssetBundleManager.Instance.LoadAsset<Template>(BundleName((int)name, "prefab"), templateName);
        if (template is null)
            return null;

        m_MissionPrefabDic[templateName] = template;
        // The tables hold one chapter's panels and scenes, so they are emptied before Init fills
        // them again.
        MissionManagerEx.Instance.ClearAll();
        var mission = template.Instantiate(m_MissionParent).Get<MissionBase>()
            ?? throw new InvalidDataException($"The template {templateName} has no chapter controller on its root.");
        mission.Init(name);
        return m_MissionDic[name] = mission;
    }

    private void Forget()
    {
        PopMgr.Instance.ClearAll();
        m_MissionNow = null;
        NowOpenScene = null;
    }

    private void SwitchTo(MissionSceneBase scene)
    {
        // With no scene open, panels are left as they are.
        if (NowOpenScene is not null)
        {
            NowOpenScene.Close();
            PanelMgr.Instance.CloseAllPanel();
        }

        scene.SetActiveTrue();
        NowOpenScene = scene;
    }
}
