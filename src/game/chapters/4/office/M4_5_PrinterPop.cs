namespace QZ;

/// <summary>
/// The teleprinter's keypad, which knows two codes: the first prints the house rules on a sheet, the second unbolts the garage. It
/// opens once both have been typed, in either order. A code that prints stays on the display until the next key, which starts a
/// fresh entry, so that the other code can be typed straight after it.
/// </summary>
public class M4_5_PrinterPop : LockBase
{
    private const string RuleShow = "M4_5_RuleShow";
    private const string SecretShow = "M4_5_SecretShow";
    private const string SheetTaken = "GetQZ_M4_5_Item_9";

    /// <summary>What each key types.</summary>
    public string[] m_AddTexts = [];

    /// <summary>One display for all entries; without it, <see cref="displayTexts"/> shows one entry each.</summary>
    public Label? displayText;
    public Label[] displayTexts = [];

    /// <summary>[0] the code that prints the sheet, [1] the one that unbolts the door.</summary>
    public string[] needString = [];

    /// <summary>[0] the printed sheet.</summary>
    public Image[] m_DisplayImages = [];
    public OperationMeltConditions? m_MeltDoor;

    /// <summary>Run when the house rules print, so that the room shows the sheet in the printer.</summary>
    public OperationMeltConditions? m_MeltRule;

    /// <summary>Said when the sheet prints while the door is still bolted: the machine takes a second code.</summary>
    [AssetId(IdKind.Text)] public string m_SecondCodeTip = "";
    public bool autoComplete = true;

    public List<string> stringList { get; } = [];

    /// <summary>True while the display still shows a code that was taken: the next key clears it first.</summary>
    public bool ShowsTaken { get; private set; }
    public int length { get; private set; }
    public Color textDefaultColor { get; private set; } = Color.White;

    private Label[] Displays => displayText is not null ? [displayText] : displayTexts;

    public override void CloseInit()
    {
        length = needString.Length > 1 ? needString[1].Length : 0;
        if (Displays.FirstOrDefault() is { } first)
            textDefaultColor = first.Color;
        RestoreSheet();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        RestoreSheet();
    }

    public override void Open()
    {
        // The sheet lies in the printer until it is taken, whatever happened since it was printed.
        RestoreSheet();
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || index >= m_AddTexts.Length)
            return;

        PlayTriggersSound();
        displayText?.TweenAlpha(1, 0);
        if (ShowsTaken)
        {
            ShowsTaken = false;
            stringList.Clear();
        }

        stringList.Add(m_AddTexts[index]);
        UpdataShow();
        if (length <= 0)
            return;

        if (IsComplete())
        {
            if (autoComplete)
                Complete();
        }
        else if (stringList.Count >= length)
        {
            displayTextClear();
        }
    }

    public void UpdataShow()
    {
        displayText?.Text = string.Concat(stringList);
        foreach (var (index, place) in displayTexts.Index())
            place.Text = index < stringList.Count ? stringList[index] : "";
    }

    public bool IsComplete() => needString.Contains(string.Concat(stringList));

    public void Complete()
    {
        string typed = string.Concat(stringList);
        if (typed == needString[0] && !IsDo(RuleShow))
        {
            SaveDo(RuleShow);
            ShowsTaken = true;
            m_MeltRule?.MeltOperation();
            if (m_DisplayImages.FirstOrDefault() is { } sheet)
            {
                sheet.Hittable = true;
                sheet.TweenAlpha(1, 0.3f);
            }

            if (!IsDo(SecretShow) && m_SecondCodeTip.Length > 0)
                ShowTopTip(m_SecondCodeTip);
        }
        else if (needString.Length > 1 && typed == needString[1] && !IsDo(SecretShow))
        {
            SaveDo(SecretShow);
            m_MeltDoor?.MeltOperation();
            StartChat("C4013", () =>
            {
                stringList.Clear();
                UpdataShow();
            });
        }
        else
        {
            displayTextClear();
        }

        if (IsDo(RuleShow) && IsDo(SecretShow))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        base.LockOpen();
        RestoreSheet();
    }

    public override void LockReset()
    {
        if (!m_Value)
            Flash();
    }

    /// <summary>The wrong attempt's flash and clearing, with the keys held off meanwhile.</summary>
    public void displayTextClear()
    {
        EnableTriggerButtons(false);
        Flash();
    }

    public void ClearTexts()
    {
        foreach (var place in displayTexts)
            place.Text = "";
    }

    private void Flash()
    {
        var displays = Displays;
        if (displays.Length == 0)
        {
            Cleared();
            return;
        }

        int left = displays.Length;
        foreach (var place in displays)
        {
            Tween.KillAll(place);
            place.Color = new Color(0.8f, 0.1f, 0.1f, 1);
            place.TweenAlpha(0.5f, 0.2f).Looped(3).OnEnd(() =>
            {
                place.Color = textDefaultColor;
                if (--left == 0)
                    Cleared();
            });
        }
    }

    private void Cleared()
    {
        ClearTexts();
        stringList.Clear();
        UpdataShow();
        EnableTriggerButtons(true);
    }

    /// <summary>Shows the printed sheet while it is printed, or the lock solved by a skip, and the sheet not yet taken.</summary>
    private void RestoreSheet()
    {
        if (m_DisplayImages.FirstOrDefault() is not { } sheet || IsDo(SheetTaken) || !(IsDo(RuleShow) || m_Value))
            return;

        sheet.Alpha = 1;
        sheet.Hittable = true;
    }
}
