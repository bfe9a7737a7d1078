namespace QZ;

/// <summary>A keypad on which each key enters a symbol of its own.</summary>
public class LockInputText : LockKeypadBase
{
    [AssetId(IdKind.Unchecked)] public string[] m_InputTexts = [];

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        if (displayText is not null)
            Tween.CompleteAll(displayText);
        stringList.Add(m_InputTexts[index]);
        UpdataShow();
        if (!IsFull)
            return;

        if (IsRight)
            Complete();
        else
            Reset();
    }

    public void Complete()
    {
        if (IsRight)
            LockOpen();
    }
}
