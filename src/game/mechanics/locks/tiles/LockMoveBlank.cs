namespace QZ;

/// <summary>A cell of a board that knows the indices of its neighbours, from the template or from its place in a grid.</summary>
public class LockMoveBlank : Component
{
    public List<int> m_AdjacentIndex = [];

    public int m_Index { get; set; }

    /// <summary>Cells in a row.</summary>
    public int m_Row { get; set; }

    /// <summary>Cells in a column.</summary>
    public int m_Column { get; set; }

    public void InitGrid(int SetIndex, int SetRow, int SetColumn)
    {
        (m_Index, m_Row, m_Column) = (SetIndex, SetRow, SetColumn);
        ResetInfo();
    }

    /// <summary>Adds the neighbours to those already listed.</summary>
    public void ResetInfo() => m_AdjacentIndex.AddRange(new CellGrid(m_Row, m_Column).Neighbours(m_Index));
}
