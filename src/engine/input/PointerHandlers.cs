namespace TenthDoor.Engine;

/// <summary>One moment of a press, in screen units.</summary>
/// <param name="Delta">The movement since the last drag step, or since the press for the first.</param>
/// <param name="Pressed">The node whose element took the press.</param>
/// <param name="Over">The node whose element is under the pointer now.</param>
public sealed record PointerEvent(
    Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default, Node? Pressed = null, Node? Over = null);

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Reaches the pressed element wherever the pointer is released, before the click and the end of a drag.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Only while the pointer is held; reaches the element under it and all its ancestors.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerLeave
{
    void OnPointerLeave(PointerEvent pointer);
}

public interface IDragBegin
{
    void OnDragBegin(PointerEvent pointer);
}

public interface IDrag
{
    void OnDrag(PointerEvent pointer);
}

public interface IDragEnd
{
    void OnDragEnd(PointerEvent pointer);
}

public interface IWheel
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>A component that can keep the pointer from its own node and everything below it.</summary>
public interface IHitFilter
{
    bool Admits(Vector2 screenPoint);
}
