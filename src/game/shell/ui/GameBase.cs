namespace QZ;

/// <summary>The base of every scripted object of the windows and chapters, with the shortcuts that they all use.</summary>
public partial class GameBase : Component
{
    /// <summary>Set by <see cref="Init"/>, for subclasses that must not initialise twice.</summary>
    protected internal bool m_Init;

    /// <summary>False blocks all input but the dialogue's. There is no counting: the last writer wins.</summary>
    protected internal bool CanTouch { set => UIRoot.Instance.CantClick = !value; }

    /// <summary>The inventory window; null until a chapter has opened it.</summary>
    public Window_Bag? Bag => Window_Bag.GetWindow();

    /// <summary>The centre of a node in another's space, or in the root canvas's.</summary>
    public static Vector2 UIPointConvert(Node transform, Node? ParentRect = null) =>
        (ParentRect ?? UIRoot.Instance.Node).ToLocal(transform.Position) + transform.Size * (new Vector2(0.5f) - transform.Pivot);

    /// <summary>The chapter layer calls this once it has built the chapter.</summary>
    public virtual void Init() => m_Init = true;

    /// <param name="IsSave">Record the dialogue's id as done when it ends.</param>
    public Window_Chat? StartChat(string ParagraphId, Action? FinishedCallBack = null, bool IsSave = true) =>
        Window_Chat.StartChat(ParagraphId, FinishedCallBack, IsSave);

    /// <inheritdoc cref="StartChat"/>
    public Window_Chat? StartChat1(string ParagraphId, Action? FinishedCallBack = null, bool IsSave = true) =>
        StartChat(ParagraphId, FinishedCallBack, IsSave);

    public void AddCoroutine(string name, IEnumerator<Wait> action) => DelayCallAction.Instance.AddCoroutine(name, action);

    public void RemoveCoroutine(string name) => DelayCallAction.Instance.RemoveCoroutine(name);

    /// <summary>Runs the action after a while, even if this object has been hidden or destroyed by then.</summary>
    public void DelayStart(float Time, Action? Action) => DelayCallAction.Instance.DelayStart(Time, Action);

    /// <inheritdoc cref="DelayStart"/>
    public void DelayAction(float Time, Action? Action) => DelayStart(Time, Action);

    public void SaveDo([AssetId(IdKind.Unchecked)] string Key) => DataMgr.SaveDo(Key);

    public bool IsDo(string Key) => DataMgr.IsDo(Key);

    /// <summary>Destroys every child of that name at the end of the step.</summary>
    public void RemoveChild(string childName)
    {
        foreach (var child in Node.Children.Where(child => child.Name == childName))
            child.Destroy();
    }

    public void RemoveAllChild() => RemoveAllChild(Node);

    public void RemoveAllChild(Node transf) => transf.RemoveAllChild();
}
