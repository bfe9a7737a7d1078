/*
 * Runs a star-placing puzzle by keeping the cell components and a StarGrid in step. CloseInit lays
 * out an empty board and must run before taps count, since they are ignored while the grid is
 * null. Each tap changes one cell, copies it to the grid, redraws, then has the grid judge the
 * board, which opens the lock once no rule is broken.
 */
namespace QZ;

/// <summary>Stars placed one a row, one a column and one a region, none touching; offending stars are marked after each tap.</summary>
public class LockStarWars : LockBase
{
    public int m_Max;
    public int MaxPieces = 1;

    /// <summary>The length of a cell's cycle: empty, star.</summary>
    public int number = 2;

    public LockStarWarsItem[] m_Items { get; private set; } = [];
    public LockStarWarsItem[,] m_ItemsCheck { get; private set; } = new LockStarWarsItem[0, 0];
    public int[] m_InitKey { get; private set; } = [];
    public bool[] ComplyRule => grid?.Broken ?? new bool[4];

    private StarGrid? grid;

    public override void CloseInit()
    {
        m_InitKey = new int[m_Max * m_Max];
        m_Items = [.. m_Triggers.Select(trigger => trigger.Get<LockStarWarsItem>()!)];
        m_ItemsCheck = new LockStarWarsItem[m_Max, m_Max];
        foreach (var (index, item) in m_Items.Index())
        {
            // Cells run row by row: with m_Max 8, index 10 gives x 2, y 1. StarGrid reads its
            // region list in the same order.
            item.Item_X = index % m_Max;
            item.Item_Y = index / m_Max;
            item.Item_Key = 0;
            m_ItemsCheck[item.Item_X, item.Item_Y] = item;
        }

        grid = new StarGrid(m_Max, [.. m_Items.Select(item => item.Item_Grid)], MaxPieces);
        SetSprite();
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || grid is null)
            return;

        var item = m_Items[index];
        item.Item_Key = (item.Item_Key + 1) % number;
        grid.Set(item.Item_X, item.Item_Y, item.Item_Key == 1);
        PlayTriggersSound();
        // Redrawing hides every wrong mark, so it must come before the new ones are shown.
        SetSprite();
        foreach (var (x, y) in grid.Judge(item.Item_X, item.Item_Y))
            m_ItemsCheck[x, y].m_WrongEffect.SetActive(true);

        // Solved only reads the flags set by Judge, so it must follow that call.
        if (grid.Solved)
            LockOpen();
    }

    public override void LockReset()
    {
        if (m_Value || grid is null)
            return;

        m_InitKey = new int[m_Max * m_Max];
        foreach (var item in m_Items)
            item.Item_Key = 0;
        grid.Clear();
        SetSprite();
    }

    /// <summary>Shows the stars and hides every wrong mark.</summary>
    public void SetSprite()
    {
        foreach (var item in m_Items)
        {
            if (item.m_Piece is not null)
                item.m_Piece.Alpha = item.Item_Key == 1 ? 1 : 0;
            item.m_WrongEffect.SetActive(false);
        }
    }
}
