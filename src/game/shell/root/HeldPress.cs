namespace QZ;

/// <summary>
/// Lies on the input block's black and keeps the tap that the block took. Once a brief block (an item shrinking into the bag,
/// a lid swinging open) has stayed lifted for a whole step, so that what it guarded has finished, the tap is given again where
/// it was made: a player who taps the next thing at once is answered. Nothing acts during the block itself, and a tap on a film
/// or a load, which outlast <see cref="Patience"/>, is forgotten.
/// </summary>
public sealed class HeldPress : Component, IPointerDown, IPointerUp
{
    /// <summary>Game seconds that a block may last, and a tap may wait, for the tap still to count.</summary>
    public const double Patience = 1.5;

    private const float TapSlop = 5;

    private Vector2 at;
    private double pressedAt;
    private double blockedSince;
    private long liftedFrame;
    private bool kept;
    private bool released;
    private bool givenAgain;
    private bool thisPressIsGivenAgain;

    internal void Blocked() => blockedSince = Clock.Time;

    internal void Lifted() => liftedFrame = Clock.Frame;

    /// <summary>Raised before every press: a tap given again keeps its first time, so a chain of blocks cannot hold it for ever.</summary>
    internal void NotePress() => (thisPressIsGivenAgain, givenAgain) = (givenAgain, false);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!thisPressIsGivenAgain)
            pressedAt = Clock.Time;
        (at, kept, released) = (pointer.Position, true, false);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!kept)
            return;

        // A drag on the block is no tap.
        released = true;
        kept = Vector2.Distance(pointer.Position, at) <= TapSlop;
    }

    protected override void OnFrame()
    {
        if (!kept || UIRoot.Instance.CantClick || Clock.Frame == liftedFrame)
            return;

        kept = false;
        double now = Clock.Time;
        if (now - pressedAt > Patience || now - blockedSince > Patience)
            return;

        givenAgain = true;
        Stage.Current.Input.Press(at);
        if (released)
            Stage.Current.Input.Release(at);
    }
}
