/*
 * Turns a drag into one step on the grid and reports the cell entered to m_Lock. OnBeginDrag fixes
 * the start in m_RegionPos, OnDrag holds the handle to one axis, and OnEndDrag picks the cell and
 * snaps the handle into it. The drag limits come from m_RegionPos and the row and column, so
 * CalculateMinMax must run after these change.
 */
namespace QZ;

/// <summary>The handle of a <see cref="LockRockerBase"/>, on a square grid of at most nine cells. One drag is one step.</summary>
public class RockerPart : DragBase
{
    public LockRockerBase m_Lock = null!;
    public int m_RowCount = 3;
    public int m_ColCount = 3;
    public int m_OffsetDis_X = 100;
    public int m_OffsetDis_Y = 100;
    public int m_NowRowIndex = 1;
    public int m_NowColIndex = 1;

    private int m_DefaultRowIndex;
    private int m_DefaultColIndex;
    private Vector2 m_DefaultPos;
    private Vector2 m_RegionPos;

    public Image m_Trigger => Require<Image>();

    private float m_MinMoveDis => m_OffsetDis_X * 0.15f;

    private float m_MoveSpeed => m_OffsetDis_X * 2;

    private Vector2 CellSize => new(m_OffsetDis_X, m_OffsetDis_Y);

    public override void Init()
    {
        base.Init();
        m_DefaultPos = m_RegionPos = m_trans.AnchoredPosition;
        (m_DefaultRowIndex, m_DefaultColIndex) = (m_NowRowIndex, m_NowColIndex);
        CalculateMinMax();
    }

    public void CalculateMinMax()
    {
        // A neighbour outside the grid allows 0 cells of travel instead of 1, so in column 2 of 3
        // the handle cannot be dragged right.
        var grid = new CellGrid(m_ColCount, m_RowCount);
        (m_Min, m_Max) = BlockBoard.DragBox(m_RegionPos, CellSize,
            heading => grid.Contains(m_NowColIndex + heading.Columns(), m_NowRowIndex + heading.Rows()) ? 1 : 0);
    }

    public void ResetRocker()
    {
        m_Trigger.Hittable = true;
        (m_NowRowIndex, m_NowColIndex) = (m_DefaultRowIndex, m_DefaultColIndex);
        m_trans.AnchoredPosition = m_RegionPos = m_DefaultPos;
        CalculateMinMax();
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        base.OnBeginDrag(eventData);
        m_RegionPos = m_trans.AnchoredPosition;
        m_Trigger.Hittable = false;
    }

    public override void OnDrag(PointerEvent eventData)
    {
        base.OnDrag(eventData);
        m_trans.AnchoredPosition = m_NowPos = m_RegionPos + Swipe.Straighten(m_NowPos - m_RegionPos, m_MinMoveDis);
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        if (Swipe.Read(m_NowPos - m_RegionPos, m_MinMoveDis) is not { } heading)
        {
            Snap();
            return;
        }

        m_NowColIndex += heading.Columns();
        m_NowRowIndex += heading.Rows();
        m_RegionPos += heading.OnScreen() * CellSize;
        CalculateMinMax();
        // Cells are numbered row by row: column 2 in row 1 of a 3 by 3 grid gives 2 + 3 * 1 = 5.
        // The lock receives the tween so that it can replace the end action, leaving the handle
        // frozen when the code is right or resetting it when the code is wrong.
        m_Lock.AddMyKey(m_NowColIndex + m_RowCount * m_NowRowIndex, Snap());
    }

    /// <summary>
    /// The duration follows the distance left, so the speed stays constant: with cells 100 wide, 50
    /// units take 50 / 200 = 0.25.
    /// </summary>
    private Tween Snap() => m_trans
        .TweenAnchoredPosition(m_RegionPos, Swipe.Length(m_RegionPos - m_NowPos) / m_MoveSpeed)
        .OnEnd(() => m_Trigger.Hittable = true);
}
