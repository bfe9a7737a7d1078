namespace QZ;

/// <summary>A gate: a tap explains the first key that is not done, or raises the event when all are.</summary>
public class OperationDo : Component, IPointerClick
{
    public OperationDoItem[] m_Items = [];
    public EventList OnClickCall = new();

    public void OnPointerClick(PointerEvent eventData)
    {
        var unmet = m_Items.FirstOrDefault(item => item.m_OperationName != "" && !DataMgr.IsDo(item.m_OperationName));
        if (unmet is null)
            OnClickCall.Invoke();
        else if (unmet.m_IsChat)
            Window_Chat.StartChat(unmet.m_Tip, null, true);
        else
            UIRoot.Instance.ShowTop(unmet.m_Tip);
    }
}
