namespace QZ;

/// <summary>
/// The garage's tyre rack: a tap slides a tyre into the empty peg beside it. Where two pegs beside it are empty, the tap lifts the
/// tyre and the player taps the peg it goes to; a tap on an empty peg with one tyre beside it brings that tyre in. It opens when
/// each peg holds its tyre.
/// </summary>
public class M4_6_EmptyMove : LockBase
{
    /// <summary>The tyre wanted on each peg (0 empty).</summary>
    public int[] m_Key = [];

    /// <summary>The tyre on each peg, from the template's start.</summary>
    public int[] m_MyKey = [];

    /// <summary>Tyre n is entry n - 1.</summary>
    public Node[] m_Trans = [];

    /// <summary>Said as a tyre is lifted, since a lifted tyre waits for the peg it goes to while others slide at a tap.</summary>
    [AssetId(IdKind.Text)] public string m_LiftTip = "";

    public LockMoveBlank[] m_Blank { get; private set; } = [];
    public Vector2[] m_DefaultPos { get; private set; } = [];
    public int[] m_DefaultKey { get; private set; } = [];

    private SlidingPlaces? places;

    /// <summary>The peg whose tyre is lifted, waiting for the player to choose its empty peg; -1 for none.</summary>
    public int Lifted { get; private set; } = -1;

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
        if (m_Value || places is null)
            return;

        if (places.Values[index] == 0)
        {
            // An empty peg takes the lifted tyre if it lies beside it, or else the one tyre beside it.
            var sources = places.Sources(index);
            var from = sources.Contains(Lifted) ? Lifted : sources.Length == 1 ? sources[0] : -1;
            if (from >= 0)
                Slide(from, index);
            return;
        }

        var targets = places.Targets(index);
        if (targets.Length == 1)
            Slide(index, targets[0]);
        else if (targets.Length > 1)
            Lift(Lifted == index ? -1 : index);
    }

    /// <summary>Slides the tyre on peg <paramref name="index"/> into its empty neighbour, if it has just one.</summary>
    public void ItemMove(int index)
    {
        if (places?.Targets(index) is [var target])
            Slide(index, target);
    }

    private void Lift(int peg)
    {
        if (Lifted >= 0 && places?.Values[Lifted] is > 0 and var down)
            m_Trans[down - 1].TweenScale(1f, 0.12f);
        Lifted = peg;
        if (peg >= 0)
        {
            m_Trans[places!.Values[peg] - 1].TweenScale(1.22f, 0.12f);
            PlayTriggersSound();
            if (m_LiftTip.Length > 0)
                ShowTopTip(m_LiftTip);
        }
    }

    private void Slide(int index, int target)
    {
        Lift(-1);
        RayCastImages(m_Triggers, false);
        var piece = m_Trans[places!.Values[index] - 1];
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
            piece.Scale = Vector2.One;
        }

        Lifted = -1;

        places.Reset();
        m_MyKey = [.. places.Values];
        RayCastImages(m_Triggers, true);
    }
}
