/*
 * Runs its callbacks when clicked, but only while the control responds.
 */
namespace TenthDoor.Engine;

public class Button : Control, IPointerClick
{
    public EventList Clicked { get; set; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            Clicked.Invoke();
    }
}
