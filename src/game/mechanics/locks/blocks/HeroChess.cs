namespace QZ;

/// <summary>A block of a <see cref="LockHuaRongDaoGame"/>. One drag moves it one cell.</summary>
public class HeroChess : DragBase
{
    private const int Warlord = 1;
    private const float Slack = 5;

    public LockHuaRongDaoGame m_BagPop = null!;
    public Vector2 m_RegionPos;
    public int m_RegionX;
    public int m_RegionY;

    /// <summary>The shape in columns and rows: 0 is 1 x 2, 1 is 2 x 2, 2 is 2 x 1, 3 is 1 x 1.</summary>
    public int m_Type;
    public int m_NowPosX;
    public int m_NowPosY;
    public int m_interval = 48;
    public int m_interval_y = 48;

    private Vector2 m_Pos;

    public BoardBlock Block => new(m_NowPosX, m_NowPosY, m_Type is 1 or 2 ? 2 : 1, m_Type is 0 or 1 ? 2 : 1);

    private Vector2 CellSize => new(m_interval, m_interval_y);

    public void ResetInfo()
    {
        (m_NowPosX, m_NowPosY) = (m_RegionX, m_RegionY);
        m_trans.AnchoredPosition = m_Pos = m_RegionPos;
        m_BagPop.RebuildBoard();
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        m_NowPos = m_Pos = m_trans.AnchoredPosition;
        (m_Min, m_Max) = BlockBoard.DragBox(m_Pos, CellSize, heading => CanMove(heading) ? 1 : 0);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        m_NowPos = Vector2.Clamp(m_NowPos + eventData.Delta / m_parent!.WorldScale, m_Min, m_Max);
        m_trans.AnchoredPosition = m_Pos + Swipe.Straighten(m_NowPos - m_Pos, Slack);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        var drag = m_trans.AnchoredPosition - m_Pos;
        m_trans.AnchoredPosition = m_Pos;

        // The drag box opens only towards free cells, so the way the piece went is always free.
        if (Swipe.Length(drag) > Slack && Swipe.Read(drag, Slack) is { } heading)
        {
            BlockBoard.Mark(m_BagPop.m_Checkerboard, Block, true);
            (m_NowPosX, m_NowPosY, _, _) = Block.Moved(heading);
            BlockBoard.Mark(m_BagPop.m_Checkerboard, Block, false);
            m_trans.AnchoredPosition += heading.OnScreen() * CellSize;
        }

        if (m_Type == Warlord)
            m_BagPop.ChargeWarlordEscape();
    }

    private bool CanMove(Heading heading) => BlockBoard.Reach(m_BagPop.m_Checkerboard, true, Block, heading) > 0;
}
