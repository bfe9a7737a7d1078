namespace QZ;

/// <summary>
/// A dark overlay with one bright spot: a tap near the spot goes on to the first button or interaction underneath it; a tap
/// elsewhere tells the player to look there.
/// </summary>
public class LightMask : Component, IPointerClick
{
    private const string LookThere = "TopTips_6131";

    public Node? m_FingerTrans;
    public float m_ClickScope = 240;

    public Node? m_trans { get; private set; }

    public Node? m_parent { get; private set; }

    public Vector2 m_NowPos { get; private set; }

    public bool m_Init { get; private set; }

    public bool isOperation { get; private set; }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        m_NowPos = m_parent?.ToLocal(eventData.Position) ?? eventData.Position;
        if (m_FingerTrans is not null && Vector2.Distance(m_NowPos, m_FingerTrans.AnchoredPosition) <= m_ClickScope)
            PassEvent(eventData);
        else
            UIRoot.Instance.ShowTop(LookThere);
    }

    public virtual void Init()
    {
        m_trans = Node;
        m_parent = Node.Parent;
        m_Init = true;
    }

    /// <summary>Hands the tap to the first enabled button or interaction under it, and to no other.</summary>
    public void PassEvent(PointerEvent eventData)
    {
        foreach (var node in Pointer.ElementsAt(eventData.Position).Select(element => element.Node).Where(node => node != Node))
        {
            if (node.Get<Button>() is { IsRunning: true } button)
            {
                isOperation = true;
                button.Clicked.Invoke();
                return;
            }

            if (node.Get<OperationItem>() is { IsRunning: true } item)
            {
                isOperation = true;
                item.OnPointerClick(eventData);
                return;
            }

            // The declarative uses and steps of the room's content, such as the torch hung on its hook.
            if (node.Get<OperationItem2>() is { IsRunning: true } operation)
            {
                isOperation = true;
                operation.OnPointerClick(eventData);
                return;
            }
        }
    }

    protected override void OnWake()
    {
        if (!m_Init)
            Init();
    }
}
