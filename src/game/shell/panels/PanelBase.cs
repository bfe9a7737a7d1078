namespace QZ;

/// <summary>A full view inside a chapter, kept on the stack of <see cref="PanelMgr"/>.</summary>
public class PanelBase : ViewBase
{
    /// <summary>[0]: opening proceeds even when the panel is open already. [1]: closing fades through black.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    /// <summary>Once all of these keys are done, the open button refuses.</summary>
    [AssetId(IdKind.Unchecked)] public string[] m_Precondition = [];

    public bool IsOpen;

    /// <summary>Keys recorded when the panel opens.</summary>
    [AssetId(IdKind.Unchecked)] public string[] AddOperations = [];

    internal bool OpensDark => m_IsDrakOpenClose is [true, ..];

    internal bool ClosesDark => m_IsDrakOpenClose is [_, true, ..];

    public virtual void Btn_OpenNoAnim(Action? action) => PanelMgr.Instance.OpenPanelNoAnim(this, action);

    public virtual void Btn_Open(Action? action) => PanelMgr.Instance.OpenPanel(this, action);

    public virtual void Btn_Close(Action? action) => PanelMgr.Instance.ClosePanel(this, action);

    public virtual void Btn_Open()
    {
        if (RefusesToOpen(m_Precondition))
            return;

        SoundManager.Instance.PlayEffect("sound_101");
        PanelMgr.Instance.OpenPanel(this);
    }

    public virtual void Btn_Close() => PanelMgr.Instance.ClosePanel(this);

    public virtual void SetActiveTrue() => Node.Active = true;

    public virtual void Open()
    {
        IsOpen = true;
        Node.Active = true;
        foreach (var key in AddOperations.Where(key => key != "" && !IsDo(key)))
            GameDataManager.SaveOperationData(key);
    }

    public virtual void Close()
    {
        IsOpen = false;
        Node.Active = false;
    }

    public void Btn_OpenPanelByName(string panelName) => PanelMgr.Instance.OpenPanelByName(panelName);
}
