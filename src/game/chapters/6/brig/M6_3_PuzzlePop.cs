namespace QZ;

/// <summary>
/// The picture box: a grid of tiles, two taps swap two tiles. It opens when each of the four key tiles has its two partners at
/// their places beside it, wherever in the grid it lies; a key tile whose partners' places fall outside the grid is wrong.
/// The cells of every picture that is whole light their frames, so the player sees each one as it comes together.
/// </summary>
public class M6_3_PuzzlePop : LockBase
{
    /// <summary>Cells in a row.</summary>
    public const int Columns = 4;

    /// <summary>For each key tile in turn, the two partner tiles and their places as (row, column) steps from it.</summary>
    private static readonly (int Tile, int Row, int Column)[][] Partners =
    [
        [(2, 0, -1), (3, -1, 0)],
        [(4, 0, -1), (5, -1, 0)],
        [(7, -1, 1), (8, -1, 0)],
        [(11, -1, 1), (10, -1, 0)],
    ];

    public int MidKey;
    public int[] m_Key = [];
    public int[] needIndex = [1, 6, 9, 12];
    public int[] m_CompleteKey = [];
    public int[] ResetKey = [];
    public Image[] m_Image = [];

    /// <summary>A frame over each cell, lit while the cell belongs to a whole picture.</summary>
    public Image[] m_Whole = [];
    public Picture[] m_Sprites = [];
    public int m_NowSelect = -1;

    public override void OpenInit()
    {
        Paint(m_CompleteKey, nativeSize: true);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        ResetKey = [.. m_Key];
        Paint(m_Key, nativeSize: true);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || index >= m_Key.Length || index >= m_Image.Length)
            return;

        PlayTriggersSound();
        MidKey = m_Key[index];
        TilePicking.Tap(m_Key, m_Image, ref m_NowSelect, index, _ => true);
        Paint(m_Key, nativeSize: true);
        if (isLockOpen())
            LockOpen();
    }

    public override void SkipLockOpen()
    {
        Paint(m_CompleteKey, nativeSize: false);
        base.LockOpen();
    }

    public override void LockReset()
    {
        if (m_Value)
            return;

        m_NowSelect = -1;
        m_Key = [.. ResetKey];
        TilePicking.Release(m_Image);
        Paint(m_Key, nativeSize: true);
    }

    /// <summary>Whether every key tile has both its partners at their places beside it.</summary>
    public bool isLockOpen() => IsSolved(m_Key, needIndex);

    public static bool IsSolved(int[] cells, int[] keyTiles)
    {
        foreach (var (which, keyTile) in keyTiles.Index().Where(pair => pair.Index < Partners.Length))
        {
            for (var k = 0; k < cells.Length; k++)
            {
                if (cells[k] == keyTile && PictureAt(cells, k, which) is null)
                    return false;
            }
        }

        return true;
    }

    /// <summary>The cells of every picture whose three tiles stand together.</summary>
    public static HashSet<int> WholeCells(int[] cells, int[] keyTiles)
    {
        HashSet<int> whole = [];
        foreach (var (which, keyTile) in keyTiles.Index().Where(pair => pair.Index < Partners.Length))
        {
            for (var k = 0; k < cells.Length; k++)
            {
                if (cells[k] == keyTile && PictureAt(cells, k, which) is { } picture)
                    whole.UnionWith(picture);
            }
        }

        return whole;
    }

    /// <summary>The three cells of the picture whose key tile lies at a cell, or null where a partner is not at its place.</summary>
    private static int[]? PictureAt(int[] cells, int keyCell, int which)
    {
        var rows = (cells.Length + Columns - 1) / Columns;
        var (row, column) = (keyCell / Columns, keyCell % Columns);
        List<int> picture = [keyCell];
        foreach (var (tile, up, across) in Partners[which])
        {
            var (r, c) = (row + up, column + across);
            if (r < 0 || r >= rows || c < 0 || c >= Columns || r * Columns + c >= cells.Length || cells[r * Columns + c] != tile)
                return null;
            picture.Add(r * Columns + c);
        }

        return [.. picture];
    }

    private void Paint(int[] layout, bool nativeSize)
    {
        foreach (var (k, image) in m_Image.Index().Where(pair => pair.Index < layout.Length))
        {
            if (layout[k] < 0 || layout[k] >= m_Sprites.Length)
                continue;

            image.Picture = m_Sprites[layout[k]];
            if (nativeSize)
                image.SetNativeSize();
        }

        var whole = WholeCells(layout, needIndex);
        foreach (var (k, frame) in m_Whole.Index())
        {
            Tween.KillAll(frame);
            frame.TweenAlpha(whole.Contains(k) ? 1 : 0, 0.3f);
        }
    }
}
