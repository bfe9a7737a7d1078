namespace QZ;

/// <summary>
/// The seed tray: a hidden figure filled by straight strokes along one row or one column. A stroke that stays in the figure sows its
/// cells; one that strays flashes the stray cell and clears the whole tray. It opens when exactly the figure is sown.
/// </summary>
public class M4_3_DigitalLogic : LockBase
{
    private const float FlashTime = 0.2f;
    private const int FlashLoops = 4;

    /// <summary>Cells in a row.</summary>
    public int m_Row = 10;

    /// <summary>Rows.</summary>
    public int m_Column = 10;

    /// <summary>1 for each cell of the figure, row by row from the top.</summary>
    public int[] m_Key = StrokeFigure.Default();

    /// <summary>[0] a bar along the current cell's row, [1] one down its column.</summary>
    public Image[] m_FollowEffects = [];

    /// <summary>The sown look of each cell.</summary>
    public Image[] m_Effects = [];

    /// <summary>The colour a stray cell flashes in, and the sound of it.</summary>
    public Color m_FailColor = new(0.85f, 0.2f, 0.12f);
    [AssetId(IdKind.Sound)] public string m_FailSound = "";

    public Node[] m_TriggersRect { get; private set; } = [];
    public M4_3_DigitalLogicItem[] m_Blank { get; private set; } = [];
    public int[] m_MyKey { get; private set; } = [];
    public int FailIndex { get; private set; } = -1;
    public int m_BIndex { get; private set; }
    public int m_Dir { get; private set; }
    public List<int> m_Add { get; private set; } = [];
    public bool isDown { get; private set; }

    private bool isFlashing;
    private bool isReady;

    public override void CloseInit()
    {
        m_TriggersRect = Array.ConvertAll(m_Triggers, trigger => trigger.Node);
        SetUpCells();
        m_MyKey = new int[m_Triggers.Length];
        isReady = true;
        base.CloseInit();
    }

    public override void OpenInit()
    {
        SetUpCells();
        base.OpenInit();
    }

    public void KeyDown(M4_3_DigitalLogicItem m_Item)
    {
        if (!TakesStrokes)
            return;

        isDown = true;
        m_Add = [m_Item.m_Index];
        m_BIndex = m_Item.m_Index;
        MoveFollowEffects(m_Item.m_Index);
    }

    public void KeyEnter(M4_3_DigitalLogicItem m_Item)
    {
        if (!isDown || !TakesStrokes)
            return;

        int cell = m_Item.m_Index;
        if (!isContain(m_BIndex, cell))
            return;

        int step = isRowOrColumn(m_BIndex, cell);
        if (step == StrokeFigure.Unknown || (m_Dir != StrokeFigure.Unknown && m_Dir != step))
            return;

        m_Dir = step;
        m_Add.Add(cell);
        m_BIndex = cell;
        PlayTriggersSound();
        MoveFollowEffects(cell);
    }

    public void KeyUp(M4_3_DigitalLogicItem m_Item)
    {
        if (!isDown)
            return;

        isDown = false;
        m_Dir = StrokeFigure.Unknown;
        foreach (var marker in m_FollowEffects)
            marker.Alpha = 0;
        if (!TakesStrokes)
            return;

        int stray = StrokeFigure.FirstOutside(m_Add, m_Key);
        if (stray >= 0)
        {
            FailIndex = stray;
            LockReset();
            return;
        }

        PlayTriggersSound();
        foreach (int cell in m_Add)
        {
            m_MyKey[cell] = 1;
            if (cell < m_Effects.Length)
                m_Effects[cell].Alpha = 1;
        }

        OpenIfMatches(m_MyKey, m_Key);
    }

    /// <summary>Whether <paramref name="Now"/> neighbours <paramref name="Before"/>.</summary>
    public bool isContain(int Before, int Now) => m_Blank[Before].m_AdjacentIndex.Contains(Now);

    public int isRowOrColumn(int Before, int Now) => StrokeFigure.Direction(Before, Now, m_Row);

    public void MoveFollowEffects(int index)
    {
        if (m_FollowEffects.Length < 2 || index >= m_TriggersRect.Length)
            return;

        var at = m_TriggersRect[index].AnchoredPosition;
        foreach (var marker in m_FollowEffects)
            marker.Alpha = 1;
        m_FollowEffects[0].Node.AnchoredPosition = m_FollowEffects[0].Node.AnchoredPosition with { Y = at.Y };
        m_FollowEffects[1].Node.AnchoredPosition = m_FollowEffects[1].Node.AnchoredPosition with { X = at.X };
    }

    /// <summary>Clears the tray, after flashing the cell that broke the last stroke if there is one.</summary>
    public override void LockReset()
    {
        if (!isReady || m_LockOpend || isFlashing)
            return;

        isDown = false;
        if (FailIndex < 0 || FailIndex >= m_Effects.Length)
        {
            Clear();
            return;
        }

        isFlashing = true;
        RayCastImages(m_Triggers, false);
        PlayEffect(m_FailSound);
        var stray = m_Effects[FailIndex];
        stray.Color = m_FailColor.WithAlpha(0);
        stray.TweenAlpha(1, FlashTime).Looped(FlashLoops, LoopKind.Yoyo).OnEnd(() =>
        {
            stray.Color = Color.White.WithAlpha(0);
            isFlashing = false;
            FailIndex = -1;
            Clear();
            FreeTriggers();
        });
    }

    // A close-up shut in mid-stroke never sees the release.
    protected override void OnDisable()
    {
        isDown = false;
        m_Dir = StrokeFigure.Unknown;
        foreach (var marker in m_FollowEffects)
            marker.Alpha = 0;
    }

    private bool TakesStrokes => isReady && !m_LockOpend && !isFlashing;

    private void Clear()
    {
        m_Dir = StrokeFigure.Unknown;
        m_MyKey = new int[m_Triggers.Length];
        foreach (var mark in m_Effects)
            mark.Alpha = 0;
    }

    private void SetUpCells()
    {
        m_Blank = Array.ConvertAll(m_Triggers, trigger => trigger.Require<M4_3_DigitalLogicItem>());
        foreach (var (index, cell) in m_Blank.Index())
        {
            cell.m_AdjacentIndex.Clear();
            cell.InitGrid(index, m_Row, m_Column);
            cell.Init(this);
        }
    }
}
