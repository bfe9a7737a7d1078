namespace QZ;

/// <summary>A cable end that is dragged to a socket: it moves only while its puzzle is in play, and is judged when let go.</summary>
public abstract class CableEnd : DragBase
{
    protected abstract bool IsInPlay { get; }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        if (!IsInPlay)
            return;

        base.OnBeginDrag(eventData);
        PickedUp();
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (!IsInPlay)
            return;

        base.OnDrag(eventData);
        Node.BringToFront();
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        if (!IsInPlay)
            return;

        base.OnEndDrag(eventData);
        Dropped();
    }

    protected abstract void PickedUp();

    /// <summary>Snaps or goes back, then lets the puzzle judge.</summary>
    protected abstract void Dropped();
}
