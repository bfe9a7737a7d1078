namespace QZ;

/// <summary>
/// The parcel hoist: pieces are dragged onto a board and turned until they cover exactly the answer's cells. They may overlap
/// on the way. Cells are numbered row by row from the top left.
/// </summary>
public class M2TetrisILock : LockBase
{
    /// <summary>How far short of a cell, from the left or from above, a drop still falls into it.</summary>
    private const float Snap = 24;
    private const float ButtonAway = -100;

    public int m_SizeX;
    public int m_SizeY;
    public int m_GridSize;
    public M2TetrisItem[] m_AllItems = [];

    /// <summary>The cells to cover, in ascending order.</summary>
    public int[] m_Key = [];

    /// <summary>The anchored position of the top left cell.</summary>
    public Vector2 m_RPos;

    /// <summary>The box within which a piece can be dragged.</summary>
    public float minX, maxX, minY, maxY;

    /// <summary>The bounds outside which a drop is refused.</summary>
    public float minMoveX, maxMoveX, minMoveY;

    /// <summary>The turning button. Its child "icon" takes the selected piece's colour.</summary>
    public Image m_RotationImage = null!;
    public Color[] m_RoateButtonColor = [];
    public Vector2 m_regionPos;

    private Node? m_trans;
    private bool m_IsMove;

    private M2TetrisItem? Chosen => Array.Find(m_AllItems, item => item.GetIsChoose());

    public override void Init(string[] itemName)
    {
        foreach (var item in m_AllItems)
            item.Init(this);
        base.Init(itemName);
    }

    /// <summary>The board may have several solutions, so only a skip lays out the authored one.</summary>
    public override void SkipLockOpen()
    {
        foreach (var item in m_AllItems)
            item.Complete();
        base.SkipLockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        foreach (var item in m_AllItems)
            item.ResetPoint();
        ShowRoate();
    }

    public Vector2 PositionOf(int column, int row) => m_RPos + m_GridSize * new Vector2(column, -row);

    public void OnPointerDown(M2TetrisItem Item)
    {
        m_trans = Item.Node;
        m_trans.BringToFront();
        ShowRoate();
    }

    public void OnPointerUp(M2TetrisItem Item)
    {
        foreach (var other in m_AllItems.Where(item => item != Item))
            other.SetCancelChoose(false);
        if (!m_IsMove)
            Item.TouchChoose();
        m_IsMove = false;
        ShowRoate();
    }

    public void DragBegin(M2TetrisItem Item)
    {
        m_IsMove = true;
        Item.SetCancelChoose(true);
    }

    public void DragMove(M2TetrisItem Item, Vector2 Delta) =>
        m_trans?.AnchoredPosition = Vector2.Clamp(m_trans.AnchoredPosition + Delta, new(minX, minY), new(maxX, maxY));

    public void DragEnd(M2TetrisItem Item)
    {
        if (CellAt(Item.Node.AnchoredPosition) is { } cell && IsPutIn(cell, Item))
            MoveTo(Item, cell % m_SizeX, cell / m_SizeX);
        else
            Item.InitPoint();
        IsLockOpen();
    }

    /// <summary>Slides the turning button in while a piece is selected, and away otherwise.</summary>
    public void ShowRoate()
    {
        var button = m_RotationImage.Node;
        Tween.CompleteAll(button);
        if (Chosen is { } chosen)
            button.Child("icon").Require<Image>().Color = m_RoateButtonColor[Array.IndexOf(m_AllItems, chosen)];
        button.TweenLocalX(Chosen is null ? ButtonAway : 0, 0.3f);
    }

    /// <summary>Whether the piece lies wholly on the board with its anchor on that cell.</summary>
    public bool IsPutIn(int index, M2TetrisItem Item) =>
        Item.CellsAt(index % m_SizeX, index / m_SizeX).All(cell => cell.Row >= 0 && cell.Row < m_SizeY && cell.Column < m_SizeX);

    /// <summary>Solves the lock if the pieces cover the answer.</summary>
    public void IsLockOpen()
    {
        if (GetMyKey().SequenceEqual(m_Key))
            LockOpen();
    }

    /// <summary>The covered cells in ascending order, each as often as it is covered.</summary>
    public int[] GetMyKey() =>
    [
        .. m_AllItems.Where(item => item.m_PosX >= 0 && item.m_PosY >= 0)
            .SelectMany(item => item.Cells, (_, cell) => cell.Column + m_SizeX * cell.Row)
            .Order(),
    ];

    /// <summary>Moves a piece back that a turn has left sticking out to the right or over the top.</summary>
    public void ResetRotation(M2TetrisItem Item)
    {
        var right = Math.Max(0, Item.Cells.Max(cell => cell.Column) - m_SizeX + 1);
        var top = Math.Min(0, Item.Cells.Min(cell => cell.Row));
        if (right != 0 || top != 0)
            MoveTo(Item, Item.m_PosX - right, Item.m_PosY - top);
    }

    public void RotateBlock()
    {
        if (Chosen is not { } chosen)
            return;

        chosen.RotateBlock();
        ResetRotation(chosen);
        IsLockOpen();
    }

    /// <summary>A tap beside the parcels puts the picked one down, so that the turning button is not left on it unseen.</summary>
    public void PutDown()
    {
        foreach (var item in m_AllItems)
            item.SetCancelChoose(false);
        ShowRoate();
    }

    public void SetLight()
    {
        foreach (var trigger in m_Triggers)
            trigger.Color = Color.White;
    }

    private void MoveTo(M2TetrisItem item, int column, int row) => item.SetPoint(column, row, PositionOf(column, row));

    private int? CellAt(Vector2 position)
    {
        var (across, down) = (position.X - m_RPos.X + Snap, m_RPos.Y - position.Y + Snap);
        if (position.X <= minMoveX || position.X >= maxMoveX || position.Y < minMoveY || across <= 0 || down <= 0)
            return null;

        var (column, row) = ((int)(across / m_GridSize), (int)(down / m_GridSize));
        return column < m_SizeX && row < m_SizeY ? column + m_SizeX * row : null;
    }
}
