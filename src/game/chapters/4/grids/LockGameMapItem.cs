namespace QZ;

/// <summary>A cell of the two-colour grid.</summary>
public class LockGameMapItem : Component
{
    public int Item_Index;

    /// <summary>0 empty, 1 black, 2 white.</summary>
    public int Item_Key;
    public int Item_X, Item_Y;
    public Image? m_Piece;
    public Image? m_WrongEffect;
}
