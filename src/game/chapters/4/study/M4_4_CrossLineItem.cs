namespace QZ;

/// <summary>A knot of the study's knot board: its drags go to the board, and it stays inside its box.</summary>
public class M4_4_CrossLineItem : Component, IDragBegin, IDrag, IDragEnd
{
    /// <summary>The box that bounds the knot's anchored position.</summary>
    public Vector2 m_MaxPos = new(240, 200);
    public Vector2 m_MinPos = new(-240, -200);

    public M4_4_LockCross? m_Lock { get; private set; }

    public void Init(M4_4_LockCross Lock) => m_Lock = Lock;

    public void OnDragBegin(PointerEvent pointer) => m_Lock?.DragBegin(this);

    public void OnDrag(PointerEvent pointer) => m_Lock?.DragMove(this, pointer.Delta);

    public void OnDragEnd(PointerEvent pointer) => m_Lock?.DragEnd(this);
}
