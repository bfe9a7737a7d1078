namespace QZ;

/// <summary>
/// The area over the water that the player holds to draw the catch window right. Once the catch is landed, a tap on the water
/// says so.
/// </summary>
public class M5_4_FishingItem : Component, IPointerDown, IPointerUp, IPointerClick
{
    public M5_4_FishingGame? m_Lock;

    [AssetId(IdKind.Text)] public string m_SolvedTip = "";

    void IPointerDown.OnPointerDown(PointerEvent pointer)
    {
        if (m_Lock is { m_LockOpend: false })
            m_Lock.OnPointDown();
    }

    void IPointerUp.OnPointerUp(PointerEvent pointer) => m_Lock?.OnPointUp();

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (m_Lock is { m_Value: true } && m_SolvedTip != "")
            UIRoot.Instance.ShowTop(m_SolvedTip);
    }
}
