namespace QZ;

/// <summary>A parcel of four cells. Its node is its anchor cell, and only its cell images take the pointer.</summary>
public class M2TetrisItem : Component, IPointerDown, IPointerUp, IDragBegin, IDrag, IDragEnd
{
    public EBlockType m_itemType;

    /// <summary>The anchor's column. A piece that waits beside the board has a negative one.</summary>
    public int m_PosX;

    /// <summary>The anchor's row, from the top.</summary>
    public int m_PosY;
    public int m_Roate;
    public int m_Size = 50;

    /// <summary>The first one's colour is the piece's.</summary>
    public Image[] m_TetrisImage = [];
    public int m_CompletePosX;
    public int m_CompletePosY;
    public int m_CompleteRoate;

    private M2TetrisILock m_Lock = null!;
    private (int Column, int Row) startCell;
    private int m_initPosX;
    private int m_initPosY;
    private Vector2 m_initPoint;
    private Vector2 m_point;
    private int m_InitRoate;
    private bool m_IsChoose;
    private Color m_ItemColor;

    public IReadOnlyList<MyPoint> m_TetrisPoint => Orientations[m_Roate];

    public IEnumerable<(int Column, int Row)> Cells => CellsAt(m_PosX, m_PosY);

    private IReadOnlyList<IReadOnlyList<MyPoint>> Orientations => M2BlockCreator.GetInstance().GetBlockRotate(m_itemType);

    /// <summary>The cells that it would cover with its anchor there.</summary>
    public IEnumerable<(int Column, int Row)> CellsAt(int column, int row) =>
        m_TetrisPoint.Select(point => (column + point._line, row - point._list));

    public void Init(M2TetrisILock Lock)
    {
        m_Lock = Lock;
        m_ItemColor = m_TetrisImage[0].Color;
        m_InitRoate = m_Roate;
        startCell = (m_PosX, m_PosY);
        m_point = Lock.PositionOf(m_PosX, m_PosY);
        ResetPoint();
    }

    public void OnPointerDown(PointerEvent pointer) => m_Lock.OnPointerDown(this);

    public void OnPointerUp(PointerEvent pointer) => m_Lock.OnPointerUp(this);

    public void OnDragBegin(PointerEvent pointer) => m_Lock.DragBegin(this);

    public void OnDrag(PointerEvent pointer) => m_Lock.DragMove(this, pointer.Delta);

    public void OnDragEnd(PointerEvent pointer) => m_Lock.DragEnd(this);

    /// <summary>Goes back to the last cell that accepted it.</summary>
    public void InitPoint() => SetPoint(m_initPosX, m_initPosY, m_initPoint);

    public void SetPoint(int posx, int posy, Vector2 point)
    {
        m_PosX = m_initPosX = posx;
        m_PosY = m_initPosY = posy;
        Node.AnchoredPosition = m_initPoint = point;
    }

    /// <summary>Goes back to how it started.</summary>
    public void ResetPoint() => Lay(startCell.Column, startCell.Row, m_point, m_InitRoate);

    /// <summary>Takes its place in the solution.</summary>
    public void Complete() =>
        Lay(m_CompletePosX, m_CompletePosY, m_Lock.PositionOf(m_CompletePosX, m_CompletePosY), m_CompleteRoate);

    public void RotateBlock()
    {
        m_Roate = (m_Roate + 1) % Orientations.Count;
        TetrisPoint();
        Log.i("M2BlockCreator.GetInstance().GetBlockRotate(m_itemType).Length" + Orientations.Count);
    }

    /// <summary>Puts the cell images on the cells of the present orientation.</summary>
    public void TetrisPoint()
    {
        foreach (var (image, point) in m_TetrisImage.Zip(m_TetrisPoint))
            image.Node.AnchoredPosition = m_Size * new Vector2(point._line, point._list);
    }

    public void InitColor()
    {
        foreach (var image in m_TetrisImage)
            image.Color = m_IsChoose ? LockLooks.Picked : m_ItemColor;
    }

    /// <param name="vaule">Whether it is selected from now on.</param>
    public void SetCancelChoose(bool vaule)
    {
        m_IsChoose = vaule;
        InitColor();
    }

    public void TouchChoose() => SetCancelChoose(!m_IsChoose);

    public bool GetIsChoose() => m_IsChoose;

    private void Lay(int column, int row, Vector2 position, int orientation)
    {
        m_Roate = orientation;
        TetrisPoint();
        SetPoint(column, row, position);
        SetCancelChoose(false);
    }
}
