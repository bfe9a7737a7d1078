/*
 * Holds the cell, size and allowed direction of one bar and passes its pointer events to the lock,
 * which moves the node and writes the new cell. Init must run before the first drag, since m_Lock
 * is null until then. It also remembers the current place as the one ResetItem restores.
 */
namespace QZ;

/// <summary>A bar of a <see cref="LockKlotskiBase"/>, placed by its top left cell.</summary>
public class LockKlotskiDragItem : Component, IDragBegin, IDrag, IDragEnd
{
    public Vector2 m_TargetPos;
    public int m_PosX;
    public int m_PosY;
    public int m_SizeX = 1;
    public int m_SizeY = 1;

    /// <summary>0 slides sideways, 1 up and down, 2 both ways.</summary>
    public int m_MoveType;

    private LockKlotskiBase m_Lock = null!;
    private Vector2 m_DefaultPos;
    private int m_DefaultPosX;
    private int m_DefaultPosY;

    public Node m_Trans => Node;

    public BoardBlock Block => new(m_PosX, m_PosY, m_SizeX, m_SizeY);

    /// <summary>
    /// A heading that changes the column needs type 0, any other type 1; type 2 accepts both.
    /// </summary>
    public bool Slides(Heading heading) => m_MoveType == 2 || m_MoveType == (heading.Columns() != 0 ? 0 : 1);

    public void Init(LockKlotskiBase Lock) =>
        (m_Lock, m_DefaultPos, m_DefaultPosX, m_DefaultPosY) = (Lock, m_Trans.AnchoredPosition, m_PosX, m_PosY);

    /// <summary>
    /// The lock's grid is left as it was, so the caller has to rebuild it.
    /// </summary>
    public void ResetItem() => (m_Trans.AnchoredPosition, m_PosX, m_PosY) = (m_DefaultPos, m_DefaultPosX, m_DefaultPosY);

    public void OnBeginDrag(PointerEvent eventData) => m_Lock.DragBegin(this);

    public void OnDrag(PointerEvent eventData) => m_Lock.DragMove(this, eventData.Delta);

    public void OnEndDrag(PointerEvent eventData) => m_Lock.DragEnd(this);

    void IDragBegin.OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragEnd.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);
}
