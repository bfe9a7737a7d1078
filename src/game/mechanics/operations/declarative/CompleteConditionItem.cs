namespace QZ;

/// <summary>Keys written and an event raised when an operation completes with all the needed keys done.</summary>
public class CompleteConditionItem
{
    public string[] m_NeedCompletesName = [];
    public EventTrigger? m_CompleteCall;
    public string[] m_SaveOperationName = [];
    public string[] m_DeleteOperationName = [];
}
