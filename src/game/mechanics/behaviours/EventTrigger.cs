namespace QZ;

/// <summary>Holds the calls that a template binds to one event of its owner.</summary>
public class EventTrigger
{
    public EventList m_CallBackEvent = new();

    public void Invoke() => m_CallBackEvent.Invoke();
}
