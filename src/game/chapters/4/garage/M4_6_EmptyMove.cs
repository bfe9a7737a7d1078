namespace QZ;

/// <summary>The garage's tyre rack: a tap slides a tyre into the first empty peg beside it; it opens when each peg holds its tyre.</summary>
public class M4_6_EmptyMove : LockBase
{
    /// <summary>The tyre wanted on each peg (0 empty).</summary>
    public int[] m_Key = [];

    /// <summary>The tyre on each peg, from the template's start.</summary>
    public int[] m_MyKey = [];

    /// <summary>Tyre n is entry n - 1.</summary>
    public Node[] m_Trans = [];

    public LockMoveBlank[] m_Blank { get; private set; } = [];
    public Vector2[] m_DefaultPos { get; private set; } = [];
    public int[] m_DefaultKey { get; private set; } = [];

    private SlidingPlaces? places;

    public override void CloseInit()
    {
        m_Blank = [.. m_Triggers.Take(m_Key.Length).Select(trigger => trigger.Get<LockMoveBlank>()!)];
        m_DefaultPos = [.. m_Trans.Select(piece => piece.AnchoredPosition)];
        m_DefaultKey = [.. m_MyKey];
        places = new SlidingPlaces(m_DefaultKey, [.. m_Blank.Select(blank => (IReadOnlyList<int>)blank.m_AdjacentIndex)]);
        base.CloseInit();
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_Value || places is null || places.Values[index] == 0)
            return;

        ItemMove(index);
    }

    /// <summary>Slides the tyre on peg <paramref name="index"/> into its first empty neighbour, if any.</summary>
    public void ItemMove(int index)
    {
        if (places is null || places.Target(index) is not (>= 0 and var target))
            return;

        RayCastImages(m_Triggers, false);
        var piece = m_Trans[places.Values[index] - 1];
        piece.TweenAnchoredPosition(m_Triggers[target].Node.AnchoredPosition, 0.3f).OnEnd(() =>
        {
            places.Swap(index, target);
            m_MyKey = [.. places.Values];
            RayCastImages(m_Triggers, true);
            if (m_MyKey.Matches(m_Key))
                LockOpen();
        });
    }

    public override void LockReset()
    {
        if (m_Value || places is null)
            return;

        // A reset during a slide stops it, so that its end cannot swap the pegs of a rack already put back.
        foreach (var (piece, start) in m_Trans.Zip(m_DefaultPos))
        {
            Tween.KillAll(piece);
            piece.AnchoredPosition = start;
        }

        places.Reset();
        m_MyKey = [.. places.Values];
        RayCastImages(m_Triggers, true);
    }
}
