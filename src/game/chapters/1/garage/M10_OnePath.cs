/*
 * Turns a press and drag over the cells into one stroke, and opens the lock when it returns to its
 * first cell with every cell covered. CloseInit must run first, since it gives each cell this lock
 * to report to. KeyDown starts the stroke; KeyEnter extends it through Step, which asks
 * StrokeRules, or tries to end it through CloseLoop. The cells' isWalk flags hold the coverage,
 * m_BeforeItem and m_BeforeDir the tip; Erase resets both, the tip only after the fade.
 */
namespace QZ;

/// <summary>The drawer's lock: one closed stroke through every cell. Letting go erases the stroke.</summary>
public class M10_OnePath : LockBase
{
    private const float EraseTime = 0.5f;
    private const float LineWidth = 7;

    /// <summary>Receives the drawn segments.</summary>
    public Node m_Parent = null!;

    /// <summary>The number of cells along x.</summary>
    public int m_Row;

    /// <summary>The number of cells along y.</summary>
    public int m_Column;

    private readonly List<Image> m_ObjectList = [];
    private M10_OnePathItem[] m_StrokeItem = [];
    private Node[,] m_ItemRect = new Node[0, 0];
    private Template? m_LineObject;
    private int m_BeginX;
    private int m_BeginY;
    private M10_OnePathItem? m_BeforeItem;
    /// <summary>
    /// Null until a first step succeeds; from then on, the heading by which m_BeforeItem was
    /// entered.
    /// </summary>
    private Heading? m_BeforeDir;
    private bool IsKeyDown;
    private bool ClearingLine;

    private static Vector2 Pitch => new(86, 103);

    public override void CloseInit()
    {
        base.CloseInit();
        m_StrokeItem = Array.ConvertAll(m_Triggers, trigger => trigger.Require<M10_OnePathItem>());
        m_ItemRect = new Node[m_Row, m_Column];
        // Block_X must lie in 0 to m_Row - 1 and Block_Y in 0 to m_Column - 1, or the assignment
        // throws.
        foreach (var cell in m_StrokeItem)
        {
            m_ItemRect[cell.Block_X, cell.Block_Y] = cell.Node;
            cell.Init(this);
        }

        Uncover();
        m_LineObject = AssetBundleManager.GetPrefabs("CreateLine");
    }

    public void KeyDown(M10_OnePathItem Item)
    {
        // During the fade the tip still belongs to the old stroke, and the delayed clean-up would
        // null the tip of a new one begun now.
        if (ClearingLine || Item.m_Type == StrokeRules.Blocked)
            return;

        (m_BeginX, m_BeginY) = (Item.Block_X, Item.Block_Y);
        m_BeforeItem = Item;
        Item.isWalk = true;
        IsKeyDown = true;
    }

    public void KeyEnter(M10_OnePathItem Item)
    {
        if (!IsKeyDown || m_BeforeItem is not { } from || Item.m_Type == StrokeRules.Blocked)
            return;
        // An offset of (1, 1) or (2, 0) gives null, so the tip stays put until the pointer enters
        // a direct neighbour.
        if (StrokeRules.HeadingOf(Item.Block_X - from.Block_X, Item.Block_Y - from.Block_Y) is not { } heading)
            return;

        if (!Item.isWalk)
            Step(from, Item, heading);
        else if (Item.Block_X == m_BeginX && Item.Block_Y == m_BeginY)
            CloseLoop(from, Item, heading);
        else
            Report("___走不了___", Item);
    }

    protected override void OnFrame()
    {
        if (IsKeyDown && Pointer.WentUp)
            Erase();
    }

    // A close-up that is shut in mid-stroke never sees the release.
    protected override void OnDisable()
    {
        if (IsKeyDown)
            Erase();
    }

    private static void Report(string what, M10_OnePathItem cell) => Journal.Info($"{what}{cell.Block_X}___{cell.Block_Y}");

    private void CloseLoop(M10_OnePathItem from, M10_OnePathItem first, Heading heading)
    {
        Report("___与起始点相同___", first);
        // Blocked cells count as missed too: as none can be entered, one at an index other than 21
        // or 22 keeps the lock shut.
        if (Array.FindIndex(m_StrokeItem, cell => !cell.isWalk) is >= 0 and var missed)
        {
            Journal.Info("___未完成___" + missed);
            return;
        }

        Step(from, first, heading);
        LockOpen();
    }

    private void Step(M10_OnePathItem from, M10_OnePathItem to, Heading heading)
    {
        // A refused step leaves the tip unchanged, so another neighbour can be tried: a Straight
        // cell entered by Right refuses Up but accepts Right.
        if (!StrokeRules.MayLeave(from.m_Type, m_BeforeDir, heading))
            return;

        to.isWalk = true;
        m_BeforeDir = heading;
        m_BeforeItem = to;
        DrawSegment(from, heading);
        Report("___", to);
    }

    private void DrawSegment(M10_OnePathItem from, Heading heading)
    {
        // With no segment to draw, the step still counts, because Step has already moved the tip.
        if (m_LineObject?.Instantiate<Image>(m_Parent) is not { } segment)
            return;

        segment.Color = new(1, 0, 0);
        segment.Node.Angle = heading switch { Heading.Up => 90, Heading.Down => -90, Heading.Right => 0, _ => -180 };
        segment.Node.Size = new((heading.OnScreen() * Pitch).Length(), LineWidth);
        segment.Node.Position = m_ItemRect[from.Block_X, from.Block_Y].Position;
        m_ObjectList.Add(segment);
    }

    private void Erase()
    {
        ClearingLine = true;
        IsKeyDown = false;
        foreach (var segment in m_ObjectList)
            segment.TweenAlpha(0, EraseTime).Eased(Ease.Linear);
        Uncover();

        // This delay outlasts the closing of the close-up, which would otherwise stay deaf for good.
        DelayStart(EraseTime, () =>
        {
            m_ObjectList.ForEach(segment => segment.Node.Destroy());
            m_ObjectList.Clear();
            m_BeforeItem = null;
            m_BeforeDir = null;
            ClearingLine = false;
        });
    }

    // Triggers 21 and 22 lie under the drawer's handle, and always count as covered.
    private void Uncover()
    {
        foreach (var (index, cell) in m_StrokeItem.Index())
            cell.isWalk = index is 21 or 22;
    }
}
