/*
 * Scrolls a content node by writing its anchored position from drags, wheel turns and the glide
 * after a release. OnDragBegin records where the content stood, OnDrag places it relative to that,
 * and OnFrame samples a velocity during the drag and spends it afterwards. WayBack, which rests on
 * Measure, gives the shift that closes a gap between content and view, and these movements apply
 * it in full or in part.
 */
namespace TenthDoor.Engine;

public enum ScrollLimit
{
    /// <summary>The content may be pulled past its ends, and springs back.</summary>
    Elastic,
    Clamped,
    None,
}

/// <summary>Moves a content node behind a viewport by dragging or with the wheel. Add a <see cref="RectMask"/> to cut it.</summary>
public sealed class ScrollView : Component, IDragBegin, IDrag, IDragEnd, IWheel
{
    private const float PullPastEnd = 0.35f;
    private const float SpringPerStep = 0.25f;
    private const float GlidePerStep = 0.94f;

    private Vector2 grabbedAt;
    private Vector2 velocity;
    private Vector2 lastPosition;
    private bool dragging;

    public Node Content { get; set; } = null!;

    /// <summary>The node's own rectangle when none is given.</summary>
    public Node? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollLimit Limit { get; set; }

    public float WheelStep { get; set; } = 60;

    /// <summary>How far it is scrolled: (0, 0) shows the content's lower left, (1, 1) its upper right.</summary>
    public Vector2 Fraction
    {
        get
        {
            var (view, content) = Measure();
            // A view from 0 to 100 over content from -50 to 250 gives 50 / 200 = 0.25. Epsilon
            // keeps the divisor above zero when the content just fills the view.
            return (view.Min - content.Min) / Vector2.Max(content.Size - view.Size, new(float.Epsilon));
        }
        set
        {
            var (view, content) = Measure();
            Content.AnchoredPosition += (view.Min - value * (content.Size - view.Size) - content.Min) * Axes;
            StopMoving();
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMoving() => velocity = default;

    public void OnDragBegin(PointerEvent pointer) => (dragging, grabbedAt) = (true, Content.AnchoredPosition);

    public void OnDrag(PointerEvent pointer)
    {
        var space = Content.Parent!;
        // Counts from the press rather than from the last event, so the correction below doesn't
        // build up from one event to the next.
        Content.AnchoredPosition = grabbedAt + (space.ToLocal(pointer.Position) - space.ToLocal(pointer.PressPosition)) * Axes;
        // When elastic, 65% of the overshoot is taken back: content pulled 100 past its end shows
        // a gap of 35.
        Content.AnchoredPosition += WayBack() * (Limit == ScrollLimit.Elastic ? 1 - PullPastEnd : 1);
    }

    public void OnDragEnd(PointerEvent pointer) => dragging = false;

    public void OnWheel(float notches)
    {
        StopMoving();
        // Vertical wins when both axes are on. A positive notch moves the content down, towards
        // its upper end.
        Content.AnchoredPosition += notches * WheelStep * (Vertical ? -Vector2.UnitY : Vector2.UnitX);
        Content.AnchoredPosition += WayBack();
    }

    protected override void OnDisable() => (dragging, velocity) = (false, default);

    protected override void OnFrame()
    {
        if (dragging)
        {
            // Movement per frame, averaged with the earlier value so that a single uneven frame
            // doesn't decide the glide.
            velocity = Vector2.Lerp(velocity, Content.AnchoredPosition - lastPosition, 0.5f);
        }
        else
        {
            Content.AnchoredPosition += velocity;
            var back = WayBack();
            // The glide stops below 0.1, fades slowly within the limits and halves each frame
            // beyond them.
            velocity *= velocity.Length() < 0.1f ? 0 : back == Vector2.Zero ? GlidePerStep : 0.5f;
            // Elastic content covers a quarter of the remaining way each frame, then the last half
            // unit at once, as the quarters alone would not arrive.
            Content.AnchoredPosition += back * (Limit == ScrollLimit.Elastic && back.Length() > 0.5f ? SpringPerStep : 1);
        }

        lastPosition = Content.AnchoredPosition;
    }

    /// <summary>Both rectangles in the space of the content's parent; small content counts as filling the view.</summary>
    private (Rect View, Rect Content) Measure()
    {
        var port = Viewport ?? Node;
        var space = Content.Parent!;
        var view = space == port ? port.Rect : Rect.Between(space.ToLocal(port.WorldRect.Min), space.ToLocal(port.WorldRect.Max));
        var content = Content.Rect.Transformed(Content.LocalMatrix);
        var lack = Vector2.Max(view.Size - content.Size, Vector2.Zero);
        // Small content is grown about its pivot: a height of 60 in a view of 100 with pivot y 1
        // gains 40 below, and so rests at the top.
        return (view, new Rect(content.Min - lack * Content.Pivot, content.Size + lack));
    }

    private Vector2 WayBack()
    {
        var (view, content) = Measure();
        // Measure makes the content no smaller than the view, so on one axis at most one of the
        // two terms differs from zero.
        var back = (Vector2.Min(view.Min - content.Min, Vector2.Zero) + Vector2.Max(view.Max - content.Max, Vector2.Zero)) * Axes;
        return Limit == ScrollLimit.None || back.Length() < 0.01f ? default : back;
    }
}
