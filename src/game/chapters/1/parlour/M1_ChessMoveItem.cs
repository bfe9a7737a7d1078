namespace QZ;

/// <summary>An arrow on the chess table: its cell, and its direction as <see cref="ArrowBoard"/> numbers them.</summary>
public class M1_ChessMoveItem : Component
{
    public int m_ItemX;
    public int m_ItemY;
    public int m_Dir = ArrowBoard.Up;
}
