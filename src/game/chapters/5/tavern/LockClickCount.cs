namespace QZ;

/// <summary>
/// A lock whose buttons must each be pressed a set number of times, in any order. Once as many presses have been made as it
/// wants in all, it opens or flashes and starts again. Each opening of the close-up starts a fresh attempt, and the marks by
/// each button show its presses in the attempt.
/// </summary>
public class LockClickCount : LockBase
{
    /// <summary>What flashes on a miss: one image a button.</summary>
    public Image[] m_Images = [];

    /// <summary>Presses wanted per button.</summary>
    public int[] m_Key = [];

    /// <summary>Tally marks, button by button, an equal number each: mark j of a button shows from its press j + 1.</summary>
    public Image[] m_Tallies = [];

    /// <summary>Heard when an attempt is judged wrong.</summary>
    [AssetId(IdKind.Sound)] public string m_FailSound = "";

    public int[] m_MyKey { get; protected set; } = [];

    /// <summary>Presses wanted in all.</summary>
    public int Count { get; protected set; }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Triggers.Length];
        Count = m_Key.Sum();
        ShowTallies();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        SwitchButtons(false);
        base.OpenInit();
        Array.Clear(m_MyKey);
        ShowTallies();
    }

    public override void Open()
    {
        base.Open();
        if (!m_LockOpend)
            StartAttempt();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length)
            return;

        m_MyKey[index]++;
        PlayTriggersSound();
        ShowTallies();
        Pressed();
        var result = PressCounts.Judge(m_MyKey, m_Key);
        if (result == SequenceResult.Wrong)
            RreshKey();
        else if (result == SequenceResult.Open)
            LockOpen();
    }

    /// <summary>Starts the count again, with a flash and a sound during which no button takes a press.</summary>
    public virtual void RreshKey()
    {
        Miss(null);
    }

    public override void LockReset()
    {
        if (!m_LockOpend)
            RreshKey();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        SwitchButtons(false);
        base.LockOpen();
    }

    /// <summary>What a press shows besides its count.</summary>
    protected virtual void Pressed() { }

    /// <summary>Forgets the presses of the attempt under way, quietly.</summary>
    protected virtual void StartAttempt()
    {
        Array.Clear(m_MyKey);
        ShowTallies();
    }

    /// <summary>Forgets a wrong attempt with a sound; its marks stay through the flash and are wiped with it.</summary>
    protected void Miss(Action? then)
    {
        Array.Clear(m_MyKey);
        PlayEffect(m_FailSound);
        FlashRefusal(m_Images, () =>
        {
            ShowTallies();
            then?.Invoke();
        });
    }

    /// <summary>Draws the tally marks from the presses so far.</summary>
    protected void ShowTallies()
    {
        if (m_MyKey.Length == 0 || m_Tallies.Length == 0)
            return;

        var perButton = m_Tallies.Length / m_MyKey.Length;
        foreach (var (index, mark) in m_Tallies.Index())
        {
            var button = index / perButton;
            mark.Alpha = button < m_MyKey.Length && index % perButton < m_MyKey[button] ? 1 : 0;
        }
    }

    private void SwitchButtons(bool enabled)
    {
        foreach (var trigger in m_Triggers)
        {
            if (trigger.Get<Button>() is { } button)
                button.Enabled = enabled;
        }
    }
}
