namespace QZ;

/// <summary>A cell of the star grid.</summary>
public class LockStarWarsItem : Component
{
    /// <summary>The cell's region, 0 to the board's size less one.</summary>
    public int Item_Grid;

    /// <summary>0 empty, 1 star.</summary>
    public int Item_Key;
    public int Item_X, Item_Y;
    public Image? m_Piece;
    public Image? m_WrongEffect;
}
