namespace QZ;

/// <summary>One piece of the drawer's sliding picture: its cell, its reach, how it moves, and where it belongs.</summary>
public class M3_5_DrawerPopItem : Component
{
    public Vector2 m_TargetPos;

    /// <summary>The origin cell; rows count downwards.</summary>
    public int m_PosX, m_PosY;
    public int m_SizeX = 1, m_SizeY = 1;

    /// <summary>0 along rows only, 1 along columns only, 2 either way.</summary>
    public int m_MoveType;

    public M3_5_DrawerPop? m_Lock { get; private set; }

    public int m_ResetPosX { get; private set; }

    public int m_ResetPosY { get; private set; }

    public int m_ResetSizeX { get; private set; }

    public int m_ResetSizeY { get; private set; }

    public int m_ResetMoveType { get; private set; }

    public DrawerPiece Piece
    {
        get => new(m_PosX, m_PosY, m_SizeX, m_SizeY, m_MoveType);
        set => (m_PosX, m_PosY, m_SizeX, m_SizeY) = (value.X, value.Y, value.SizeX, value.SizeY);
    }

    public void Init(M3_5_DrawerPop Lock)
    {
        m_Lock = Lock;
        (m_ResetPosX, m_ResetPosY, m_ResetSizeX, m_ResetSizeY) = (m_PosX, m_PosY, m_SizeX, m_SizeY);
    }

    public void SetReset() => (m_PosX, m_PosY, m_SizeX, m_SizeY) = (m_ResetPosX, m_ResetPosY, m_ResetSizeX, m_ResetSizeY);
}
