namespace QZ;

/// <summary>The tile box: two rows of tiles. A tile and its like in the other row lift out together; empty, the box opens.</summary>
public class M3_5_RemoveGame : LockBase
{
    /// <summary>Each tile's picture number; 0 once lifted out.</summary>
    public int[] m_MyKey = [];
    public int m_RowMax = 6;
    public Image? m_Image;

    public int Before { get; private set; } = LockMoves.NothingPicked;

    /// <summary>The row of the picked tile: 1 the top, 2 the bottom, -1 none.</summary>
    public int UpOrDown { get; private set; } = -1;

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_MyKey.Length)
            return;

        PlayTriggersSound();
        var row = index < m_RowMax ? 1 : 2;
        if (Before == LockMoves.NothingPicked)
        {
            (Before, UpOrDown) = (index, row);
            Tint(index, LockLooks.Picked);
        }
        else if (row != UpOrDown)
        {
            if (TilePairs.Pair(m_MyKey, Before, index))
            {
                m_Triggers[Before].Hide();
                m_Triggers[index].Hide();
            }
            else
                Tint(Before, Color.White);

            (Before, UpOrDown) = (LockMoves.NothingPicked, -1);
        }

        if (TilePairs.AllGone(m_MyKey))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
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
