namespace QZ;

/// <summary>A cell of the seed tray: it passes the finger's press, passage and release to its lock.</summary>
public class M4_3_DigitalLogicItem : LockMoveBlank, IPointerDown, IPointerEnter, IPointerUp
{
    public M4_3_DigitalLogic? m_Lock { get; private set; }

    public void Init(M4_3_DigitalLogic Lock) => m_Lock = Lock;

    public void OnPointerDown(PointerEvent pointer) => m_Lock?.KeyDown(this);

    public void OnPointerEnter(PointerEvent pointer) => m_Lock?.KeyEnter(this);

    public void OnPointerUp(PointerEvent pointer) => m_Lock?.KeyUp(this);
}
