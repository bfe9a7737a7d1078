namespace QZ;

/// <summary>
/// A lock whose buttons must each be pressed a set number of times, in any order. Once as many presses have been made as it
/// wants in all, it opens or flashes and starts again.
/// </summary>
public class LockClickCount : LockBase
{
    /// <summary>What flashes on a miss: one image a button.</summary>
    public Image[] m_Images = [];

    /// <summary>Presses wanted per button.</summary>
    public int[] m_Key = [];

    public int[] m_MyKey { get; protected set; } = [];

    /// <summary>Presses wanted in all.</summary>
    public int Count { get; protected set; }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Triggers.Length];
        Count = m_Key.Sum();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        SwitchButtons(false);
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length)
            return;

        m_MyKey[index]++;
        PlayTriggersSound();
        Pressed();
        var result = PressCounts.Judge(m_MyKey, m_Key);
        if (result == SequenceResult.Wrong)
            RreshKey();
        else if (result == SequenceResult.Open)
            LockOpen();
    }

    /// <summary>Starts the count again, with a flash during which no button takes a press.</summary>
    public virtual void RreshKey()
    {
        Array.Clear(m_MyKey);
        FlashRefusal(m_Images);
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

    private void SwitchButtons(bool enabled)
    {
        foreach (var trigger in m_Triggers)
        {
            if (trigger.Get<Button>() is { } button)
                button.Enabled = enabled;
        }
    }
}
