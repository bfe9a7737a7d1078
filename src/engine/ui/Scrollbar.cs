/*
 * Turns presses and drags on a track into a value from 0 to 1 and places the handle to match.
 * OnPointerDown records where the handle was gripped and goes on to OnDrag, which sets Value;
 * Arrange then derives the handle's position from Value, so a value set by code moves it too.
 */
namespace TenthDoor.Engine;

public enum ScrollDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A handle that slides along its parent's rectangle and stands for a value from 0 to 1.</summary>
public sealed class Scrollbar : Control, IDrag, ILayout
{
    private float grip;

    public event Action<float>? Changed;

    public Node Handle { get; set; } = null!;

    public ScrollDirection Direction { get; set; }

    /// <summary>The number of places at which the handle rests; below two it rests anywhere.</summary>
    public int Stops { get; set; }

    public float Value
    {
        get;
        set
        {
            float next = Math.Clamp(value, 0, 1);
            // Rounds to the nearest stop: with 5 stops, 0.3 becomes 1 / 4 = 0.25. Changed is
            // raised only if the rounded value differs.
            next = Stops > 1 ? MathF.Round(next * (Stops - 1)) / (Stops - 1) : next;
            if (next != field)
            {
                field = next;
                Changed?.Invoke(next);
            }
        }
    }

    private int Axis => Direction is ScrollDirection.LeftToRight or ScrollDirection.RightToLeft ? 0 : 1;

    private Node Track => Handle.Parent!;

    private float Travel => Track.Size[Axis] - Handle.Size[Axis];

    private float Start => Track.Rect.Min[Axis] + Handle.Size[Axis] * Handle.Pivot[Axis];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Keeps the pointer's distance from the handle's pivot, so a gripped handle doesn't jump;
        // a press on the bare track brings the pivot to the pointer.
        grip = Handle.Covers(pointer.Position) ? Track.ToLocal(pointer.Position)[Axis] - Handle.LocalPosition[Axis] : 0;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Responds && Travel > 0)
            Value = Oriented((Track.ToLocal(pointer.Position)[Axis] - grip - Start) / Travel);
    }

    public void Arrange() => Handle.LocalPosition = Handle.LocalPosition.WithElement(Axis, Start + Oriented(Value) * Travel);

    /// <summary>
    /// Its own inverse, so it serves both from position to value and back.
    /// </summary>
    private float Oriented(float share) => Direction is ScrollDirection.RightToLeft or ScrollDirection.TopToBottom ? 1 - share : share;
}
