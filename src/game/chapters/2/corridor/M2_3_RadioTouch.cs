namespace QZ;

/// <summary>Reports whether its node is held down.</summary>
public class M2_3_RadioTouch : Component, IPointerDown, IPointerUp
{
    public Action<bool>? OnTouch { get; set; }

    public void OnPointerDown(PointerEvent pointer) => OnTouch?.Invoke(true);

    public void OnPointerUp(PointerEvent pointer) => OnTouch?.Invoke(false);
}
