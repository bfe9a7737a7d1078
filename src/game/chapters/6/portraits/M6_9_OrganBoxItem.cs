namespace QZ;

/// <summary>The crank's hold area: pressed it turns the crank, let go it stops.</summary>
public class M6_9_OrganBoxItem : Component, IPointerDown, IPointerUp
{
    public M6_9_OrganBox? m_Lock;

    public void OnPointerDown(PointerEvent eventData) => m_Lock?.PointerDown();

    public void OnPointerUp(PointerEvent eventData) => m_Lock?.PointerUp();
}
