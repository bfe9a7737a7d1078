namespace QZ;

/// <summary>An operation that answers a tap without its item by showing a pointing hand.</summary>
public class OperationItemHand : OperationBase, IPointerClick
{
    public AnimBase? m_Anim;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (HasNeededItem)
        {
            ExchangeItems();
            CompleteTween(null);
            m_Value = 1;
        }
        else if (m_Anim is { } hand)
        {
            hand.SetActive(true);
            hand.PlayAnim(() => hand.SetActive(false));
        }
    }
}
