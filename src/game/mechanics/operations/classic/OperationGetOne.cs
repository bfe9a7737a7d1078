namespace QZ;

/// <summary>A pick-up that gives only what the player does not hold.</summary>
public class OperationGetOne : OperationBase, IPointerClick
{
    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (!CheckNeededItemPlainly())
            return;

        GiveItems(m_GetItemNames.Where(itemName => !Inventory.HasItem(itemName)));
        CompleteTween(null);
        m_Value = 1;
    }
}
