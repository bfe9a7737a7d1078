namespace QZ;

/// <summary>The declarative operation that a tap starts. It ignores taps while it runs, and refuses them once it is done.</summary>
public class OperationItem2 : OperationBase_new, IPointerClick
{
    /// <summary>Raised when a tap's checks fail.</summary>
    public EventTrigger? m_FailCall;

    public virtual void OnPointerClick(PointerEvent eventData) => OnPointerClickOne(true);

    /// <param name="isHaveItem">False skips the checks.</param>
    public void OnPointerClickOne(bool isHaveItem)
    {
        if (m_Value)
            ReportAlreadyDone();
        else
            OnPointerClick(isHaveItem);
    }

    /// <summary>Runs it even when it is done.</summary>
    public void OnPointerClick(bool isHaveItem)
    {
        if (m_Value)
            ReportAlreadyDone();
        if (Accepts(isHaveItem))
            CompleteTween(null);
    }

    /// <summary>Writes the keys first, for a completion that must count even if the game is left while it plays.</summary>
    public void OnPointerClickSave(bool isHaveItem)
    {
        if (!Accepts(isHaveItem))
            return;

        SaveName();
        CompleteTween(null);
    }

    public void SaveName()
    {
        m_Value = true;
        WriteKeys(m_DeleteOperationName, m_SaveOperationName);
    }

    private bool Accepts(bool isHaveItem)
    {
        if (IsUnderWay)
            return false;
        if (!isHaveItem || IsItemSelect(true))
            return true;

        m_FailCall?.Invoke();
        return false;
    }
}
