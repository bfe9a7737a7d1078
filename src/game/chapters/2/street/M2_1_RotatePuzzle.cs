namespace QZ;

/// <summary>
/// The yard gate's lock: four rings of four numbered tiles, each turned by its own button. Ring 1's third and fourth slots
/// are ring 3's second and first, and likewise for rings 2 and 4; no other slot may be shared.
/// </summary>
public class M2_1_RotatePuzzle : LockBase
{
    private const float ShowOpenGate = 1;

    /// <summary>The tiles, in the order of the slots on which they start.</summary>
    public Image[] Puzzle = [];

    /// <summary>A tile's picture, by its value.</summary>
    public Picture[] PuzzleSprite = [];
    public Label[] m_KeyText = [];

    /// <summary>The value on each slot.</summary>
    public int[] m_MyKey = [];
    public int[] m_Key = [];

    /// <summary>A press turns its ring forward, in the order of its slots.</summary>
    public bool IsRight = true;

    /// <summary>A press turns nothing, and only tests the answer.</summary>
    public bool isComplete;

    /// <summary>Each ring's slots.</summary>
    public int[] Puzzle1ID = [], Puzzle2ID = [], Puzzle3ID = [], Puzzle4ID = [];

    /// <summary>The tiles that stand on those slots now.</summary>
    public Node[] Puzzle1Rect = [], Puzzle2Rect = [], Puzzle3Rect = [], Puzzle4Rect = [];

    private int[] ResetKey = [];
    private PieceRing[] ResetPuzzles = [];

    private int[][] RingSlots => [Puzzle1ID, Puzzle2ID, Puzzle3ID, Puzzle4ID];

    private Node[][] RingTiles => [Puzzle1Rect, Puzzle2Rect, Puzzle3Rect, Puzzle4Rect];

    public override void CloseInit()
    {
        ResetKey = [.. m_MyKey];
        ResetPuzzles = Array.ConvertAll(RingTiles, ring => new PieceRing(ring));
        SetSprite();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (!isComplete)
        {
            PlayTriggersSound();
            if (index is >= 0 and < 4)
                TurnRing(index);
        }

        OpenIfMatches(m_MyKey, m_Key);
    }

    public override void LockOpen()
    {
        CantClick = true;
        m_ShowImages[0].TweenAlpha(1, 0.5f);
        DelayDo(0.75f, () =>
        {
            PlayEffect("sound_136");
            CantClick = false;
            base.LockOpen();

            // The bolt is seen to draw back, then the close-up gives way to the open gate.
            DelayDo(ShowOpenGate, () =>
            {
                if (PopMgr.Instance.m_OpenedPops.Contains(this))
                    PopMgr.Instance.ClosePop(this);
            });
        });
    }

    public override void LockReset()
    {
        ResetKey.CopyTo(m_MyKey, 0);
        Array.ForEach(ResetPuzzles, ring => ring.Reset());
        SetSprite();
        Journal.Info("重置");
    }

    /// <summary>Gives each tile the value of the slot on which it starts.</summary>
    public void SetSprite()
    {
        foreach (var (tile, text, value) in Puzzle.Zip(m_KeyText, m_MyKey))
        {
            tile.Picture = PuzzleSprite[value];
            text.Text = $"{value}";
        }
    }

    public void KeyRotate(int[] RotateID) => m_MyKey.ShiftRing([.. Enumerable.Reverse(RotateID)]);

    public void LeftRotate(int[] RotateID) => m_MyKey.ShiftRing(RotateID);

    public void RotatePos(Node[] m_ItemRect) => PieceRing.Turn(m_ItemRect, forward: true);

    public void LeftPos(Node[] m_ItemRect) => PieceRing.Turn(m_ItemRect, forward: false);

    private void TurnRing(int ring)
    {
        var tiles = RingTiles[ring];
        if (IsRight)
        {
            KeyRotate(RingSlots[ring]);
            RotatePos(tiles);
        }
        else
        {
            LeftRotate(RingSlots[ring]);
            LeftPos(tiles);
        }

        var neighbour = RingTiles[(ring + 2) % 4];
        if (ring < 2)
            (neighbour[0], neighbour[1]) = (tiles[3], tiles[2]);
        else
            (neighbour[2], neighbour[3]) = (tiles[1], tiles[0]);
    }
}
