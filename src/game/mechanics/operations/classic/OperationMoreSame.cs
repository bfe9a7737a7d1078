namespace QZ;

/// <summary>One place that takes several items in any order, each through an operation of its own.</summary>
public class OperationMoreSame : OperationBase, IPointerClick
{
    public OperationItem[] m_UseItemAnim = [];
    public EventTrigger? m_FailCall;

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (m_Value == 1)
        {
            ReportAlreadyDone();
            return;
        }

        var usedName = "";
        OperationItem? pending = null;
        foreach (var part in m_UseItemAnim.Where(part => !DataMgr.IsDo(part.m_OperationName)))
        {
            if (Inventory.IsSelect(part.m_NeedSelectItemName))
            {
                usedName = part.m_NeedSelectItemName;
                part.OnPointerClick();
            }
            else
            {
                pending = part;
            }
        }

        if (pending is not null)
        {
            // A part that lacks its item says why, unless another has just taken one.
            if (m_UseItemAnim.All(part => part.m_NeedSelectItemName != usedName))
                pending.OnPointerClick();
        }
        else if (CheckNeededItem() && CheckPrecondition())
        {
            CompleteTween(() => m_Value = 1);
        }
        else
        {
            m_FailCall?.Invoke();
        }
    }
}
