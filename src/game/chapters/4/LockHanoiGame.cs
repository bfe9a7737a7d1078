namespace QZ;

/// <summary>
/// Discs moved one at a time between pegs, by a tap on the peg to lift from and a tap on the peg to put on; any disc may lie on any
/// other. It opens when the first peg that holds enough discs has them, from the top, in the answer's order.
/// </summary>
public class LockHanoiGame : LockBase
{
    /// <summary>The tint of a lifted disc.</summary>
    public Color grey2 = new(0.6f, 0.6f, 0.6f);

    /// <summary>The answer: the discs' values from the top down.</summary>
    public int[] m_Truekey = [];

    public int[] m_MyKey { get; private set; } = [];

    /// <summary>Taps counted: odd ones lift, even ones put down.</summary>
    public int isChange { get; private set; }

    public int BeforeKey { get; private set; }

    public Node? moveObject { get; private set; }

    /// <summary>The room's drawing of the finished stack, one a peg; the solved look shows the first, and the peg it was built on.</summary>
    public Node[] m_RoomStacks = [];

    public override void CloseInit()
    {
        m_MyKey = new int[m_Truekey.Length];
        base.CloseInit();
    }

    /// <summary>A stand found solved shows its answer on the peg where it was built (the first, for a save that did not say).</summary>
    public override void OpenInit()
    {
        var built = Enumerable.Range(1, Math.Max(0, m_Triggers.Length - 1)).FirstOrDefault(peg => IsDo(BuiltOn(peg)));
        if (m_Triggers.ElementAtOrDefault(built)?.Node is { } first)
        {
            var discs = m_Triggers.SelectMany(trigger => Discs(trigger.Node)).ToList();
            foreach (int key in m_Truekey.Reverse())
            {
                if (discs.FirstOrDefault(disc => disc.m_key == key) is not { } disc)
                    continue;
                discs.Remove(disc);
                disc.Node.SetParent(first);
                disc.Node.SiblingIndex = 0;
            }
        }

        m_MyKey = [.. m_Truekey];
        base.OpenInit();
        ShowRoomStack(built);
    }

    /// <summary>Recorded when the stack is built on a peg other than the first.</summary>
    private string BuiltOn(int peg) => $"{m_OpreationName}_Peg{peg}";

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value)
            return;

        PlayTriggersSound();
        isChange++;
        var peg = m_Triggers[index].Node;
        if (isChange % 2 == 1)
        {
            moveObject = peg.Children.FirstOrDefault(child => child.Get<LockHanoiItem>() is not null);
            Tint(moveObject, grey2);
            BeforeKey = index;
            Check();
            return;
        }

        Tint(moveObject, Color.White);
        if (moveObject is null || index == BeforeKey)
            return;

        moveObject.SetParent(peg);
        moveObject.SiblingIndex = 0;
        moveObject = null;
        Check();
    }

    private void Check()
    {
        foreach (var (peg, trigger) in m_Triggers.Index())
        {
            var discs = Discs(trigger.Node);
            if (discs.Count < m_Truekey.Length)
                continue;

            foreach (var (index, disc) in discs.Take(m_Truekey.Length).Index())
                m_MyKey[index] = disc.m_key;
            if (m_MyKey.Matches(m_Truekey))
            {
                if (peg > 0)
                    SaveDo(BuiltOn(peg));
                LockOpen();
                ShowRoomStack(peg);
            }

            return;
        }
    }

    /// <summary>The room draws the stack on the peg where it was built.</summary>
    private void ShowRoomStack(int peg)
    {
        if (peg >= m_RoomStacks.Length)
            return;

        foreach (var (index, stack) in m_RoomStacks.Index())
            stack.Active = index == peg;
    }

    private static List<LockHanoiItem> Discs(Node peg) =>
        [.. peg.Children.Select(child => child.Get<LockHanoiItem>()).OfType<LockHanoiItem>()];

    private static void Tint(Node? disc, Color color)
    {
        if (disc?.Get<Image>() is { } image)
            image.Color = color.WithAlpha(image.Alpha);
    }
}
