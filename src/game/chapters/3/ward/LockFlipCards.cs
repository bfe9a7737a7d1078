namespace QZ;

/// <summary>
/// A screen of two-sided cards. A tap turns a card with its neighbours; it opens when every card shows the side asked for,
/// and then closes itself. Each opening of an unsolved screen starts from the start sides.
/// </summary>
public class LockFlipCards : LockBase
{
    /// <summary>Cards in a row, and rows.</summary>
    public int m_Row = 3, m_Column = 3;

    /// <summary>Each card's side: 1 face up, -1 face down.</summary>
    public int[] m_Scale = [-1, -1, -1, -1, 1, -1, -1, 1, 1];
    public int[] m_Key = [];

    /// <summary>[0] the face, [1] the back.</summary>
    public Picture[] m_SetSprite = [];
    public float RotateTime = 0.3f;

    private const float Settle = 0.01f;

    public Node[] m_TriggersRect { get; private set; } = [];

    public LockMoveBlank[] m_Blank { get; private set; } = [];

    public int[] m_ResetKey { get; private set; } = [];

    public bool isMove => presses.IsMoving;

    /// <summary>Cards tapped while others turn.</summary>
    private readonly PressQueue presses = new();

    public override void CloseInit()
    {
        m_ResetKey = [.. m_Scale];
        PrepareGrid();
        LockReset();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        PrepareGrid();
        m_Key.CopyTo(m_Scale, 0);
        foreach (var (card, side) in m_TriggersRect.Zip(m_Scale))
            card.TweenScaleX(side, Settle);
        ShowSides();
        base.OpenInit();
    }

    public override void Close()
    {
        presses.Drop();
        base.Close();
    }

    public override void Open()
    {
        if (!m_LockOpend)
            LockReset();
        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_Blank.Length)
            return;

        presses.Press(() =>
        {
            if (m_LockOpend)
                return;

            presses.Begin();
            PlayTriggersSound();
            foreach (var neighbour in m_Blank[index].m_AdjacentIndex)
                Flip(neighbour);
            Flip(index).OnEnd(() => presses.End(goOn: !m_LockOpend));
            DelayDo(RotateTime / 2, SetSprite);
        });
    }

    /// <summary>Shows each card's side, and opens when all are as asked.</summary>
    public void SetSprite()
    {
        ShowSides();
        if (!m_LockOpend && m_Scale.Matches(m_Key))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        base.LockOpen();
        DelayDo(0.5f, Btn_Close);
    }

    /// <summary>Back to the start sides. A turn under way is finished first, so that the cards are never left dead.</summary>
    public override void LockReset()
    {
        StopRoutines();
        // Nothing that waited may play while the turns are finished; the flourish's stopped routine would leave a move open.
        presses.Clear();
        foreach (var card in m_TriggersRect)
            Tween.CompleteAll(card);
        presses.Clear();
        m_ResetKey.CopyTo(m_Scale, 0);
        foreach (var (card, side) in m_TriggersRect.Zip(m_Scale))
            card.TweenScaleX(side, Settle);
        SetSprite();
    }

    /// <summary>Every card turns over and back, as a flourish. Its mid-turn looks judge the screen like any turn.</summary>
    public void RreshAnim() => StartRoutine(TurnAll());

    private IEnumerator<Wait> TurnAll()
    {
        presses.Begin();
        foreach (var card in Enumerable.Range(0, m_TriggersRect.Length))
            Flip(card);
        DelayDo(RotateTime / 2, SetSprite);
        yield return Wait.Seconds(RotateTime);

        foreach (var card in Enumerable.Range(0, m_TriggersRect.Length))
            Flip(card);
        DelayDo(RotateTime / 2, SetSprite);
        yield return Wait.Seconds(RotateTime);
        presses.End(goOn: !m_LockOpend);
    }

    private Tween Flip(int card)
    {
        m_Scale[card] = FlipGrid.Turned(m_Scale[card]);
        return m_TriggersRect[card].TweenScaleX(m_Scale[card], RotateTime).Eased(Ease.Linear);
    }

    private void ShowSides()
    {
        if (m_SetSprite.Length < 2)
            return;

        foreach (var (card, side) in m_Triggers.Zip(m_Scale))
            card.Picture = m_SetSprite[side < 1 ? 1 : 0];
    }

    private void PrepareGrid()
    {
        m_TriggersRect = [.. m_Triggers.Select(card => card.Node)];
        m_Blank = [.. m_Triggers.Select(card => card.Require<LockMoveBlank>())];
        foreach (var (index, blank) in m_Blank.Index())
        {
            blank.m_AdjacentIndex.Clear();
            blank.InitGrid(index, m_Row, m_Column);
        }
    }
}
