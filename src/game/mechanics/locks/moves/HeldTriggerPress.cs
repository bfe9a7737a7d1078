namespace QZ;

/// <summary>
/// Keeps the taps on a lock's trigger that find it held off for a move (a ball rolling, a wrong code flashing), and gives them to
/// it, in order and one a step, once it takes presses again: a quick player's every tap counts. The trigger takes nothing during
/// the move itself. A tap that something else answered, one that the input block took (it keeps its own), and one whose trigger
/// stays off longer than <see cref="Patience"/> are forgotten, as every kept tap is when the lock is solved or its close-up shuts.
/// </summary>
public sealed class HeldTriggerPress : Component
{
    /// <summary>Seconds that a kept tap waits for its trigger, from the tap or from the last one given.</summary>
    public const double Patience = 2;

    private const float TapSlop = 5;

    private readonly Queue<(Image Trigger, Vector2 At, double Since)> kept = new();
    private LockBase? owner;
    private (Image Trigger, Vector2 At, bool WasOff)? down;
    private double givenAt = double.NegativeInfinity;
    private long clickedFrame = -1;

    /// <summary>Taps that wait for their trigger.</summary>
    public int Waiting => kept.Count;

    internal void Watch(LockBase lockBase)
    {
        owner = lockBase;
        foreach (var trigger in lockBase.m_Triggers)
            trigger.Get<Button>()?.Clicked.Add(() => clickedFrame = Clock.Frame);
    }

    protected override void OnFrame()
    {
        if (owner is null || owner.m_LockOpend)
        {
            kept.Clear();
            return;
        }

        // A press and its release can come in one step.
        if (Pointer.WentDown)
            down = Pressed(Pointer.Position);
        if (Pointer.WentUp && down is { } press)
        {
            down = null;
            Released(press, Pointer.Position);
        }

        Give();
    }

    protected override void OnDisable()
    {
        kept.Clear();
        down = null;
    }

    /// <summary>The trigger under a press, held off or taking it; none where something else takes it or the input block does.</summary>
    private (Image, Vector2, bool)? Pressed(Vector2 at)
    {
        if (UIRoot.Instance.CantClick)
            return null;

        var handler = Pointer.HandlerOf<IPointerClick>(Pointer.TopElementAt(at)?.Node);
        foreach (var trigger in owner!.m_Triggers)
        {
            if (handler is null && IsHeldOff(trigger) && Covers(trigger, at))
                return (trigger, at, true);
            if (handler == trigger.Node)
                return (trigger, at, false);
        }

        return null;
    }

    /// <summary>
    /// Keeps a tap that the router could not click: pressed on its trigger while it was off, or let go after it went off.
    /// </summary>
    private void Released((Image Trigger, Vector2 At, bool WasOff) press, Vector2 at)
    {
        if (clickedFrame != Clock.Frame && Vector2.Distance(press.At, at) <= TapSlop && Covers(press.Trigger, at) && (press.WasOff || IsHeldOff(press.Trigger)))
            kept.Enqueue((press.Trigger, at, Clock.Time));
    }

    private void Give()
    {
        while (kept.TryPeek(out var next) && Clock.Time - Math.Max(next.Since, givenAt) > Patience)
            kept.Dequeue();

        if (!kept.TryPeek(out var tap) || UIRoot.Instance.CantClick || !Reaches(tap.Trigger, tap.At))
            return;

        kept.Dequeue();
        givenAt = Clock.Time;
        Pointer.Click(tap.Trigger.Node);
    }

    // Held off by its image taking no hits, or by its button being switched off while the image still stops the pointer.
    private static bool IsHeldOff(Image trigger) =>
        trigger.Node.ActiveInTree && trigger.Enabled && trigger.Get<Button>() is { } button && (!trigger.Hittable || !button.Enabled);

    private static bool Covers(Image trigger, Vector2 at) =>
        Matrix3x2.Invert(trigger.Node.WorldMatrix, out var inverse) && trigger.Contains(Vector2.Transform(at, inverse));

    // Nothing has come over it meanwhile, such as a dialogue.
    private static bool Reaches(Image trigger, Vector2 at) =>
        trigger.Hittable && Pointer.HandlerOf<IPointerClick>(Pointer.TopElementAt(at)?.Node) == trigger.Node;
}
