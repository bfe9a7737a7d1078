namespace QZ;

/// <summary>
/// Sliding blocks on 4 columns and 5 rows; the large one must reach the middle of the bottom. The template leaves cells
/// (0, 2) and (1, 2) empty.
/// </summary>
public class LockHuaRongDaoGame : LockBase
{
    public bool[] m_CutString = new bool[5];
    public Image[] m_HeroImages = [];
    public HeroChess m_WarlordHero = null!;

    public LockHuaRongDaoGame() => BlockBoard.Mark(m_Checkerboard, new BoardBlock(0, 2, 2, 1), true);

    /// <summary>By column and row; true is free.</summary>
    public bool[,] m_Checkerboard { get; } = new bool[4, 5];

    public void ChargeWarlordEscape()
    {
        if (m_WarlordHero is { m_NowPosX: 1, m_NowPosY: 3 })
            LockOpen();
    }

    /// <summary>Frees every cell on which no piece stands.</summary>
    public void RebuildBoard()
    {
        BlockBoard.Mark(m_Checkerboard, new BoardBlock(0, 0, 4, 5), true);
        foreach (var piece in Node.GetAllInTree<HeroChess>(includeInactive: true))
            BlockBoard.Mark(m_Checkerboard, piece.Block, false);
    }
}
