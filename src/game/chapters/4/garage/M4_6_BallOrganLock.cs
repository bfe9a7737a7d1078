namespace QZ;

/// <summary>
/// The tilt maze on the bench: two buttons turn the board a quarter each way, and the ball rolls down the board's new slope until a
/// wall stops it. It opens when the ball reaches the cup; a ball that rolls out through a gap in the rim blinks and starts again.
/// </summary>
public class M4_6_BallOrganLock : LockBase
{
    public int m_MaxKey = 4;
    public Node? CenterTrans;
    public Image? m_Chess;

    /// <summary>A cell's size in the board's units.</summary>
    public int interval = 18;
    public int m_MyKey_X = 14;
    public int m_MyKey_Y = 14;

    /// <summary>The goal cell, x then y.</summary>
    public int[] m_MyKey = [];
    public int m_Reset_X = 11;
    public int m_Reset_Y = 1;

    /// <summary>Said as a ball runs out through the rim, so that its return to the start is not taken for a refused turn.</summary>
    [AssetId(IdKind.Text)] public string m_GutterTip = "";

    public Node[] m_Trans { get; private set; } = [];
    public int m_Power { get; private set; }
    public float m_CenterAngles { get; private set; }
    public int m_Dir { get; private set; }
    public int m_Index_X { get; private set; }
    public int m_Index_Y { get; private set; }
    public int X { get; private set; }
    public int Y { get; private set; }
    public bool CanMove { get; private set; }
    public bool IsBlinking { get; private set; }
    public float ChessX { get; private set; }
    public float ChessY { get; private set; }
    public Vector2 ResetPos { get; private set; }

    private TiltMaze? maze;

    public override void CloseInit()
    {
        m_Trans = [.. m_Triggers.Select(trigger => trigger.Node)];
        m_Power = m_MaxKey == 0 ? 0 : -360 / m_MaxKey;
        (m_Index_X, m_Index_Y) = (m_Reset_X, m_Reset_Y);
        if (m_Chess is not null)
        {
            ResetPos = m_Chess.Node.AnchoredPosition;
            (ChessX, ChessY) = (ResetPos.X, ResetPos.Y);
        }

        maze = new TiltMaze(m_MyKey_X, m_MyKey_Y);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || maze is null || CenterTrans is null || index > 1)
            return;

        if (!string.IsNullOrEmpty(m_TriggersSound))
            PlayEffect(m_TriggersSound);
        int sign = index == 0 ? 1 : -1;
        if (index < m_Trans.Length)
            m_Trans[index].TweenAngle(sign * m_Power, 0.3f, Turn.Additive);
        m_CenterAngles = sign * m_Power;
        m_Dir = TiltMaze.Turn(m_Dir, index);
        Journal.Info("_方向_" + m_Dir);
        CenterTrans.TweenAngle(m_CenterAngles, 0.5f, Turn.Additive);
        Move(m_Dir);
    }

    public void Move(int Dir)
    {
        if (CanMove)
            return;

        CanMove = true;
        RayCastImages(m_Triggers, false);
        MoveChess(Dir, m_Index_X, m_Index_Y);
    }

    /// <summary>One cell of a roll, and the next from the end of its move.</summary>
    public void MoveChess(int Dir, int Index_X, int Index_Y)
    {
        if (maze is null || m_Chess is null || m_Value || IsBlinking)
            return;

        if (maze.IsEdge(Index_X, Index_Y))
        {
            if (m_GutterTip.Length > 0)
                ShowTopTip(m_GutterTip);
            LockReset();
            return;
        }

        if (m_MyKey.Length > 1 && Index_X == m_MyKey[0] && Index_Y == m_MyKey[1])
        {
            LockOpen();
            return;
        }

        (X, Y) = TiltMaze.Next(Dir, Index_X, Index_Y);
        if (maze.IsWall(X, Y))
        {
            CanMove = false;
            RayCastImages(m_Triggers, true);
            return;
        }

        switch (Dir)
        {
            case 0: ChessY -= interval; break;
            case 1: ChessX -= interval; break;
            case 2: ChessY += interval; break;
            default: ChessX += interval; break;
        }

        (m_Index_X, m_Index_Y) = (X, Y);
        var (nextX, nextY) = (X, Y);
        m_Chess.Node.TweenAnchoredPosition(new Vector2(ChessX, ChessY), 0.1f).Eased(Ease.Linear).OnEnd(() => MoveChess(Dir, nextX, nextY));
    }

    /// <summary>Blinks the ball and puts ball, board and buttons back. Ignored while a blink runs, and once solved.</summary>
    public override void LockReset()
    {
        if (m_Value || IsBlinking || m_Chess is null)
            return;

        Journal.Info("重置");
        IsBlinking = true;
        StopMoves();
        RayCastImages(m_Triggers, false);
        m_Chess.TweenAlpha(0, 0.25f).Eased(Ease.Linear).Looped(6, LoopKind.Yoyo).OnEnd(() =>
        {
            StopMoves();
            IsBlinking = false;
            m_Chess.Node.AnchoredPosition = ResetPos;
            (ChessX, ChessY) = (ResetPos.X, ResetPos.Y);
            foreach (var trigger in m_Trans)
                trigger.Angle = 0;
            CenterTrans?.Angle = 0;
            m_Dir = 0;
            (m_Index_X, m_Index_Y) = (m_Reset_X, m_Reset_Y);
            CanMove = false;
            RayCastImages(m_Triggers, !m_Value);
        });
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        StopMoves();
        // The ball can reach the goal while the board is still turning: the board and its knobs settle level, as a solved
        // reload draws them, rather than stopping on the slant.
        CenterTrans?.TweenAngle(0, 0.5f);
        foreach (var trigger in m_Trans)
            trigger.TweenAngle(0, 0.3f);
        base.LockOpen();
    }

    /// <summary>Stops the ball's roll and the turns of board and buttons, so none of their ends can run after a reset.</summary>
    private void StopMoves()
    {
        if (m_Chess is not null)
            Tween.KillAll(m_Chess.Node);
        if (CenterTrans is not null)
            Tween.KillAll(CenterTrans);
        foreach (var trigger in m_Trans)
            Tween.KillAll(trigger);
    }
}
