namespace QZ;

/// <summary>The triggers are cells; a pressed tile slides to its first free neighbour, diagonals included.</summary>
public class LockChessMoveBase : LockBase
{
    private const int Free = 0;

    private static readonly (int X, int Y)[] SearchOrder = [(1, 0), (-1, 0), (0, -1), (-1, -1), (1, -1), (0, 1), (-1, 1), (1, 1)];

    /// <summary>Tile t is element t - 1.</summary>
    public Node[] m_MoveTrans = [];
    public int m_ColCount;
    public Vector2 m_RegionPos;
    public Vector2 m_Distance;

    /// <summary>The tile in each cell; 0 is a free cell and -1 a blocked one.</summary>
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    /// <summary>Where the tile in a cell would go, or null when there is no tile or it is hemmed in.</summary>
    public static int? Destination(int[] cells, int columns, int cell) => cells[cell] <= Free
        ? null
        : CellGrid.Of(cells.Length, columns).Reach(cell, SearchOrder)
            .Where(next => next < cells.Length && cells[next] == Free).Cast<int?>().FirstOrDefault();

    public override void OpenInit()
    {
        base.OpenInit();
        foreach (var (cell, tile) in m_Key.Index())
        {
            if (tile > Free)
                m_MoveTrans[tile - 1].AnchoredPosition = PositionOf(cell);
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (Destination(m_MyKey, m_ColCount, index) is not { } destination)
            return;

        m_MoveTrans[m_MyKey[index] - 1].TweenAnchoredPosition(PositionOf(destination), 0.1f);
        m_MyKey.Swap(index, destination);
        OpenIfMatches(m_MyKey, m_Key);
    }

    private Vector2 PositionOf(int cell) => CellGrid.Of(m_Key.Length, m_ColCount).PositionOf(cell, m_RegionPos, m_Distance);
}
