namespace QZ;

/// <summary>
/// A lens that is dragged over a scene. A mask follows it, and an enlarged copy of the scene moves the other way inside.
/// </summary>
public class MagnifierBase : DragBase
{
    public Node m_MaskTrans = null!;
    public Node m_BigPicTrans = null!;

    /// <summary>The magnification along each axis.</summary>
    public Vector2 m_PixelRate = Vector2.One;

    private Vector2 m_MagnifierRegionPos;

    public override void Init()
    {
        base.Init();
        m_MagnifierRegionPos = Node.AnchoredPosition;
        var reach = (m_BigPicTrans.Size - m_MaskTrans.Size) / 2 / m_PixelRate;
        m_Max = m_MagnifierRegionPos + reach;
        m_Min = m_MagnifierRegionPos - reach;
    }

    public override void OnDrag(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        m_MaskTrans.AnchoredPosition = Node.AnchoredPosition;
        m_BigPicTrans.AnchoredPosition = (m_MagnifierRegionPos - Node.AnchoredPosition) * m_PixelRate;
    }
}
