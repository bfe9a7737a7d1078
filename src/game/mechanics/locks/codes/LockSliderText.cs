namespace QZ;

/// <summary>Columns of numbers, all equally long, that open as soon as they show the answer.</summary>
public class LockSliderText : ColumnLock
{
    public int m_MaxKey = 10;

    public override void Btn_TriggerClick(int index)
    {
        PlayEffect(m_TriggersSound);
        Scroll(index, m_MaxKey);
    }

    public override void LockOpen()
    {
        EnableTriggerButtons(false);
        base.LockOpen();
    }
}
