namespace QZ;

/// <summary>A keypad whose entries, one character each, show in one display or in one display each.</summary>
public abstract class LockKeypadBase : LockBase
{
    protected const int ConfirmKey = 12;
    private const int DeleteKey = 10;
    private const int ClearKey = 11;

    public Label? displayText;
    public List<Label> displayTexts = [];
    [AssetId(IdKind.Unchecked)] public string needString = "";

    protected Color textDefaultColor;

    public List<string> stringList { get; } = [];

    protected bool IsRight => string.Concat(stringList) == needString;

    protected bool IsFull => needString != "" && stringList.Count >= needString.Length;

    private List<Label> Displays => displayText is null ? displayTexts : [displayText];

    public override void CloseInit()
    {
        textDefaultColor = Displays.FirstOrDefault()?.Color ?? Color.White;
        base.CloseInit();
    }

    public override void LockOpen()
    {
        EnableTriggerButtons(false);
        base.LockOpen();
    }

    public override void LockReset()
    {
        if (displayText is null)
            ClearTexts();
        else
            Reset();
    }

    public void UpdataShow()
    {
        displayText?.Text = string.Concat(stringList);
        foreach (var (index, text) in displayTexts.Index())
            text.Text = stringList.ElementAtOrDefault(index) ?? "";
    }

    public void ClearTexts()
    {
        stringList.Clear();
        foreach (var text in displayTexts)
            text.Color = textDefaultColor.WithAlpha(1);
        UpdataShow();
    }

    /// <summary>Flashes the entry red and then forgets it. The keys are dead meanwhile.</summary>
    public void Reset() => Reset(null);

    protected void Reset(Action? then)
    {
        EnableTriggerButtons(false);
        LockLooks.FlashRed(Displays, () =>
        {
            ClearTexts();
            displayText?.Color = textDefaultColor;
            EnableTriggerButtons(!m_LockOpend);
            then?.Invoke();
        });
    }

    /// <summary>Applies a key of a digit pad to the entry: 0 to 9 are the digits, then come delete and clear.</summary>
    protected void Type(int key)
    {
        if (key < DeleteKey)
            stringList.Add(key.ToString());
        else if (key == ClearKey)
            stringList.Clear();
        else if (key == DeleteKey && stringList.Count > 0)
            stringList.RemoveAt(stringList.Count - 1);
    }
}
