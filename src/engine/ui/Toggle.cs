namespace TenthDoor.Engine;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Control, IPointerClick
{
    private bool isOn;

    /// <summary>Raised with the new state, after the authored <see cref="Switched"/>.</summary>
    public event Action<bool>? Changed;

    public EventList Switched { get; set; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public ToggleGroup? Group { get; set; }

    public bool IsOn { get => isOn; set => Set(value); }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Responds && !(isOn && Group is { AllowsNone: false }))
            IsOn = !isOn;
    }

    protected override void OnWake()
    {
        Group?.Members.Add(this);
        Mark?.Enabled = isOn;
    }

    private void Set(bool value)
    {
        if (value == isOn)
            return;

        isOn = value;
        Mark?.Enabled = value;
        if (value)
            Group?.Members.FindAll(other => other != this).ForEach(other => other.IsOn = false);

        if (IsRunning)
        {
            Switched.Invoke();
            Changed?.Invoke(value);
        }
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];
}
