namespace QZ;

/// <summary>
/// The patch board: patterns are drawn with one finger from stud to neighbouring stud, and must be found in lamp order. A found
/// pattern lights its lamp and is kept; lifting the finger wipes the drawing; all lamps lit open the lock.
/// </summary>
public class M4_7_Stroke : LockBase
{
    private const float WipeTime = 0.5f;

    /// <summary>Said when a stroke that drew something is let go without finding a figure.</summary>
    [AssetId(IdKind.Text)] public string m_MissTip = "";

    /// <summary>Said when a press lifts without drawing a line: a tap, which tells how the board is worked.</summary>
    [AssetId(IdKind.Text)] public string m_TapTip = "";

    public int m_MaxX;
    public int m_MaxY;
    public Node? m_Parent;
    public Vector2[] m_LineSize = [];
    public Image[] m_Light = [];
    public Color[] m_LineColor = [];
    public bool[] m_UnlockRow = [];
    public bool[] m_UnlockColumn = [];
    public bool[] m_UnlockRow2 = [];
    public bool[] m_UnlockColumn2 = [];
    public bool[] m_UnlockRow3 = [];
    public bool[] m_UnlockColumn3 = [];
    public bool[] m_UnlockRow4 = [];
    public bool[] m_UnlockColumn4 = [];

    private readonly List<Image> m_ObjectList = [];
    private Template? m_LineObject;

    public bool[] m_MyKey_X { get; private set; } = [];

    public bool[] m_MyKey_Y { get; private set; } = [];

    public M4_7_StrokeItem?[] m_StrokeItem { get; private set; } = [];

    public bool IsKeyDown { get; private set; }

    public int m_BeforeSelect { get; private set; } = -1;

    public bool ClearingLine { get; private set; }

    /// <summary>The found pattern's key: the lock's key, "Color" and the pattern's number.</summary>
    public string PatternKey(int pattern) => m_OpreationName + "Color" + pattern;

    public override void CloseInit()
    {
        m_MyKey_X = new bool[m_MaxX * m_MaxY];
        m_MyKey_Y = new bool[m_MaxX * Math.Max(0, m_MaxY - 1)];
        m_StrokeItem = [.. m_Triggers.Select(point => point.Get<M4_7_StrokeItem>())];
        foreach (var (i, point) in m_StrokeItem.Index())
        {
            point?.InitGrid(i, m_MaxX, m_MaxY);
            point?.Init(this);
        }

        m_LineObject = AssetBundleManager.GetPrefabs("CreateLine");
        base.CloseInit();
    }

    public override void Open()
    {
        foreach (var (i, lamp) in m_Light.Index())
        {
            if (IsDo(PatternKey(i)))
                lamp.Visiable();
        }

        base.Open();
    }

    public void KeyDown(M4_7_StrokeItem Item)
    {
        if (ClearingLine || m_Value)
            return;

        IsKeyDown = true;
        m_BeforeSelect = Item.m_Index;
    }

    public void KeyEnter(M4_7_StrokeItem Item)
    {
        if (!IsKeyDown || m_BeforeSelect < 0 || m_StrokeItem.ElementAtOrDefault(m_BeforeSelect)?.m_AdjacentIndex.Contains(Item.m_Index) != true)
            return;

        EnterPoint(Item);
        isLockOpen();
    }

    /// <summary>0 for studs side by side, 1 for one above the other, −1 otherwise.</summary>
    public int IsRowOrColumn(int First, int Second) =>
        Math.Abs(First - Second) == 1 ? 0 : Math.Abs(First - Second) == m_MaxX ? 1 : -1;

    public void EnterPoint(M4_7_StrokeItem Item)
    {
        var (a, b) = (Item.m_Index, m_BeforeSelect);
        var segments = IsRowOrColumn(a, b) switch { 0 => m_MyKey_X, 1 => m_MyKey_Y, _ => null };
        var at = Math.Min(a, b);
        if (segments is null || at >= segments.Length || segments[at])
            return;

        segments[at] = true;
        CloneLine(a);
        m_BeforeSelect = a;
    }

    public void CloneLine(int Item_Index)
    {
        var from = m_BeforeSelect;
        if (m_LineObject?.Instantiate<Image>(m_Parent ?? Node) is not { } piece)
            return;

        piece.Node.Scale = Vector2.One;
        piece.Node.AnchoredPosition = m_Triggers[from].Node.AnchoredPosition;
        var pattern = Enumerable.Range(0, Patterns.Length).FirstOrDefault(i => !IsDo(PatternKey(i)));
        piece.Color = m_LineColor.ElementAtOrDefault(pattern);
        var (angle, size) = (Item_Index - from) switch
        {
            1 => (0f, m_LineSize.ElementAtOrDefault(0)),
            -1 => (-180f, m_LineSize.ElementAtOrDefault(0)),
            var step when step == m_MaxX => (-90f, m_LineSize.ElementAtOrDefault(1)),
            _ => (90f, m_LineSize.ElementAtOrDefault(1)),
        };
        piece.Node.Angle = angle;
        piece.Node.Size = size;
        m_ObjectList.Add(piece);
    }

    /// <summary>Compares the drawing with the first pattern not yet found, and takes it when they are the same.</summary>
    public void isLockOpen()
    {
        var lamps = Math.Min(m_Light.Length, Patterns.Length);
        var pattern = Enumerable.Range(0, lamps).Cast<int?>().FirstOrDefault(i => !IsDo(PatternKey(i!.Value)));
        if (pattern is not { } i)
            return;

        var (rows, columns) = Patterns[i];
        if (!m_MyKey_X.SequenceEqual(rows) || !m_MyKey_Y.SequenceEqual(columns))
            return;

        Journal.Info("_图案_" + i + "_正确_");
        m_Light[i].TweenAlpha(1, 0.3f);
        SaveDo(PatternKey(i));
        ClearLine();
        if (Enumerable.Range(0, lamps).All(lamp => IsDo(PatternKey(lamp))) && !m_Value)
            LockOpen();
    }

    public void ClearLine()
    {
        if (ClearingLine)
            return;

        ClearingLine = true;
        IsKeyDown = false;
        foreach (var piece in m_ObjectList)
            piece.TweenAlpha(0, WipeTime).Eased(Ease.Linear);

        // The game's delayed calls outlast the close-up's closing, which would otherwise leave it deaf.
        DelayStart(WipeTime, () =>
        {
            m_ObjectList.ForEach(piece => piece.Node.Destroy());
            m_ObjectList.Clear();
            Array.Clear(m_MyKey_X);
            Array.Clear(m_MyKey_Y);
            m_BeforeSelect = -1;
            ClearingLine = false;
        });
    }

    protected override void OnFrame()
    {
        if (IsKeyDown && Pointer.WentUp)
        {
            string tip = m_ObjectList.Count > 0 ? m_MissTip : m_TapTip;
            if (tip.Length > 0 && !m_Value)
                ShowTopTip(tip);
            ClearLine();
        }
    }

    // A close-up shut in mid-stroke never sees the finger lift.
    protected override void OnDisable()
    {
        if (IsKeyDown)
            ClearLine();
        base.OnDisable();
    }

    private (bool[] Rows, bool[] Columns)[] Patterns =>
        [(m_UnlockRow, m_UnlockColumn), (m_UnlockRow2, m_UnlockColumn2), (m_UnlockRow3, m_UnlockColumn3), (m_UnlockRow4, m_UnlockColumn4)];
}
