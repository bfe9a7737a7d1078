namespace QZ;

/// <summary>
/// The workshop drawer's front: a picture in sliding pieces, with the cell at column 2 of the top row left empty. A tap slides
/// a piece towards a free neighbour; the drawer opens when every piece stands where it belongs.
/// </summary>
public class M3_5_DrawerPop : LockBase
{
    public int m_SizeX, m_SizeY;

    /// <summary>The size of a cell, at least the 20 units by which a tap aims.</summary>
    public float m_GridSize = 20;

    private const float Aim = 20;

    public List<M3_5_DrawerPopItem> m_AllItems { get; private set; } = [];

    public DrawerBoard m_CheckBoard { get; private set; } = new(0, 0);

    public M3_5_DrawerPopItem? m_TargetItem { get; private set; }

    /// <summary>True while a move is under way; the close-up will not close then.</summary>
    public bool CantClosePop { get; private set; }

    public List<Vector2> initPoint { get; } = [];

    private Node? m_trans;
    private Vector2 m_regionPos;
    private Vector2 testMoveOffSetPosition;
    private float minX, maxX, minY, maxY;

    public override void Init(string[] parameters)
    {
        if (initPoint.Count == 0)
            initPoint.AddRange(m_Triggers.Select(trigger => trigger.Node.AnchoredPosition));
        base.Init(parameters);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        BuildBoard();
        m_TargetItem = m_AllItems.FirstOrDefault();
        m_CheckBoard.Free(DrawerBoard.Gap.X, DrawerBoard.Gap.Y);
    }

    public override void OpenInit()
    {
        base.OpenInit();
        BuildBoard();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || m_AllItems.ElementAtOrDefault(index) is not { } item)
            return;

        CantClosePop = true;
        PlayTriggersSound();
        m_trans = item.Node;
        m_regionPos = m_trans.AnchoredPosition;
        DragEnd(item);
    }

    public virtual void DragBegin(M3_5_DrawerPopItem Item)
    {
        if (m_LockOpend)
            return;

        CantClosePop = true;
        PlayTriggersSound();
        m_trans = Item.Node;
        m_regionPos = m_trans.AnchoredPosition;
        var piece = Item.Piece;
        (minX, maxX, minY, maxY) = (m_regionPos.X, m_regionPos.X, m_regionPos.Y, m_regionPos.Y);
        if (piece.MoveType != 1)
        {
            minX -= m_GridSize * Reach(piece, -1, 0);
            maxX += m_GridSize * Reach(piece, 1, 0);
        }

        if (piece.MoveType != 0)
        {
            // A row above lies higher on screen.
            maxY += m_GridSize * Reach(piece, 0, -1);
            minY -= m_GridSize * Reach(piece, 0, 1);
        }
    }

    public virtual void DragMove(M3_5_DrawerPopItem Item, Vector2 Delta)
    {
        if (m_LockOpend || m_trans != Item.Node)
            return;

        var piece = Item.Piece;
        var moved = m_trans.AnchoredPosition + new Vector2(piece.MoveType == 1 ? 0 : Delta.X, piece.MoveType == 0 ? 0 : Delta.Y);
        m_trans.AnchoredPosition = Vector2.Clamp(moved, new Vector2(minX, minY), new Vector2(maxX, maxY));
    }

    /// <summary>Aims the piece at the first free neighbour of its origin, then moves it there if its type allows.</summary>
    public virtual void DragEnd(M3_5_DrawerPopItem Item)
    {
        CantClosePop = false;
        if (m_LockOpend || m_CheckBoard.FreeSide(Item.Piece) is not { } heading)
            return;

        testMoveOffSetPosition = m_regionPos + heading.OnScreen() * Aim;
        TestMove(Item);
    }

    public void TestMove(M3_5_DrawerPopItem Item)
    {
        if (m_trans is null)
            return;

        var offset = testMoveOffSetPosition - m_regionPos;
        var heading = MathF.Abs(offset.X) < 10 || MathF.Abs(offset.Y) >= 10
            ? (offset.Y > 0 ? Heading.Up : Heading.Down)
            : (offset.X > 0 ? Heading.Right : Heading.Left);
        var (piece, moved, judge) = m_CheckBoard.Slide(Item.Piece, heading);
        if (moved)
        {
            var steps = heading is Heading.Up or Heading.Down
                ? new Vector2(0, DrawerBoard.Steps(offset.Y, m_GridSize))
                : new Vector2(DrawerBoard.Steps(offset.X, m_GridSize), 0);
            m_regionPos += steps * m_GridSize;
            Item.Piece = piece;
        }

        m_trans.AnchoredPosition = m_regionPos;
        if (judge && m_AllItems.All(item => item.Node.AnchoredPosition == item.m_TargetPos))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        base.LockOpen();
    }

    public override void LockReset()
    {
        foreach (var (index, trigger) in m_Triggers.Index())
        {
            trigger.Node.AnchoredPosition = initPoint[index];
            if (m_AllItems.ElementAtOrDefault(index) is { } item)
            {
                item.SetReset();
                m_CheckBoard.TakeCell(item.m_PosX, item.m_PosY);
            }
        }

        m_TargetItem = m_AllItems.FirstOrDefault();
        m_CheckBoard.Free(DrawerBoard.Gap.X, DrawerBoard.Gap.Y);
    }

    public override void Close()
    {
        if (!CantClosePop)
            base.Close();
    }

    private void BuildBoard()
    {
        m_CheckBoard = new DrawerBoard(m_SizeX, m_SizeY);
        m_AllItems = [];
        foreach (var trigger in m_Triggers)
        {
            var item = trigger.Require<M3_5_DrawerPopItem>();
            m_AllItems.Add(item);
            item.Init(this);
            m_CheckBoard.Take(item.Piece);
        }
    }

    /// <summary>How many free cells lie beyond the origin that way. The scan runs within the board's columns, as for rows.</summary>
    private int Reach(DrawerPiece piece, int right, int down)
    {
        var cells = 0;
        var (x, y) = (piece.X + right, piece.Y + down);
        while (x >= 0 && x < m_SizeX && y >= 0 && y < m_SizeX && !m_CheckBoard.IsTaken(x, y))
        {
            cells++;
            (x, y) = (x + right, y + down);
        }

        return cells;
    }
}
