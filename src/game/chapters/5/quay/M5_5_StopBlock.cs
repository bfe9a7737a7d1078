namespace QZ;

/// <summary>
/// The harbourmaster's tide board: a swipe sends the piece sliding cell by cell until a wall stops it, it reaches the goal, or
/// it drops through a hole and the board starts again.
/// </summary>
public class M5_5_StopBlock : LockBase
{
    public Node m_Chess = null!;
    public float m_OffsetX;
    public float m_OffsetY;
    public int m_Max_X;
    public int m_Max_Y;

    /// <summary>The piece's cell; the start.</summary>
    public int Cur_X;
    public int Cur_Y;
    public int End_X;
    public int End_Y;

    public int Reset_X { get; private set; }
    public int Reset_Y { get; private set; }

    public M5_5_BlockItem[] TriggerBlock = [];

    /// <summary>Heard as the drain takes the piece, and said once it is back at the start.</summary>
    [AssetId(IdKind.Sound)] public string m_SinkSound = "";
    [AssetId(IdKind.Text)] public string m_SinkTip = "";

    public M5_5_BlockItem?[,] m_Items { get; private set; } = new M5_5_BlockItem?[0, 0];

    public bool isMove { get; private set; }

    public float ChessX { get; private set; }
    public float ChessY { get; private set; }
    public float ResetChessX { get; private set; }
    public float ResetChessY { get; private set; }

    public Vector3 NextMove { get; private set; }

    /// <summary>Set up and unsolved, so that swipes mean something.</summary>
    public bool IsReady { get; private set; }

    private Tween? slide;
    private Tween[] sink = [];

    public override void OpenInit()
    {
        if (m_Chess is not null)
            m_Chess.AnchoredPosition += new Vector2((End_X - Cur_X) * m_OffsetX, (Cur_Y - End_Y) * m_OffsetY);
        (Cur_X, Cur_Y) = (End_X, End_Y);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        (ChessX, ChessY) = (m_Chess.AnchoredPosition.X, m_Chess.AnchoredPosition.Y);
        (ResetChessX, ResetChessY) = (ChessX, ChessY);
        m_Items = new M5_5_BlockItem?[Math.Max(m_Max_X, 0), Math.Max(m_Max_Y, 0)];
        foreach (var cell in TriggerBlock)
        {
            if (OnBoard(cell.Block_X, cell.Block_Y))
                m_Items[cell.Block_X, cell.Block_Y] = cell;
        }

        (Reset_X, Reset_Y) = (Cur_X, Cur_Y);
        IsReady = true;
        base.CloseInit();
    }

    /// <summary>A swipe in a direction: 0 up, 1 down, 2 left, 3 right.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (!IsReady || m_LockOpend || isMove || index is < 0 or > 3)
            return;

        isMove = true;
        CanConnect(index, Cur_X, Cur_Y);
    }

    public void CanConnect(int m_Dir, int Pos_X, int Pos_Y)
    {
        if (Pos_X == End_X && Pos_Y == End_Y)
        {
            (Cur_X, Cur_Y) = (Pos_X, Pos_Y);
            LockOpen();
            return;
        }

        var (nextX, nextY) = TideBoard.Next(Pos_X, Pos_Y, m_Dir);
        var here = OnBoard(Pos_X, Pos_Y) ? m_Items[Pos_X, Pos_Y] : null;
        var side = here?.Pathways(m_Dir) ?? (int)TideSide.Wall;
        if (side == (int)TideSide.Wall)
        {
            Stop(Pos_X, Pos_Y);
            return;
        }

        NextPos(m_Dir);
        if (side == (int)TideSide.Drop)
        {
            GameFail();
            return;
        }

        // An open side that leads off the board, to a missing cell or into a wall stops the piece where it stands.
        var next = OnBoard(nextX, nextY) ? m_Items[nextX, nextY] : null;
        if (next is null || next.NextPathways(m_Dir) == (int)TideSide.Wall)
        {
            UndoPos(m_Dir);
            Stop(Pos_X, Pos_Y);
            return;
        }

        slide = m_Chess.TweenAnchoredPosition(new Vector2(NextMove.X, NextMove.Y), 0.1f).Eased(Ease.Linear)
            .OnEnd(() => CanConnect(m_Dir, next.Block_X, next.Block_Y));
    }

    public void GameFail()
    {
        CantClick = true;
        isMove = false;
        NextMove = new Vector3(ChessX, ChessY - 300, 0);
        // The whirlpool takes the token at the drain: it runs into it, spins, shrinks and is gone before its fall of the second
        // half. Back at the start, it rises again and the board says what happened.
        var drain = (m_Chess.AnchoredPosition + new Vector2(ChessX, ChessY)) / 2;
        PlayEffect(m_SinkSound);
        slide = m_Chess.TweenAnchoredPosition(drain, 0.15f).Eased(Ease.Linear);
        sink = [m_Chess.TweenScale(0.2f, 0.45f).Delayed(0.15f), m_Chess.TweenAngle(-300, 0.45f, Turn.Additive).Delayed(0.15f)];
        if (m_Chess.Get<Image>() is { } look)
            sink = [.. sink, look.TweenAlpha(0, 0.45f).Delayed(0.15f)];
        sink = [.. sink, m_Chess.TweenAnchoredPosition(new Vector2(NextMove.X, NextMove.Y), 0.4f).Eased(Ease.Linear).Delayed(0.6f).OnEnd(() =>
        {
            CantClick = false;
            LockReset();
            m_Chess.Scale = new Vector2(0.2f);
            m_Chess.TweenScale(1, 0.25f);
            if (m_SinkTip.Length > 0)
                ShowTopTip(m_SinkTip);
        })];
    }

    public override void LockReset()
    {
        if (!IsReady || m_LockOpend)
            return;

        // The piece and its cell must agree, so a slide under way is stopped where it is.
        slide?.Kill();
        slide = null;
        foreach (var tween in sink)
            tween.Kill();
        sink = [];
        Tween.KillAll(m_Chess);
        m_Chess.Scale = Vector2.One;
        m_Chess.Angle = 0;
        m_Chess.Get<Image>()?.Alpha = 1;
        isMove = false;
        (ChessX, ChessY) = (ResetChessX, ResetChessY);
        m_Chess.AnchoredPosition = new Vector2(ChessX, ChessY);
        (Cur_X, Cur_Y) = (Reset_X, Reset_Y);
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }

    private void Stop(int x, int y)
    {
        (Cur_X, Cur_Y) = (x, y);
        isMove = false;
        Journal.Info("——移动结束——");
    }

    private void NextPos(int dir)
    {
        switch (dir)
        {
            case 0: ChessY += m_OffsetY; break;
            case 1: ChessY -= m_OffsetY; break;
            case 2: ChessX -= m_OffsetX; break;
            case 3: ChessX += m_OffsetX; break;
        }

        NextMove = new Vector3(ChessX, ChessY, 0);
    }

    private void UndoPos(int dir) => NextPos(TideBoard.Opposite(dir));

    private bool OnBoard(int x, int y) => x >= 0 && y >= 0 && x < m_Items.GetLength(0) && y < m_Items.GetLength(1);
}
