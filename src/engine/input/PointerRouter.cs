/*
 * Carries one pointer through press, move, drag and release, which InputQueue replays in queued
 * order. Press fixes the targets for the whole gesture; Move only updates the position and the
 * enter and leave events; Drag, called once the queue is empty, turns the gathered movement into
 * one step. Release sends up, click or drag end, then the leaves, and clears the targets.
 * BeginStep must run first in each step, since it resets WentDown and WentUp.
 */
namespace TenthDoor.Engine;

/// <summary>Turns presses, moves and releases into the events of the elements under them.</summary>
internal sealed class PointerRouter
{
    private const float DragSlop = 5;
    private const float SampleSpacing = 8;

    private readonly List<Node> entered = [];
    private Node? over;
    private Node? pressed;
    private Node? pressTarget;
    private Node? clickTarget;
    private Node? dragTarget;
    private Vector2 pressPosition;
    private Vector2 draggedTo;
    private bool dragging;

    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>The real time of the last press; negative infinity before the first.</summary>
    public double LastPressTime { get; private set; } = double.NegativeInfinity;

    private PointerEvent Now => new(Position, Position - draggedTo, pressPosition, pressed, over);

    /// <summary>Raised at a press before anything is hit-tested, so that what is still moving into place can settle first.</summary>
    public event Action? Pressing;

    public void BeginStep() => WentDown = WentUp = false;

    public void Press(Vector2 point)
    {
        // A second press without a release ends the first gesture here, without a click; otherwise
        // this does nothing.
        Release(mayClick: false);
        Pressing?.Invoke();
        Position = pressPosition = draggedTo = point;
        IsHeld = WentDown = true;
        LastPressTime = Clock.RealTime;
        pressed = Pointer.TopElementAt(point)?.Node;
        // The three targets may be different ancestors: a press on a label inside a button inside
        // a scrolling list can click the button and drag the list.
        pressTarget = Pointer.Nearest(pressed, component => component is IPointerDown or IPointerUp or IPointerClick);
        clickTarget = Pointer.HandlerOf<IPointerClick>(pressed);
        dragTarget = Pointer.Nearest(pressed, component => component is IDragBegin or IDrag or IDragEnd);
        PassOver(pressed);
        var pointer = Now;
        Pointer.Send<IPointerDown>(pressTarget, handler => handler.OnPointerDown(pointer));
    }

    /// <summary>Follows the way there in short steps, so that a fast stroke skips no cell.</summary>
    public void Move(Vector2 point)
    {
        if (!IsHeld)
            return;

        var from = Position;
        // A move of 20 units gives 20 / 8 = 2.5, so 3 samples, the last exactly on the point; a
        // move of no distance gives none.
        int samples = (int)MathF.Ceiling(Vector2.Distance(from, point) / SampleSpacing);
        for (int i = 1; i <= samples; i++)
        {
            Position = i == samples ? point : Vector2.Lerp(from, point, (float)i / samples);
            PassOver(Pointer.TopElementAt(Position)?.Node);
        }
    }

    /// <summary>Delivers the movement gathered so far as one drag step.</summary>
    public void Drag()
    {
        if (!IsHeld || dragTarget is null || Position == draggedTo)
            return;

        var pointer = Now;
        if (!dragging)
        {
            // Returning before draggedTo changes keeps the movement gathering, so the first drag
            // step carries the whole distance since the press.
            if (Vector2.Distance(Position, pressPosition) < DragSlop)
                return;

            dragging = true;
            Pointer.Send<IDragBegin>(dragTarget, handler => handler.OnDragBegin(pointer));
        }

        draggedTo = Position;
        Pointer.Send<IDrag>(dragTarget, handler => handler.OnDrag(pointer));
    }

    public void Release(bool mayClick)
    {
        if (!IsHeld)
            return;

        // Flushes movement from this same step, which may start the drag and so rule out the click
        // below.
        Drag();
        IsHeld = false;
        WentUp = true;
        var under = Pointer.TopElementAt(Position)?.Node;
        // Compares handlers, not elements: pressing a button's label and releasing on its icon
        // still clicks. Tested before the up handlers run, so their changes to the scene do not
        // affect it.
        bool clicks = mayClick && !dragging && Pointer.HandlerOf<IPointerClick>(under) == clickTarget;
        var pointer = Now with { Delta = default, Over = under };
        Pointer.Send<IPointerUp>(pressTarget, handler => handler.OnPointerUp(pointer));
        if (clicks)
            Pointer.Send<IPointerClick>(clickTarget, handler => handler.OnPointerClick(pointer));

        if (dragging)
            Pointer.Send<IDragEnd>(dragTarget, handler => handler.OnDragEnd(pointer));

        // Comes before the targets are cleared, so that the leave events still name the pressed
        // node.
        PassOver(null);
        dragging = false;
        pressed = pressTarget = clickTarget = dragTarget = null;
    }

    private void PassOver(Node? node)
    {
        if (node == over)
            return;

        over = node;
        var pointer = Now;
        // FindAll returns a new list, so entered can shrink inside the loop. A null node leaves
        // everything.
        foreach (var left in entered.FindAll(held => node?.IsWithin(held) != true))
        {
            entered.Remove(left);
            Pointer.Send<IPointerLeave>(left, handler => handler.OnPointerLeave(pointer));
        }

        // Climbs only to the first node already entered: going from one child to its sibling
        // enters the sibling but not the shared parent again.
        for (; node is not null && !entered.Contains(node); node = node.Parent)
        {
            entered.Add(node);
            Pointer.Send<IPointerEnter>(node, handler => handler.OnPointerEnter(pointer));
        }
    }
}
