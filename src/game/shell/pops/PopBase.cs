namespace QZ;

/// <summary>A close-up. It lives in its chapter's template, and is moved onto the pop-up layer while it is open.</summary>
public class PopBase : ViewBase
{
    /// <summary>Draw the frame around the pop-up layer.</summary>
    public bool m_ShowFg = true;

    public bool m_IsMask = true;

    /// <summary>Keys recorded at every opening.</summary>
    [AssetId(IdKind.Unchecked)] public string[] m_OpenOperation = [];

    [AssetId(IdKind.Dialogue)] public string[] m_OpenChatID = [];

    /// <summary>Once all of these operations and locks are done, the open button refuses.</summary>
    public GameBase[] m_PreconditionOp = [];

    /// <summary>The same as keys. It counts only when <see cref="m_PreconditionOp"/> is empty.</summary>
    [AssetId(IdKind.Unchecked)] public string[] m_Precondition = [];

    /// <summary>Which of <see cref="m_OpenChatID"/> is played.</summary>
    public int chat_index;

    /// <summary>The parent to which closing returns it.</summary>
    protected internal Node? m_InitTransform;

    private PopComponent? m_PopComponent;

    public virtual void Init(string[] paramters)
    {
        base.Init();
        m_InitTransform = Node.Parent;
    }

    public virtual void Btn_Open()
    {
        var byOperations = m_PreconditionOp.Length > 0;
        if (RefusesToOpen(byOperations ? Array.ConvertAll(m_PreconditionOp, KeyOf) : m_Precondition, emptyIsDone: byOperations))
            return;

        PlayEffect("sound_popOpen");
        PopMgr.Instance.OpenPop(this);
    }

    /// <summary>Closes the top pop-up, whichever that is.</summary>
    public virtual void Btn_Close() => PopMgr.Instance.ClosePop();

    public virtual void Open()
    {
        Node.BringToFront();
        Node.Active = true;
        foreach (var key in m_OpenOperation)
            SaveDo(key);
        GetPopComponent()?.Open();
        OpeningDialogue.Schedule(this, m_OpenChatID, OpenStartChat);
    }

    public virtual void Close()
    {
        Node.Active = false;
        if (m_InitTransform.Exists())
            Node.SetParentInPlace(m_InitTransform);
        Node.Scale = Vector2.One;
        GetPopComponent()?.Close();
    }

    public PopComponent? GetPopComponent() => m_PopComponent ??= Get<PopComponent>();

    public void OpenStartChat() => ShowChat(m_OpenChatID[chat_index]);

    public void ShowChat([AssetId(IdKind.Dialogue)] string str) => ShowChat(str, null);

    public void ShowChat(string str, Action? action) => StartChat(str, action, IsSave: true);

    public void ShowChatOnce([AssetId(IdKind.Dialogue)] string str)
    {
        if (!IsDo(str))
            ShowChat(str);
    }

    public void PlayEffect([AssetId(IdKind.Sound)] string? str) => SoundManager.Instance.PlayEffect(str);

    public void PlayEffect2([AssetId(IdKind.Sound)] string? str) => SoundManager.Instance.PlayEffect2(str);

    public void StopEffect2() => SoundManager.Instance.StopEffect2();

    public void DelayDo(float delayTime, Action? callBack) => DelayStart(delayTime, callBack);

    private static string KeyOf(GameBase gate) =>
        gate.Get<OperationBase>()?.m_OperationName
        ?? gate.Get<OperationBase_new>()?.m_OperationName
        ?? gate.Get<LockBase>()?.m_OpreationName
        ?? "";
}
