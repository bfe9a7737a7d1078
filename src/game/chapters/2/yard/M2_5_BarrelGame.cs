namespace QZ;

/// <summary>
/// Four bungs round the turning middle of a barrel's lid. Each direction (top, right, bottom, left) has an outer place on
/// the rim and an inner one that turns with the middle. A place holds a piece's number plus 1, or 0 when it is empty.
/// </summary>
public class M2_5_BarrelGame : LockBase
{
    private static readonly Vector2[] OuterPlaces = [new(2.5f, 165), new(165, 0), new(2.5f, -165), new(-165, 0)];
    private static readonly Vector2[] InnerPlaces = [new(2.5f, 125), new(125, 0), new(2.5f, -123), new(-125, 0)];

    /// <summary>The direction of each piece once solved; <see cref="m_Key"/> must describe the same layout.</summary>
    private static readonly int[] SolvedDirections = [2, 3, 1, 0];

    public Node m_Rotate = null!;
    public Node[] m_Trans = [];

    /// <summary>Steps in a full turn of the middle.</summary>
    public int m_MaxKey;

    public int[] m_KeyOut = [];
    public int[] m_KeyIn = [];

    /// <summary>The inner places in turning order.</summary>
    public int[] m_RotateID = [0, 1, 2, 3];

    public int[] m_Key = [];
    public float moveValue = 40;

    private int m_Power;
    private Tween? move;

    /// <summary>Presses made while a bung slides or the middle turns.</summary>
    private readonly PressQueue presses = new();

    public override void CloseInit()
    {
        m_Power = LockMoves.StepAngle(m_MaxKey);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        LaySolved();
        base.OpenInit();
    }

    public override void Close()
    {
        presses.Drop();
        base.Close();
    }

    public override void LockOpen()
    {
        // A skip may come in mid-move, whose end would carry the piece off its solved place.
        move?.Kill();
        presses.Clear();
        LaySolved();
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!m_LockOpend)
            presses.Press(() => Slide(index));
    }

    public void Btn_MidRotate()
    {
        if (!m_LockOpend)
            presses.Press(TurnMiddle);
    }

    private void Slide(int index)
    {
        if (!CanMove(index))
            return;

        PlayTriggersSound();
        var movesOut = m_KeyOut[index] == 0;
        var piece = m_Trans[(movesOut ? m_KeyIn : m_KeyOut)[index] - 1];
        if (movesOut)
            piece.SetParentInPlace(Node);

        Move(piece.TweenAnchoredPosition(BackVector(index, movesOut), 0.2f).Eased(Ease.Linear), () =>
        {
            (m_KeyOut[index], m_KeyIn[index]) = (m_KeyIn[index], m_KeyOut[index]);
            if (!movesOut)
                piece.SetParentInPlace(m_Rotate);
        });
    }

    private void TurnMiddle()
    {
        PlayEffect("sound_230");
        Move(m_Rotate.TweenAngle(m_Power, 0.3f, Turn.Additive), () => KeyRotate(m_RotateID));
    }

    /// <summary>Whether exactly one of a direction's two places holds a piece.</summary>
    public bool CanMove(int index) => (m_KeyOut[index], m_KeyIn[index]) is (0, > 0) or ( > 0, 0);

    /// <summary>A direction's outer place, or its inner one.</summary>
    public Vector2 BackVector(int index, bool OutOrIn) => (OutOrIn ? OuterPlaces : InnerPlaces)[index];

    /// <summary>Gives each listed inner place the value of the one before it.</summary>
    public void KeyRotate(int[] RotateID) => m_KeyIn.ShiftRing([.. Enumerable.Reverse(RotateID)]);

    public void IsLockOpen() => OpenIfMatches(m_KeyOut, m_Key);

    private void Move(Tween tween, Action arrive)
    {
        presses.Begin();
        move = tween.OnEnd(() =>
        {
            move = null;
            arrive();
            IsLockOpen();
            presses.End(goOn: !m_LockOpend);
        });
    }

    private void LaySolved()
    {
        foreach (var (piece, direction) in m_Trans.Zip(SolvedDirections))
        {
            piece.SetParentInPlace(Node);
            piece.AnchoredPosition = OuterPlaces[direction];
        }
    }
}
