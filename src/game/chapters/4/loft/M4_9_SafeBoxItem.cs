namespace QZ;

/// <summary>The safe's hold area: it reports a press with true and the release with false.</summary>
public class M4_9_SafeBoxItem : Component, IPointerDown, IPointerUp
{
    public Action<bool>? OnTouch { get; set; }

    public void OnPointerDown(PointerEvent pointer) => OnTouch?.Invoke(true);

    public void OnPointerUp(PointerEvent pointer) => OnTouch?.Invoke(false);
}
