namespace QZ;

/// <summary>
/// A close-up with a puzzle. Only its key is saved: a solved lock reloads in its solved look without running its events,
/// and an unsolved one starts afresh. A puzzle overrides the two set-ups and <see cref="Btn_TriggerClick"/>.
/// </summary>
public class LockBase : BagPopBase
{
    [AssetId(IdKind.Unchecked)] public string m_OpreationName = "";
    public bool m_CompleteClose;

    /// <summary>Keys separated by commas. While one is missing, only the first <see cref="m_ClickLimit"/> presses act.</summary>
    [AssetId(IdKind.Unchecked)] public string m_NeedOperationOk = "";
    public int m_ClickLimit = 2;
    [AssetId(IdKind.Dialogue)] public string m_NeedOperationChat = "";

    /// <summary>The allowance of puzzles that count presses themselves.</summary>
    public int limit = 2;
    [AssetId(IdKind.Item)] public string[] m_DeleteItemNames = [];

    /// <summary>Element j of either list reports a press as index j. An image needs a button on its node.</summary>
    public Image[] m_Triggers = [];
    public Button[] m_Triggers2 = [];
    [AssetId(IdKind.Sound)] public string m_TriggersSound = "sound_138";
    public Image[] m_HideImages = [];
    public Image[] m_RayCastFalseImages = [];
    public Image[] m_ShowImages = [];
    public Image[] m_RayCastTrueImages = [];
    public Image[] m_InVisiableImages = [];
    public Image[] m_VisiableImages = [];
    public Node[] m_ObjActiveTrue = [];
    public Node[] m_ObjActiveFalse = [];
    [AssetId(IdKind.Sound)] public string m_LockOpenSound = "sound_136";
    [AssetId(IdKind.Dialogue)] public string m_LockOpenChat = "";
    public EventTrigger m_CompleteBeforeCall = new();
    public EventTrigger m_CompleteCall = new();

    protected AnimationComponent? m_AnimCom;
    protected StagioAnimComponent? m_StagioAnimCom;
    protected bool isSkip;
    protected int clickCount;

    private bool isSetUp;
    private bool isWired;

    public bool m_LockOpend { get; protected set; }

    public bool m_Value => GameDataManager.GetOpreationData(m_OpreationName);

    public override void Init(string[] itemName)
    {
        // A lock in a group is reached both by the group and by the chapter.
        if (!isSetUp)
        {
            isSetUp = true;
            SetUp();
        }

        base.Init(itemName);
    }

    /// <summary>Shows the solved look at once.</summary>
    public virtual void OpenInit() => ShowSolved(atOnce: true);

    /// <summary>Readies the unsolved puzzle.</summary>
    public virtual void CloseInit()
    {
        if (isWired)
            return;

        isWired = true;
        foreach (var (index, trigger) in m_Triggers.Index())
            trigger.Get<Button>()?.Clicked.Add(() => Btn_ChenckConditions(index));
        foreach (var (index, trigger) in m_Triggers2.Index())
            trigger.Clicked.Add(() => Btn_ChenckConditions(index));
    }

    /// <summary>Solves the lock. Every call records the key and runs the events again.</summary>
    public virtual void LockOpen()
    {
        m_CompleteBeforeCall.Invoke();
        GameDataManager.SaveOperationData(m_OpreationName);
        foreach (var item in m_DeleteItemNames)
            Bag?.DeleteItem(item);
        ShowSolved(atOnce: false);
        m_CompleteCall.Invoke();
        if (!string.IsNullOrEmpty(m_LockOpenChat))
            ShowChat(m_LockOpenChat);

        if (m_AnimCom is not null)
            m_AnimCom.PlayTweener();
        else
            m_StagioAnimCom?.PlayAnim(() => { });

        if (m_CompleteClose)
            DelayDo(0.1f, () => PopMgr.Instance.ClosePop());

        var display = Window_Common.GetWindow();
        display?.HideSkipBtn();
        display?.HideReset();
        UIRoot.Instance.HideReset();
        UIRoot.Instance.HideSkipBtn();
        PlayEffect(m_LockOpenSound);
        display?.HidePrompt();
        GameAnalysis.EventSkipGame(Node.Name, isSkip ? "true" : "false");
    }

    public virtual void SkipLockOpen() => LockOpen();

    /// <summary>One move of the puzzle.</summary>
    public virtual void Btn_TriggerClick(int index) { }

    /// <summary>Puts the puzzle back to its start.</summary>
    public virtual void LockReset() { }

    public virtual void PlayTriggersSound() => PlayEffect(m_TriggersSound);

    /// <summary>True while a precondition is missing.</summary>
    public virtual bool LimitChat() =>
        m_NeedOperationOk.Split(',', StringSplitOptions.RemoveEmptyEntries).Any(key => !GameDataManager.IsDo(key));

    public void SkipGame() => isSkip = true;

    public void Btn_ChenckConditions(int index)
    {
        clickCount++;
        if (LimitChat() && clickCount > m_ClickLimit)
            ShowChat(m_NeedOperationChat);
        else
            Btn_TriggerClick(index);
    }

    /// <summary>Solves the lock when the values match the answer.</summary>
    protected void OpenIfMatches(IEnumerable<int> values, IReadOnlyCollection<int> answer)
    {
        if (values.Matches(answer))
            LockOpen();
    }

    /// <summary>Switches the buttons of the trigger images, which go on stopping the pointer either way.</summary>
    protected void EnableTriggerButtons(bool enabled)
    {
        foreach (var trigger in m_Triggers)
            trigger.Get<Button>()?.Enabled = enabled;
    }

    /// <summary>Flashes the images to show a mistake. The triggers take no presses meanwhile.</summary>
    protected void FlashRefusal(IEnumerable<Image> images, Action? then = null)
    {
        RayCastImages(m_Triggers, false);
        LockLooks.FlashDark(images, () =>
        {
            FreeTriggers();
            then?.Invoke();
        });
    }

    /// <summary>Lets the triggers take presses again after a refusal, unless the puzzle was skipped meanwhile.</summary>
    protected void FreeTriggers() => RayCastImages(m_Triggers, !m_LockOpend);

    private void SetUp()
    {
        Node.GetOrAdd<HeldTriggerPress>().Watch(this);
        m_StagioAnimCom = Get<StagioAnimComponent>();
        m_AnimCom = Get<AnimationComponent>();
        m_AnimCom?.InitSequence();
        if (!m_Value)
        {
            CloseInit();
            return;
        }

        OpenInit();
        if (m_AnimCom is not null)
            m_AnimCom.SetComplete();
        else
            m_StagioAnimCom?.SetComplete();
    }

    private void ShowSolved(bool atOnce)
    {
        RayCastImages(m_Triggers, false);
        foreach (var graphic in m_Triggers2.SelectMany(button => button.Node.GetAll<Graphic>()))
            graphic.Hittable = false;
        HideImages(m_HideImages, atOnce);
        ShowImages(m_ShowImages, atOnce);
        Visiable(m_VisiableImages);
        InVisiable(m_InVisiableImages);
        RayCastImages(m_RayCastTrueImages, true);
        RayCastImages(m_RayCastFalseImages, false);
        ActiveObject(m_ObjActiveTrue, true);
        ActiveObject(m_ObjActiveFalse, false);
        m_LockOpend = true;
    }
}
