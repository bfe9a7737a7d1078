namespace QZ;

/// <summary>The declarative operation: its fields list all that it checks and does, and one fixed pipeline runs them.</summary>
public partial class OperationBase_new : StagedInteraction
{
    public GameBase[] m_AfterInit = [];
    [AssetId(IdKind.Item)] public string[] m_GetItemNames = [];
    public OperSelectItem m_SelectItem = new();
    public LastCompleteItem[] m_LastCompleteItem = [];
    public SelectErrorTips[] m_ErrorTips = [];
    public DeleteItem[] m_DeleteItems = [];
    public Label[] m_ShowText = [];
    public Label[] m_HideText = [];
    public Label[] m_VisiableText = [];
    public Label[] m_InVisiableText = [];
    public EventTrigger? m_BeginCall;

    /// <summary>Raised at the end, before anything is written.</summary>
    public EventTrigger? m_NoSaveDataCompleteCall;
    public CompleteConditionItem m_CompleteConditionItem = new();
    public string[] m_DeleteOperationName = [];
    public string[] m_SaveOperationName = [];

    /// <summary>False for an operation that never records its key, and so can run again.</summary>
    public bool m_IsSave = true;
    public Node? m_GetItemInitPoint;
    [AssetId(IdKind.Sound)] public string m_BeginSoundName = "";
    public float m_BeginSoundDelayed;
    [AssetId(IdKind.Sound)] public string m_PlaySoundName = "";
    public float m_PlaySoundDelayed;

    protected AnimationComponent2? m_AnimCom;
    protected StagioAnimComponent2? m_StagioAnimCom;

    private bool hasStarted;
    private bool waitsForChat;

    /// <summary>Whether the key is done. Writing any value records it as done.</summary>
    public bool m_Value
    {
        get => DataMgr.IsDo(m_OperationName);
        protected internal set => DataMgr.SaveDo(m_OperationName);
    }

    /// <summary>The pipeline is under way. One whose dialogue another took over will never go on, and so does not count.</summary>
    protected bool IsUnderWay => hasStarted && (!waitsForChat || Window_Chat.GetWindow() is { IsOpen: true });

    public override void Init()
    {
        base.Init();
        m_StagioAnimCom = Get<StagioAnimComponent2>();
        m_AnimCom = Get<AnimationComponent2>()?.InitSequence(m_OperationName);
        if (m_Value)
        {
            m_AnimCom?.SetComplete();
            Complete();
        }

        foreach (var follower in m_AfterInit)
        {
            if (follower.Exists())
                follower.Init();
            else
                Journal.Error("");
        }
    }

    public void DoCompleteTween() => CompleteTween(null);

    /// <summary>Runs the pipeline, with input blocked. The callback runs after the completion event.</summary>
    public virtual void CompleteTween(Action? callBack)
    {
        (hasStarted, waitsForChat) = (true, false);
        CanTouch = false;
        PlayLater(m_BeginSoundName, m_BeginSoundDelayed);
        m_BeginCall?.Invoke();
        RunBeforChat(() => ChangeScene(Animate, () => RunEndChat(callBack)));
    }

    public void RunBeforChat(Action next) => SayOnce(m_BeforChat, next);

    public void RunEndChat(Action? callBack)
    {
        if (m_EndChat == "")
            Finish();
        else
            CoroutineManager.Instance.DelayStart(1, () => SayOnce(m_EndChat, Finish));

        void Finish()
        {
            hasStarted = false;
            CompleteEnd(callBack);
        }
    }

    public virtual void CompleteEnd(Action? callBack)
    {
        m_NoSaveDataCompleteCall?.Invoke();
        var exchanged = GetDeleteItem();
        if (!exchanged)
            Journal.Error("获得||删除道具失败! 当前操作不保存!");
        WriteKeys(m_DeleteOperationName, m_SaveOperationName);
        if (m_IsSave && exchanged)
            m_Value = true;
        CanTouch = true;
        m_CompleteCall?.Invoke();
        callBack?.Invoke();

        var condition = m_CompleteConditionItem;
        if (condition.m_NeedCompletesName.All(DataMgr.IsDo))
        {
            WriteKeys(condition.m_DeleteOperationName, condition.m_SaveOperationName);
            condition.m_CompleteCall?.Invoke();
        }

        PlayLater(m_PlaySoundName, m_PlaySoundDelayed);
    }

    protected static void WriteKeys(string[] cleared, string[] done)
    {
        foreach (var key in cleared.Where(key => key != ""))
            DataMgr.SaveDo(key, "0");
        foreach (var key in done.Where(key => key != ""))
            DataMgr.SaveDo(key);
    }

    protected override void SetLook(bool done, bool atOnce)
    {
        base.SetLook(done, atOnce);
        HideText(done ? m_HideText : m_ShowText, atOnce);
        ShowText(done ? m_ShowText : m_HideText, atOnce);
        Visiable(done ? m_VisiableText : m_InVisiableText);
        InVisiable(done ? m_InVisiableText : m_VisiableText);
    }

    private static void PlayLater(string sound, float seconds)
    {
        if (sound != "")
            CoroutineManager.Instance.DelayStart(seconds, () => PlayEffect(sound));
    }

    private void SayOnce(string chatId, Action next)
    {
        if (!IsPending(chatId))
        {
            next();
            return;
        }

        CanTouch = true;
        waitsForChat = true;
        StartChat(chatId, () =>
        {
            waitsForChat = false;
            next();
        }, true);
    }

    // With both animations, the clip plays before the sequence; or not at all when the look has changed first.
    private void Animate(Action next)
    {
        var playSequence = m_AnimCom is { } sequence ? () => sequence.PlayThen(next) : next;
        if (m_StagioAnimCom is null || (isTweenFirstRun && m_AnimCom is not null))
            playSequence();
        else
            m_StagioAnimCom.PlayAnim(playSequence);
    }
}
