namespace QZ;

/// <summary>
/// A number card on the slate. Dragged, it follows the pointer over the others, and dropped on another place it swaps with that
/// place as two taps would; dropped anywhere else it goes back. It never stays where it was let go.
/// </summary>
public class M5_2_NumberItem : DragBase
{
    private Vector2 home;
    private int homeIndex;
    private bool carried;

    private M5_2_DragNumber? Slate => Node.GetAbove<M5_2_DragNumber>();

    private int Place => Slate is { } slate ? Array.FindIndex(slate.m_Image, image => image.Node == Node) : -1;

    public override void OnBeginDrag(PointerEvent eventData)
    {
        if (Slate?.CanCarry(Place) != true)
            return;

        carried = true;
        (home, homeIndex) = (m_trans.AnchoredPosition, m_trans.SiblingIndex);
        m_trans.BringToFront();
        base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (carried)
            m_trans.AnchoredPosition = InParent(eventData.Position) + m_Offset;
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        if (!carried)
            return;

        carried = false;
        m_trans.AnchoredPosition = home;
        m_trans.SiblingIndex = homeIndex;
        if (Slate is { } slate)
        {
            var onto = Array.FindIndex(slate.m_Image, image => image.Node != Node && image.Node.Covers(eventData.Position));
            slate.DropOn(Place, onto);
        }
    }
}
