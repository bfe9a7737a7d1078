/*
 * Hands requests to open to MissionManager, which closes the previous scene and then calls
 * SetActiveTrue and Open on this one.
 */
namespace QZ;

/// <summary>A view of a chapter of which one is open at a time.</summary>
public class MissionSceneBase : Component
{
    /// <summary>It opens through black.</summary>
    public bool m_IsDrakOpen = true;

    public bool IsOpen { get; protected set; }

    public virtual void Btn_OpenNoAnim(Action? action) => MissionManager.Instance.OpenMissionSceneNoAnim(this, action);

    public virtual void Btn_Open(Action? action) => MissionManager.Instance.OpenMissionScene(this, action);

    public virtual void Btn_Open() => MissionManager.Instance.OpenMissionScene(this, null);

    /// <summary>
    /// Closes this scene only by opening another; an unknown name leaves it open.
    /// </summary>
    public virtual void Btn_Close(string openSceneName) => MissionManager.Instance.OpenMissionSceneByName(openSceneName, true);

    public virtual void Init()
    {
    }

    /// <summary>
    /// Shows the node without setting IsOpen, for the time before Open is called.
    /// </summary>
    public virtual void SetActiveTrue() => Node.Active = true;

    public virtual void Open()
    {
        IsOpen = true;
        Node.Active = true;
        // MissionBase.Open reads this name to choose where play resumes.
        GameDataManager.ExitSceneName = Node.Name;
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.Active = false;
    }
}
