namespace QZ;

/// <summary>A sounding line of the boathouse wall: it rings while pressed and enters its index when let go.</summary>
public class M4_10_JeanLineItem : Component, IPointerDown, IPointerUp
{
    public M4_10_WallPop? m_Lock { get; private set; }
    public int m_Index { get; set; }

    public void Init(M4_10_WallPop Lock, int index) => (m_Lock, m_Index) = (Lock, index);

    public void OnPointerDown(PointerEvent pointer) => m_Lock?.OnPointerDown(this);

    public void OnPointerUp(PointerEvent pointer) => m_Lock?.OnPointerUp(this);
}
