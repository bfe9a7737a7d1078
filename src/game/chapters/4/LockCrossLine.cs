namespace QZ;

/// <summary>
/// An untangle board: knots joined by lines are dragged inside their boxes until no two lines cross. Lines that cross show the
/// second picture. The knots are the triggers; it opens on the release that leaves no crossing.
/// </summary>
public class LockCrossLine : LockBase
{
    public Node? m_DragItemTrans { get; protected set; }

    public Image[] m_AllLineIamge = [];
    public DrawLineUseImage[] m_AllLine = [];

    /// <summary>[0] a free line, [1] a line that crosses another.</summary>
    public Picture[] m_Sprite = [];

    /// <summary>One flag a line: 1 while it crosses another.</summary>
    public int[] m_Key { get; protected set; } = [];

    private bool isReady;

    public override void CloseInit()
    {
        m_Key = new int[m_AllLine.Length];
        foreach (var knot in m_Triggers)
            knot.Get<LockCrossLineItem>()?.Init(this);
        CheckAllLine();
        SetSprite();
        isReady = true;
        base.CloseInit();
    }

    public virtual void CheckAllLine() => m_Key = Crossings.Mark(m_AllLine.Select(Ends).ToArray());

    public void SetSprite() => Crossings.Show(m_AllLineIamge, m_Key, m_Sprite);

    public void DragBegin(LockCrossLineItem Item)
    {
        if (!Takes(Item))
            return;

        m_DragItemTrans = Item.Node;
        Item.Node.BringToFront();
    }

    public void DragMove(LockCrossLineItem Item, Vector2 Delta)
    {
        if (!Takes(Item))
            return;

        Item.Node.AnchoredPosition = Crossings.Clamp(Item.Node.AnchoredPosition + Delta, Item.m_MinPos, Item.m_MaxPos);
        CheckAllLine();
        SetSprite();
    }

    public void DragEnd(LockCrossLineItem Item)
    {
        if (!Takes(Item))
            return;

        m_DragItemTrans = null;
        if (m_Key.All(flag => flag == 0))
            LockOpen();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        m_DragItemTrans = null;
        base.LockOpen();
    }

    /// <summary>True when the segments a0-a1 and b0-b1 (anchored positions) cross, ends included.</summary>
    public static bool IsIntersect(Vector2 Point0Start, Vector2 Point0End, Vector2 Point1Start, Vector2 Point1End) =>
        Crossings.Cross(Point0Start, Point0End, Point1Start, Point1End);

    internal static Crossings.Line Ends(DrawLineUseImage line) =>
        new(line.Point1, line.Point2, line.Point1.AnchoredPosition, line.Point2.AnchoredPosition);

    private bool Takes(LockCrossLineItem item) => isReady && !m_Value && !m_LockOpend && item.m_Lock == this;
}
