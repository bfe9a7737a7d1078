namespace QZ;

/// <summary>A piece that follows the pointer inside a box of anchored positions.</summary>
public class DragBase : Component, IDragBegin, IDrag, IDragEnd
{
    public Vector2 m_Max = new(9999);
    public Vector2 m_Min = new(-9999);

    protected Vector2 m_NowPos;
    protected Vector2 m_Offset;
    protected bool m_Init;

    public Node m_trans => Node;

    public Node? m_parent => Node.Parent;

    public virtual void Init() => m_Init = true;

    /// <summary>The piece is gripped where it was pressed, however far a fast pointer has gone by now.</summary>
    public virtual void OnBeginDrag(PointerEvent eventData) => m_Offset = m_trans.AnchoredPosition - InParent(eventData.PressPosition);

    public virtual void OnDrag(PointerEvent eventData) =>
        m_trans.AnchoredPosition = m_NowPos = Vector2.Clamp(InParent(eventData.Position) + m_Offset, m_Min, m_Max);

    public virtual void OnEndDrag(PointerEvent eventData) { }

    void IDragBegin.OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragEnd.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    protected override void OnWake()
    {
        if (!m_Init)
            Init();
    }

    /// <summary>A screen point in the parent's space.</summary>
    protected Vector2 InParent(Vector2 screenPoint) => m_parent?.ToLocal(screenPoint) ?? screenPoint;
}
