namespace QZ;

/// <summary>The oscilloscope's hold button, which only says whether it is being held.</summary>
public class M4_7_OscilloscopeItem : Component, IPointerDown, IPointerUp
{
    public bool OnTouch { get; set; }

    public void OnPointerDown(PointerEvent eventData) => OnTouch = true;

    public void OnPointerUp(PointerEvent eventData) => OnTouch = false;
}
