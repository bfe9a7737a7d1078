namespace QZ;

/// <summary>The swipe area over the tide board. It never moves; it reads where a swipe began and ended and sends its direction.</summary>
public class M5_5_DragTouch : DragBase
{
    public M5_5_StopBlock? m_Lock;

    /// <summary>Units a swipe must cover on one axis when the two axes are equal.</summary>
    public float offset = 25;

    public Vector2 OnBeginPos { get; private set; }

    public override void OnBeginDrag(PointerEvent eventData) => OnBeginPos = InParent(eventData.Position);

    public override void OnDrag(PointerEvent eventData) { }

    public override void OnEndDrag(PointerEvent eventData)
    {
        if (m_Lock is null || !m_Lock.IsReady || m_Lock.m_LockOpend)
            return;

        m_NowPos = InParent(eventData.Position);
        var direction = TideBoard.SwipeDirection(OnBeginPos, m_NowPos, offset);
        if (direction >= 0)
            m_Lock.Btn_TriggerClick(direction);
    }
}
