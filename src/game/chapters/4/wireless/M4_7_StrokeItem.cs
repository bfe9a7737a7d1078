namespace QZ;

/// <summary>A stud of the patch board, which hands its press and the finger's arrival to the board.</summary>
public class M4_7_StrokeItem : LockMoveBlank, IPointerDown, IPointerEnter
{
    public M4_7_Stroke? m_Lock;

    public void Init(M4_7_Stroke Lock) => m_Lock = Lock;

    public void OnPointerDown(PointerEvent eventData) => m_Lock?.KeyDown(this);

    public void OnPointerEnter(PointerEvent eventData) => m_Lock?.KeyEnter(this);
}
