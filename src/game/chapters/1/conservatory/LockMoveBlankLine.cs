namespace QZ;

/// <summary>Pieces slide a cell at a time until four beams of light all reach their ends.</summary>
public class LockMoveBlankLine : LockBase
{
    private static readonly int[] BoltedCells = [15, 20];

    /// <summary>Cells in a row.</summary>
    public int m_Row = 6;

    /// <summary>Rows.</summary>
    public int m_Column = 6;

    /// <summary>The kind of each cell, as <see cref="BeamBoard"/> numbers them.</summary>
    public int[] m_BlankType = BeamBoard.Start();

    /// <summary>The piece on each cell, or none.</summary>
    public Node?[] m_Rect = [];

    /// <summary>The beams, each pivoted on its lamp and growing along its width.</summary>
    public Node[] m_Line = [];

    /// <summary>Marks the selected piece.</summary>
    public Node m_SelectMark = null!;

    /// <summary>The mark's arrows, up, right, down and left: each shows while the piece can slide that way.</summary>
    public Node[] m_SelectArrows = [];
    public float BlankDis = 70;
    public float HalfDis = 36.5f;

    private int m_Select = LockMoves.NothingPicked;
    private int[] startKinds = [];
    private Node?[] startPieces = [];
    private Tween? pulse;

    /// <summary>
    /// A tap on the picked piece keeps it picked, one on another piece picks that, and one on a cell of floor it cannot slide to
    /// puts it down: a player taps a piece again to move it on, and must not lose it by that.
    /// </summary>
    public override void Btn_TriggerClick(int index)
    {
        if (index == m_Select)
            Pulse(m_Rect[index]);
        else if (BeamBoard.IsPiece(m_BlankType[index]))
            Select(index);
        else if (CanSlideTo(index))
            SlideTo(index);
        else if (m_Select != LockMoves.NothingPicked)
            PutDown();
        else
            return;

        PlayTriggersSound();
        DrawBeams();
        if (BeamBoard.AllArrive(m_BlankType))
            LockOpen();
    }

    public override void LockReset()
    {
        pulse?.Complete();
        m_BlankType = [.. startKinds];
        m_Rect = [.. startPieces];
        foreach (var (cell, piece) in m_Rect.Index())
            Place(piece, cell);
        PutDown();
        DrawBeams();
    }

    protected override void OnStart()
    {
        base.OnStart();
        (startKinds, startPieces) = ([.. m_BlankType], [.. m_Rect]);
        foreach (var (cell, trigger) in m_Triggers.Index())
        {
            trigger.Get<LockMoveBlank>()?.InitGrid(cell, m_Row, m_Column);
            if (m_BlankType[cell] == BeamBoard.Wall || BoltedCells.Contains(cell))
                trigger.Hittable = false;
        }

        DrawBeams();
    }

    private bool CanSlideTo(int cell) =>
        m_BlankType[cell] == BeamBoard.Empty && m_Triggers[cell].Get<LockMoveBlank>()?.m_AdjacentIndex.Contains(m_Select) == true;

    private void SlideTo(int cell)
    {
        m_BlankType.Swap(m_Select, cell);
        m_Rect.Swap(m_Select, cell);
        Place(m_Rect[cell], cell);
        Select(cell);
    }

    /// <summary>Picks the piece up, or keeps it after a slide so that it can slide on, pointing only where it can go.</summary>
    private void Select(int cell)
    {
        m_Select = cell;
        m_SelectMark.Active = true;
        Place(m_SelectMark, cell);
        int[] towards = [cell - m_Row, cell + 1, cell + m_Row, cell - 1];
        foreach (var (direction, arrow) in m_SelectArrows.Index())
            arrow.Active = towards[direction] >= 0 && towards[direction] < m_BlankType.Length && CanSlideTo(towards[direction]);
    }

    /// <summary>The piece swells a little and settles, to say that the tap counted.</summary>
    private void Pulse(Node? piece)
    {
        pulse?.Complete();
        if (piece is null)
            return;

        var rest = piece.Scale;
        pulse = new Sequence().Append(piece.TweenScale(rest * 1.12f, 0.08f)).Append(piece.TweenScale(rest, 0.12f));
    }

    private void PutDown()
    {
        m_Select = LockMoves.NothingPicked;
        m_SelectMark.Active = false;
    }

    private void Place(Node? node, int cell) => node?.Position = m_Triggers[cell].Node.Position;

    private void DrawBeams()
    {
        foreach (var (beam, line) in m_Line.Index())
            line.Size = line.Size with { X = 2 * HalfDis + BlankDis * BeamBoard.CellsPassed(m_BlankType, beam) };
    }
}
