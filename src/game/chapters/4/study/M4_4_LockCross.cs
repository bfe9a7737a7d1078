namespace QZ;

/// <summary>
/// The captain's knot board: three untangle boards in turn, each shown once the one before it has no crossing line; it opens
/// after the last. The knots of board 1 are the triggers, of board 2 the button triggers, of board 3 <see cref="m_Triggers3"/>.
/// </summary>
public class M4_4_LockCross : LockBase
{
    public Node? m_DragItemTrans { get; protected set; }

    /// <summary>[0] a free line, [1] a line that crosses another.</summary>
    public Picture[] m_Sprite = [];

    /// <summary>One flag a line of the current board: 1 while it crosses another.</summary>
    public int[] m_Key { get; protected set; } = [];

    public DrawLineUseImage[] m_AllLineP1 = [];
    public DrawLineUseImage[] m_AllLineP2 = [];
    public DrawLineUseImage[] m_AllLineP3 = [];

    public Image[] m_Triggers3 = [];

    /// <summary>One object a board, shown while it is played.</summary>
    public Node[] m_StageObject = [];

    public int m_MaxStage = 3;
    public int m_Stage { get; protected set; }

    public DrawLineUseImage[] m_AllLine { get; protected set; } = [];
    public Image[] m_AllLineIamge { get; protected set; } = [];
    public Vector2[] m_DefaultPos { get; protected set; } = [];

    /// <summary>True while a knot is held.</summary>
    public bool CantLockReset { get; protected set; }

    /// <summary>Seconds for which an untangled board stays in sight, taking no drags, before the next is set up.</summary>
    public const float StagePause = 0.9f;

    /// <summary>Said as each board short of the last comes free, so that the next is seen to be a new one.</summary>
    [AssetId(IdKind.Text)] public string[] m_StageTips = [];

    private Node[] knots = [];
    private bool isReady;

    public override void OpenInit()
    {
        // No board is set up on a solved load: nothing may be dragged.
        RayCastImages(m_Triggers3, false);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Stage = 0;
        SwitchStage();
        isReady = true;
        base.CloseInit();
    }

    public virtual void CheckAllLine() => m_Key = Crossings.Mark(m_AllLine.Select(LockCrossLine.Ends).ToArray());

    public void SetSprite() => Crossings.Show(m_AllLineIamge, m_Key, m_Sprite);

    /// <summary>Sets up the board of <see cref="m_Stage"/>, or opens after the last.</summary>
    public void SwitchStage()
    {
        if (m_Stage >= m_MaxStage)
        {
            LockOpen();
            return;
        }

        (knots, m_AllLine) = m_Stage switch
        {
            0 => (m_Triggers.Select(knot => knot.Node).ToArray(), m_AllLineP1),
            1 => (m_Triggers2.Select(knot => knot.Node).ToArray(), m_AllLineP2),
            _ => (m_Triggers3.Select(knot => knot.Node).ToArray(), m_AllLineP3),
        };
        m_DefaultPos = [.. knots.Select(knot => knot.AnchoredPosition)];
        foreach (var (board, shown) in m_StageObject.Index())
            shown.Active = board == m_Stage;
        m_Key = new int[m_AllLine.Length];
        foreach (var knot in knots)
            knot.Get<M4_4_CrossLineItem>()?.Init(this);
        m_AllLineIamge = [.. m_AllLine.Select(line => line.lineObjImg)];
        CheckAllLine();
        SetSprite();
    }

    public override void LockReset()
    {
        if (CantLockReset || !isReady || m_Value || m_LockOpend)
            return;

        foreach (var (knot, start) in knots.Zip(m_DefaultPos))
            knot.AnchoredPosition = start;
        CheckAllLine();
        SetSprite();
    }

    public override void LockOpen()
    {
        if (m_LockOpend)
            return;

        CantLockReset = false;
        RayCastImages(m_Triggers3, false);
        base.LockOpen();
    }

    public void DragBegin(M4_4_CrossLineItem Item)
    {
        if (!Takes(Item))
            return;

        m_DragItemTrans = Item.Node;
        CantLockReset = true;
        Item.Node.BringToFront();
    }

    public void DragMove(M4_4_CrossLineItem Item, Vector2 Delta)
    {
        if (!Takes(Item))
            return;

        Item.Node.AnchoredPosition = Crossings.Clamp(Item.Node.AnchoredPosition + Delta, Item.m_MinPos, Item.m_MaxPos);
        CheckAllLine();
        SetSprite();
    }

    public void DragEnd(M4_4_CrossLineItem Item)
    {
        if (!Takes(Item))
            return;

        m_DragItemTrans = null;
        CantLockReset = false;
        if (m_Key.Any(flag => flag != 0))
            return;

        m_Stage++;
        if (m_Stage >= m_MaxStage)
        {
            SwitchStage();
            return;
        }

        // The player sees the board come free, and a stroke meant for it cannot land on the next.
        if (m_StageTips.ElementAtOrDefault(m_Stage - 1) is { Length: > 0 } tip)
            ShowTopTip(tip);
        isReady = false;
        DelayDo(StagePause, () =>
        {
            if (m_Value || m_LockOpend)
                return;

            SwitchStage();
            isReady = true;
        });
    }

    // Only a knot of the board in play moves, and nothing once the board is solved.
    private bool Takes(M4_4_CrossLineItem item) => isReady && !m_Value && !m_LockOpend && item.m_Lock == this && knots.Contains(item.Node);
}
