namespace QZ;

/// <summary>
/// The ward's reflex board: nine cells and a brass hand. Once the hand is in place it points at a cell, whose neighbours
/// light; tap that cell. Three misses start a new try at another cell.
/// </summary>
public class M3_11_LockFlip : LockBase
{
    private const string HandIn = "SetQZ_M3_11_Item_2";
    private const int Side = 3;

    public Image m_Hand = null!;

    /// <summary>One light a cell.</summary>
    public Image[] m_Effects = [];
    public float HideTime = 0.8f;

    /// <summary>Misses allowed in a try.</summary>
    public int m_Max = 3;
    public float RotateTime = 0.3f;
    public Picture[] m_SetSprite = [];

    public Node[] m_TriggersRect { get; private set; } = [];

    public LockMoveBlank[] m_Blank { get; private set; } = [];

    public int[] m_MyKey { get; private set; } = [];

    public int m_Heart { get; private set; }

    public int m_Target { get; private set; }

    public override void OpenInit()
    {
        PrepareGrid();
        foreach (var cell in m_Triggers)
            cell.InVisiable(false);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        PrepareGrid();
        base.CloseInit();
    }

    public override void Open()
    {
        if (IsDo(HandIn) && !m_LockOpend)
            LockReset();
        base.Open();
    }

    /// <summary>A new try: the cells come back, and then the hand points anew.</summary>
    public override void LockReset()
    {
        if (m_LockOpend)
            return;

        var handIn = IsDo(HandIn);
        foreach (var (index, cell) in m_Triggers.Index())
        {
            cell.Hittable = false;
            if (index != 0 || handIn)
                cell.TweenAlpha(1, HideTime);
        }

        DelayDo(HideTime, Rresh);
    }

    /// <summary>Chooses a cell; the hand points at it and its neighbours light.</summary>
    public void Rresh()
    {
        if (m_LockOpend)
            return;

        foreach (var light in m_Effects)
            light.Alpha = 0;
        m_Heart = 0;
        m_Target = Dice.Range(0, Side * Side);
        m_MyKey[m_Target] = 1;
        foreach (var neighbour in m_Blank.ElementAtOrDefault(m_Target)?.m_AdjacentIndex ?? [])
        {
            if (m_Effects.ElementAtOrDefault(neighbour) is { } light)
                light.Alpha = 1;
        }

        m_Hand.Node.AnchoredPosition = m_TriggersRect[m_Target].AnchoredPosition;
        foreach (var cell in m_Triggers)
            cell.Hittable = true;
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || index < 0 || index >= m_Triggers.Length)
            return;

        PlayTriggersSound();
        var cell = m_Triggers[index];
        cell.TweenAlpha(0, HideTime).Eased(Ease.Linear).OnEnd(() => cell.Hittable = false);
        if (index == m_Target)
        {
            LockOpen();
            return;
        }

        if (++m_Heart >= m_Max)
            LockReset();
    }

    public override void LockOpen()
    {
        if (!m_LockOpend)
            base.LockOpen();
    }

    private void PrepareGrid()
    {
        m_TriggersRect = [.. m_Triggers.Select(cell => cell.Node)];
        m_MyKey = new int[m_Triggers.Length];
        m_Blank = [.. m_Triggers.Select(cell => cell.Require<LockMoveBlank>())];
        foreach (var (index, blank) in m_Blank.Index())
        {
            blank.m_AdjacentIndex.Clear();
            blank.InitGrid(index, Side, Side);
        }
    }
}
