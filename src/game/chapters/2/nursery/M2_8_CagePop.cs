namespace QZ;

/// <summary>Sixteen cells that must all be on. A tap flips a cell and those that its <see cref="LockMoveBlank"/> lists.</summary>
public class M2_8_CagePop : LockBase
{
    /// <summary>Off, then on.</summary>
    public Picture[] m_Sprites = [];
    public bool isMove;

    private readonly int[] m_MyKey = new int[16];
    private LockMoveBlank[] m_Blank = [];
    private int[] m_Key = [];

    public override void CloseInit()
    {
        base.CloseInit();
        m_Key = [.. m_Triggers.Select(_ => 1)];
        m_Blank = [.. m_Triggers.Select(cell => cell.Get<LockMoveBlank>()!)];
    }

    public override void Btn_TriggerClick(int index)
    {
        PlayTriggersSound();
        foreach (var cell in m_Blank[index].m_AdjacentIndex.Append(index))
            m_MyKey.Cycle(cell, 2);
        SetSprite();
    }

    public void SetSprite()
    {
        m_Triggers.ShowPictures(m_Sprites, m_MyKey);
        OpenIfMatches(m_MyKey, m_Key);
    }
}
