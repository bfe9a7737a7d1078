namespace QZ;

/// <summary>A chessboard on which the player sets arrows that steer a clockwork piece from cell (7, 7) to cell (0, 0).</summary>
public class M1_ChessMove : LockBase
{
    private const int StartCell = 7;

    /// <summary>Cells along X.</summary>
    public int m_Row = 8;

    /// <summary>Cells along Y, which counts downwards.</summary>
    public int m_Column = 8;
    public float interval = 65;
    public int m_MaxKey = 4;

    /// <summary>Degrees of one turn of an arrow; set-up derives it from <see cref="m_MaxKey"/>.</summary>
    public int m_Power;

    /// <summary>The arrows' images, one for each trigger.</summary>
    public Image[] m_Trans = [];
    public Image m_Chess = null!;

    private int[,] m_CheckBoard = { };
    private int[,] m_ResetBoard = { };

    /// <summary>How often this run has visited each cell.</summary>
    private int[,] m_Path = { };
    private M1_ChessMoveItem[] m_Item = [];

    /// <summary>The piece is running, or on its way back from a failure.</summary>
    private bool CanMove;
    private float ChessX;
    private float ChessY;
    private Vector2 ResetPos;
    private Tween? NextMove;
    private int BeforeDir;

    public override void CloseInit()
    {
        base.CloseInit();
        m_Power = LockMoves.StepAngle(m_MaxKey);
        ResetPos = m_Chess.Node.AnchoredPosition;
        (ChessX, ChessY) = (ResetPos.X, ResetPos.Y);
        (m_CheckBoard, m_ResetBoard, m_Path) = (new int[m_Row, m_Column], new int[m_Row, m_Column], new int[m_Row, m_Column]);
        m_Item = [.. m_Triggers.Select(trigger => trigger.Node.Require<M1_ChessMoveItem>())];
        foreach (var arrow in m_Item)
            m_CheckBoard[arrow.m_ItemX, arrow.m_ItemY] = m_ResetBoard[arrow.m_ItemX, arrow.m_ItemY] = arrow.m_Dir;
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!IsDo("SetQZ_M1Item_5"))
        {
            ShowTopTip("TopTips_1059");
            return;
        }

        var arrow = m_Item[index];
        m_CheckBoard[arrow.m_ItemX, arrow.m_ItemY] = arrow.m_Dir = ArrowBoard.Turned(arrow.m_Dir);
        m_Trans[index].Node.TweenAngle(m_Power, 0.1f, Turn.Additive);
        PlayEffect("sound_118");
    }

    public void Btn_Start()
    {
        if (IsDo("M1ChessMove") || CanMove)
            return;

        CanMove = true;
        RayCastImages(m_Triggers, false);
        Step(StartCell, StartCell, ArrowBoard.Up);
    }

    /// <summary>A skip may come in the middle of a run, which must not go on to report a failure.</summary>
    public override void SkipLockOpen()
    {
        NextMove?.Kill();
        base.SkipLockOpen();
    }

    /// <summary>The run has failed: the piece blinks, and the whole board goes back to its start.</summary>
    public override void LockReset()
    {
        ShowTopTip("TopTips_1006");
        NextMove = m_Chess.TweenAlpha(0, 0.25f).Eased(Ease.Linear).Looped(6, LoopKind.Yoyo).OnEnd(RestoreBoard);
    }

    private void Step(int x, int y, int direction)
    {
        m_Path[x, y]++;
        if (x == 0 && y == 0)
        {
            LockOpen();
            return;
        }

        if (direction != 0)
            BeforeDir = direction;
        if (ArrowBoard.Next(m_Path, x, y, BeforeDir) is not { } next)
        {
            LockReset();
            return;
        }

        var stride = ArrowBoard.HeadingOf(BeforeDir).OnScreen() * interval;
        (ChessX, ChessY) = (ChessX + stride.X, ChessY + stride.Y);
        NextMove = m_Chess.Node.TweenAnchoredPosition(new(ChessX, ChessY), 0.1f).Eased(Ease.Linear)
            .OnEnd(() => Step(next.X, next.Y, m_CheckBoard[next.X, next.Y]));
    }

    private void RestoreBoard()
    {
        m_Chess.Node.AnchoredPosition = ResetPos;
        (ChessX, ChessY) = (ResetPos.X, ResetPos.Y);
        Array.Clear(m_Path);
        m_CheckBoard = (int[,])m_ResetBoard.Clone();
        foreach (var (arrow, image) in m_Item.Zip(m_Trans))
        {
            arrow.m_Dir = ArrowBoard.Up;
            image.Node.Angle = 0;
        }

        RayCastImages(m_Triggers, true);
        CanMove = false;
    }
}
