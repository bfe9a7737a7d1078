/// <summary>Passes a click on its node to whatever the scene binds.</summary>
public class M3_4_Click : Component, IPointerClick
{
    public EventList OnClick = new();

    void IPointerClick.OnPointerClick(PointerEvent pointer) => OnClick.Invoke();
}
