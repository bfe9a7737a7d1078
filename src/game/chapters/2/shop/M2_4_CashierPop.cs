namespace QZ;

/// <summary>
/// The till. Once the clock has its eyes, each turn of the crank flashes a fresh code, to be typed in the order in which it lit
/// up. It waits for the crank, so that the player is looking when the figures come.
/// </summary>
public class M2_4_CashierPop : LockKeypadBase
{
    private const string EyesSet = "SetQZ_M2_4_Item_6";
    private const int Digits = 6;

    /// <summary>The faces of the keys, grey while they are dead.</summary>
    public Image[] m_Images = [];
    public bool autoComplete = true;

    /// <summary>The places in which the code's digits flash.</summary>
    public Label[] displayAnims = [];

    /// <summary>Jogs once the till is awake and waits for it.</summary>
    public Node? crank;

    /// <summary>Said for a key pressed before the crank has played a code.</summary>
    [AssetId(IdKind.Text)] public string m_CrankFirstTip = "";

    /// <summary>How the figures go in: said again at a tap on the cat.</summary>
    [AssetId(IdKind.Dialogue)] public string m_RulesChat = "";

    /// <summary>Said at a tap on the cat once the till is open.</summary>
    [AssetId(IdKind.Text)] public string m_DoneCatTip = "";

    /// <summary>Said as a wrong entry is wiped and a fresh code starts.</summary>
    [AssetId(IdKind.Text)] public string m_RefusedTip = "";

    private int[] m_Random = new int[Digits];
    private int[] m_Local = new int[Digits];
    private Sequence? m_Tweener;

    public int length => Digits;

    private bool IsInPlay => IsDo(EyesSet) && !IsDo("M2_4_CashierLock");

    public override void OpenInit()
    {
        EnableKeys(false);
        base.OpenInit();
    }

    public override void Open()
    {
        base.Open();
        if (!IsInPlay)
            return;

        // Each visit waits for the crank: a code half seen on an earlier one is gone.
        StopFlashing();
        needString = "";
        stringList.Clear();
        UpdataShow();
        EnableKeys(false);
        StartRoutine(AwaitCrank());
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!IsDo(EyesSet))
            return;

        if (needString == "")
        {
            PlayTriggersSound();
            UIRoot.Instance.ShowTop(m_CrankFirstTip);
            crank?.PunchAngle(8, 0.6f);
            return;
        }

        PlayTriggersSound();
        displayText?.Alpha = 1;
        Type(index);
        UpdataShow();
        if (stringList.Count >= length && !IsComplete())
            Refuse();
        else if (autoComplete || index == ConfirmKey)
            Complete();
    }

    public bool IsComplete() => IsFull && IsRight;

    public void Complete()
    {
        if (IsComplete())
            LockOpen();
    }

    public override void LockOpen()
    {
        StopFlashing();
        EnableKeys(false);
        base.LockOpen();
    }

    public override void LockReset() => RollingNumber();


    public void ResetNumberAnim()
    {
        crank?.PunchAngle(8, 0.6f);
        RollingNumber();
    }

    /// <summary>
    /// The awake cat tells the rules again and the till waits for the crank once more, so that no figures flash under the lines;
    /// once the drawer is open it only says that it is done.
    /// </summary>
    public void Btn_Cat()
    {
        if (!IsInPlay)
        {
            ShowTopTip(m_DoneCatTip);
            return;
        }

        StopFlashing();
        needString = "";
        stringList.Clear();
        UpdataShow();
        EnableKeys(false);
        ShowChat(m_RulesChat);
        StartRoutine(AwaitCrank());
    }

    /// <summary>Blinks all the places together, then rolls a code.</summary>
    public void CompleteSetItem()
    {
        CantClick = true;
        StopFlashing();
        foreach (var place in displayAnims)
            place.TweenAlpha(1, 0.5f).Looped(4, LoopKind.Yoyo);
        DelayDo(2, () =>
        {
            CantClick = false;
            RollingNumber();
        });
    }

    /// <summary>Draws a new code and plays it. Digits typed for the old one are dropped.</summary>
    public void RollingNumber()
    {
        StopFlashing();
        stringList.Clear();
        UpdataShow();
        m_Random = Rolling.getRandoms(Digits, 1, 9);
        m_Local = Rolling.getRandoms(Digits, 0, Digits);
        foreach (var (place, draw) in displayAnims.Zip(m_Local))
            place.Text = m_Random[draw].ToString();
        needString = string.Concat(m_Local.Select(place => displayAnims[place].Text));
        Journal.Info("needString___" + needString);

        EnableKeys(false);
        m_Tweener = new Sequence().OnEnd(() => EnableKeys(true)).OwnedBy(Node).Keep();
        // Each figure stays lit long enough to be read: a flash of under a second was missed by a player who was looking.
        foreach (var place in m_Local)
        {
            m_Tweener.Append(displayAnims[place].TweenAlpha(1, 0.2f)).AppendInterval(FigureLitSeconds);
            m_Tweener.Append(displayAnims[place].TweenAlpha(0, 0.25f));
        }
    }

    /// <summary>Seconds for which each figure of a code stays fully lit.</summary>
    public const float FigureLitSeconds = 0.8f;

    /// <summary>Once a dialogue that the opening tap may start is over, the awake till shows that it waits for the crank.</summary>
    private IEnumerator<Wait> AwaitCrank()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !WindowManager.Instance.IsOpen(WindowName.Window_Chat));
        if (needString != "" || !IsInPlay)
            yield break;

        EnableKeys(true);
        crank?.PunchAngle(8, 0.6f);
    }

    private void Refuse()
    {
        if (m_RefusedTip != "")
            ShowTopTip(m_RefusedTip);
        Reset(() =>
        {
            if (IsInPlay)
                RollingNumber();
        });
    }

    private void StopFlashing()
    {
        m_Tweener?.Kill();
        foreach (var place in displayAnims)
            place.InVisiable();
    }

    private void EnableKeys(bool enabled)
    {
        EnableTriggerButtons(enabled);
        foreach (var face in m_Images)
            face.Color = enabled ? Color.White : LockLooks.Picked;
    }
}
