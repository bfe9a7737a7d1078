namespace QZ;

/// <summary>A square grid filled black and white, half of each a line and never three alike in a run; fixed cells take no taps.</summary>
public class LockGameMap : LockBase
{
    public int m_Max;

    /// <summary>[0] black, [1] white.</summary>
    public Picture[] m_Sprites = [];

    /// <summary>The start, 0 empty, 1 black, 2 white; a cell that starts coloured is fixed.</summary>
    public int[] m_InitKey = [];

    /// <summary>The solved board, which the solved look shows.</summary>
    public int[] m_CompleteKey = [];

    /// <summary>The length of a cell's cycle: empty, black, white.</summary>
    public int number = 3;

    public int MaxPieces { get; private set; }
    public LockGameMapItem[] m_Items { get; private set; } = [];
    public LockGameMapItem[,] m_ItemsCheck { get; private set; } = new LockGameMapItem[0, 0];
    public bool ComplyRule1 => grid?.CountBroken ?? false;
    public bool ComplyRule2 => grid?.RunBroken ?? false;

    private TwoColourGrid? grid;

    public override void CloseInit()
    {
        Lay(m_InitKey);
        base.CloseInit();
    }

    public override void OpenInit()
    {
        Lay(m_CompleteKey);
        grid = null;
        base.OpenInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || grid is null || m_InitKey[index] != 0)
            return;

        var item = m_Items[index];
        item.Item_Key = (item.Item_Key + 1) % number;
        grid[item.Item_X, item.Item_Y] = item.Item_Key;
        PlayTriggersSound();
        SetSprite();
        foreach (var (x, y) in grid.Judge())
            m_ItemsCheck[x, y].m_WrongEffect.SetActive(true);

        if (!grid.CountBroken && !grid.RunBroken && grid.Full)
            LockOpen();
    }

    public override void LockReset()
    {
        if (m_Value || grid is null)
            return;

        foreach (var (index, item) in m_Items.Index())
            grid[item.Item_X, item.Item_Y] = item.Item_Key = m_InitKey[index];
        SetSprite();
    }

    /// <summary>Shows each cell's piece in its colour and hides every wrong mark.</summary>
    public void SetSprite()
    {
        foreach (var item in m_Items)
        {
            if (item.m_Piece is { } piece)
            {
                if (item.Item_Key != 0)
                    piece.Picture = m_Sprites[item.Item_Key - 1];
                piece.Alpha = item.Item_Key == 0 ? 0 : 1;
            }

            item.m_WrongEffect.SetActive(false);
        }
    }

    private void Lay(int[] values)
    {
        MaxPieces = m_Max / 2;
        grid = new TwoColourGrid(m_Max);
        m_Items = [.. m_Triggers.Select(trigger => trigger.Get<LockGameMapItem>()!)];
        m_ItemsCheck = new LockGameMapItem[m_Max, m_Max];
        foreach (var (index, item) in m_Items.Index())
        {
            item.Item_X = index % m_Max;
            item.Item_Y = index / m_Max;
            item.Item_Key = values[index];
            grid[item.Item_X, item.Item_Y] = item.Item_Key;
            m_ItemsCheck[item.Item_X, item.Item_Y] = item;
            if (m_InitKey[index] != 0)
                m_Triggers[index].Hittable = false;
        }

        SetSprite();
    }
}
