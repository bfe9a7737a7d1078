namespace QZ;

/// <summary>
/// The tile box: two rows of tiles, face down. A tile turned in one row and its like turned in the other lift out together;
/// a miss shows both for a moment and turns them back. Empty, the box opens. Each opening starts with the tiles still in the
/// box face down.
/// </summary>
public class M3_5_RemoveGame : LockBase
{
    /// <summary>Each tile's picture number; 0 once lifted out.</summary>
    public int[] m_MyKey = [];
    public int m_RowMax = 6;
    public Image? m_Image;

    /// <summary>Each tile's back, drawn over its face; shown while the tile lies face down.</summary>
    public Image[] m_Backs = [];

    /// <summary>How long a missed pair stays face up.</summary>
    public float LookTime = 0.9f;

    /// <summary>Said when the second tile is tapped in the first one's row.</summary>
    [AssetId(IdKind.Text)] public string m_SameRowTip = "";

    private const float TurnTime = 0.15f;

    public int Before { get; private set; } = LockMoves.NothingPicked;

    /// <summary>The row of the picked tile: 1 the top, 2 the bottom, -1 none.</summary>
    public int UpOrDown { get; private set; } = -1;

    /// <summary>True while a missed pair is on show; the tiles take no presses meanwhile.</summary>
    public bool IsLooking { get; private set; }

    public override void CloseInit()
    {
        TurnDownAll(atOnce: true);
        base.CloseInit();
    }

    public override void Open()
    {
        if (!m_LockOpend)
        {
            // A look cut short by closing the box must not leave tiles face up or the box deaf.
            StopRoutines();
            TurnDownAll(atOnce: true);
        }

        base.Open();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || IsLooking || index < 0 || index >= m_MyKey.Length || m_MyKey[index] <= 0 || index == Before)
            return;

        var row = index < m_RowMax ? 1 : 2;
        if (Before != LockMoves.NothingPicked && row == UpOrDown)
        {
            if (!string.IsNullOrEmpty(m_SameRowTip))
                ShowTopTip(m_SameRowTip);
            return;
        }

        PlayTriggersSound();
        TurnUp(index);
        if (Before == LockMoves.NothingPicked)
        {
            (Before, UpOrDown) = (index, row);
            Tint(index, LockLooks.Picked);
            return;
        }

        var first = Before;
        (Before, UpOrDown) = (LockMoves.NothingPicked, -1);
        if (TilePairs.Pair(m_MyKey, first, index))
        {
            if (TilePairs.AllGone(m_MyKey))
                LockOpen();
            else
                StartRoutine(LiftOut(first, index));
        }
        else
            StartRoutine(TurnBack(first, index));
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        IsLooking = false;
        base.LockOpen();
    }

    // A found pair is seen face up before it goes; the other tiles stay free meanwhile.
    private IEnumerator<Wait> LiftOut(int first, int second)
    {
        yield return Wait.Seconds(LookTime / 2);

        m_Triggers[first].Hide();
        m_Triggers[second].Hide();
    }

    private IEnumerator<Wait> TurnBack(int first, int second)
    {
        IsLooking = true;
        yield return Wait.Seconds(LookTime);

        Tint(first, Color.White);
        TurnDown(first, atOnce: false);
        TurnDown(second, atOnce: false);
        IsLooking = false;
    }

    private void TurnDownAll(bool atOnce)
    {
        IsLooking = false;
        (Before, UpOrDown) = (LockMoves.NothingPicked, -1);
        foreach (var tile in Enumerable.Range(0, m_MyKey.Length))
        {
            if (tile >= m_Triggers.Length)
                continue;

            if (m_MyKey[tile] > 0)
                m_Triggers[tile].TweenColor(Color.White, 0).Eased(Ease.Linear);
            else
                m_Triggers[tile].InVisiable();
            TurnDown(tile, atOnce);
        }
    }

    private void TurnUp(int tile)
    {
        if (tile < m_Backs.Length)
            m_Backs[tile].Hide(TurnTime);
    }

    private void TurnDown(int tile, bool atOnce)
    {
        if (tile >= m_Backs.Length)
            return;

        if (atOnce)
            m_Backs[tile].Visiable();
        else
            m_Backs[tile].Show(TurnTime);
    }

    // A tile that has been lifted out stays out of sight, picked or not.
    private void Tint(int tile, Color color)
    {
        if (m_MyKey[tile] > 0)
            m_Triggers[tile].TweenColor(color, 0.1f).Eased(Ease.Linear);
    }
}

/// <summary>The rules of the tile box.</summary>
public static class TilePairs
{
    /// <summary>Two equal tiles are both lifted out, their values becoming 0. Returns whether they were.</summary>
    public static bool Pair(int[] tiles, int first, int second)
    {
        if (tiles[first] != tiles[second])
            return false;

        tiles[first] = tiles[second] = 0;
        return true;
    }

    public static bool AllGone(IEnumerable<int> tiles) => tiles.All(tile => tile <= 0);
}
