namespace QZ;

/// <summary>A tap, with an optional item and precondition, that gives and takes items. Every such tap completes it again.</summary>
public class OperationItem : OperationBase, IPointerClick
{
    /// <summary>Raised after the items have changed hands, without waiting for the animation.</summary>
    public EventTrigger? m_CompleteEndCall;

    public virtual void OnPointerClick(PointerEvent eventData) => OnPointerClick();

    public void OnPointerClick()
    {
        if (!CheckNeededItem() || !CheckPrecondition())
            return;

        m_Value = 1;
        CompleteTween(null);
        PlayEffect(m_BeginSound);
        ExchangeItems();
        m_CompleteEndCall?.Invoke();
    }
}
