namespace TenthDoor.Engine;

/// <summary>What buttons, toggles and scrollbars share: being usable, and looking pressed.</summary>
public abstract class Control : Component, IPointerDown, IPointerUp
{
    /// <summary>An unusable control still stops the pointer, but does nothing.</summary>
    public bool Usable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>The element that is shaded; the node's own when none is given.</summary>
    public Graphic? Face { get; set; }

    public Color PressedShade { get; set; } = Color.White;

    public Color UnusableShade { get; set; } = Color.White;

    public bool IsPressed { get; private set; }

    /// <summary>Running, usable, and in no group that is not.</summary>
    public bool Responds => IsRunning && Usable && Pointer.Nearest(Node, above => above is GroupOpacity { Usable: false }) is null;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPressed(Responds);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => SetPressed(false);

    /// <summary>Shows the shade of the present state.</summary>
    protected virtual void ShowShade(Color shade) => (Face ?? Get<Graphic>())?.SetShade(shade);

    private void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        Refresh();
    }

    private void Refresh()
    {
        if (Node is not null)
            ShowShade(!Usable ? UnusableShade : IsPressed ? PressedShade : Color.White);
    }
}
