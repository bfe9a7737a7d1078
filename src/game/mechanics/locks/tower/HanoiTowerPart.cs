namespace QZ;

/// <summary>A disc. The template lets only the top disc of each peg take the pointer.</summary>
public class HanoiTowerPart : DragBase
{
    public int m_ColIndex;
    public int m_Key;
    public LockHanoiTowerBase m_Lock = null!;

    public Image m_Trigger => Require<Image>();

    private LayoutItem m_LayoutElement => Node.GetOrAdd<LayoutItem>();

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        m_LayoutElement.Ignored = true;
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        m_Lock.ChargeMove(this);
        m_LayoutElement.Ignored = false;
    }
}
