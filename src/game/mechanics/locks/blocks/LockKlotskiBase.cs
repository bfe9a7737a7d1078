/*
 * Keeps a grid of free and taken cells and moves the bars over it. GatherPieces calls Init on each
 * piece, which must come before a drag because it gives the piece its lock. The piece then passes
 * its pointer events here: DragBegin finds how far it can go, DragMove holds it within that box,
 * and DragEnd snaps it to whole cells, rebuilds the grid and tests the goal.
 */
namespace QZ;

/// <summary>Sliding bars, which are the triggers; the first must reach the goal. Rows count from the top.</summary>
public class LockKlotskiBase : LockBase
{
    private const int Free = 0;
    private const int Taken = 1;
    private const float LeastDrag = 10;

    public int m_SizeX;
    public int m_SizeY;
    public float m_GridSize;
    public int m_TargetX;
    public int m_TargetY;

    /// <summary>
    /// Indexed by column, then row. It is derived from the pieces, so a change to their cells must
    /// be followed by RebuildBoard.
    /// </summary>
    private int[,] m_CheckBoard = new int[0, 0];
    private Vector2 m_regionPos;
    private (Vector2 Min, Vector2 Max) dragBox;

    public List<LockKlotskiDragItem> m_AllItems { get; private set; } = [];

    public LockKlotskiDragItem m_TargetItem => m_AllItems[0];

    public bool CantClosePop { get; set; }

    public override void CloseInit()
    {
        GatherPieces();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        GatherPieces();
    }

    public override void Btn_Close()
    {
        if (!CantClosePop)
            base.Btn_Close();
    }

    public override void LockReset()
    {
        m_AllItems.ForEach(item => item.ResetItem());
        RebuildBoard();
    }

    public void DragBegin(LockKlotskiDragItem Item)
    {
        PlayTriggersSound();
        m_regionPos = Item.m_Trans.AnchoredPosition;
        // The limits are measured once and hold for the whole drag.
        dragBox = BlockBoard.DragBox(m_regionPos, new(m_GridSize), heading => Reach(Item, heading));
    }

    /// <param name="Delta">The pointer's movement in screen units.</param>
    public void DragMove(LockKlotskiDragItem Item, Vector2 Delta)
    {
        var piece = Item.m_Trans;
        // Dividing by the parent's scale turns screen units into the parent's own: at scale 2, a
        // movement of 10 shifts the piece by 5.
        piece.AnchoredPosition = Vector2.Clamp(piece.AnchoredPosition + Delta / piece.Parent!.WorldScale, dragBox.Min, dragBox.Max);
    }

    public void DragEnd(LockKlotskiDragItem Item)
    {
        var drag = Item.m_Trans.AnchoredPosition - m_regionPos;
        // Back to the start first, so a drag that is too short changes nothing and a longer one is
        // placed in whole cells from there.
        Item.m_Trans.AnchoredPosition = m_regionPos;
        if (Swipe.Length(drag) < LeastDrag)
            return;

        // Any part of a cell counts as the whole, but a rounding error at the end of the box does not.
        var heading = MathF.Abs(drag.Y) >= LeastDrag ? Swipe.Vertical(drag) : Swipe.Horizontal(drag);
        // With a grid of 100, a drag of 130 gives 1.299 and so 2 cells, while 100.05 gives 0.9995
        // and so 1.
        var cells = (int)MathF.Ceiling(Vector2.Dot(drag, heading.OnScreen()) / m_GridSize - 0.001f);
        Item.m_Trans.AnchoredPosition += heading.OnScreen() * m_GridSize * cells;
        (Item.m_PosX, Item.m_PosY, _, _) = Item.Block.Moved(heading, cells);
        RebuildBoard();
        if (m_TargetItem.m_PosX == m_TargetX && m_TargetItem.m_PosY == m_TargetY)
            LockOpen();
    }

    private int Reach(LockKlotskiDragItem item, Heading heading) =>
        item.Slides(heading) ? BlockBoard.Reach(m_CheckBoard, Free, item.Block, heading) : 0;

    private void GatherPieces()
    {
        m_AllItems = [.. m_Triggers.Select(trigger => trigger.Require<LockKlotskiDragItem>())];
        m_AllItems.ForEach(item => item.Init(this));
        RebuildBoard();
    }

    private void RebuildBoard()
    {
        // A new array is all zeros, which is Free, so only the pieces' cells need marking.
        m_CheckBoard = new int[m_SizeX, m_SizeY];
        m_AllItems.ForEach(item => BlockBoard.Mark(m_CheckBoard, item.Block, Taken));
    }
}
