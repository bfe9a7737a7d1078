namespace QZ;

/// <summary>An operation that takes taps and does nothing with them: only scripts and events complete it.</summary>
public class OperationItemTip : OperationBase, IPointerClick
{
    public virtual void OnPointerClick(PointerEvent eventData)
    {
    }
}
