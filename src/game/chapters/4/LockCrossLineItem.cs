namespace QZ;

/// <summary>A knot of an untangle board: its drags go to its lock, and it stays inside its box.</summary>
public class LockCrossLineItem : Component, IDragBegin, IDrag, IDragEnd
{
    /// <summary>The box that bounds the knot's anchored position.</summary>
    public Vector2 m_MaxPos = new(240, 200);
    public Vector2 m_MinPos = new(-240, -200);

    public LockCrossLine? m_Lock { get; private set; }

    public void Init(LockCrossLine Lock) => m_Lock = Lock;

    public void OnDragBegin(PointerEvent pointer) => m_Lock?.DragBegin(this);

    public void OnDrag(PointerEvent pointer) => m_Lock?.DragMove(this, pointer.Delta);

    public void OnDragEnd(PointerEvent pointer) => m_Lock?.DragEnd(this);
}
