namespace QZ;

/// <summary>The area over the water that the player holds to draw the catch window right.</summary>
public class M5_4_FishingItem : Component, IPointerDown, IPointerUp
{
    public M5_4_FishingGame? m_Lock;

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (m_Lock is { m_LockOpend: false })
            m_Lock.OnPointDown();
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => m_Lock?.OnPointUp();
}
