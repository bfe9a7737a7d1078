namespace TenthDoor.Engine;

/// <summary>How one kind of immediate-mode control looks. Copy a skin's style before changing it.</summary>
public sealed class GuiStyle
{
    public GuiStyle()
    {
    }

    public GuiStyle(GuiStyle other)
    {
        FontSize = other.FontSize;
        Bold = other.Bold;
        Italic = other.Italic;
        Alignment = other.Alignment;
        Wrap = other.Wrap;
        TextColor = other.TextColor;
        Background = other.Background;
        BackgroundColor = other.BackgroundColor;
        PressedColor = other.PressedColor;
        Border = other.Border;
        Padding = other.Padding;
    }

    public float FontSize { get; set; } = 15;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    public bool Wrap { get; set; } = true;

    public Color TextColor { get; set; } = Color.White;

    /// <summary>Stretched over the rectangle, keeping a rim of <see cref="Border"/> units; none draws a flat colour.</summary>
    public Picture? Background { get; set; }

    /// <summary>The tint of the background, or the flat colour where there is no picture. Clear draws nothing.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>The tint while a press is held on the control.</summary>
    public Color PressedColor { get; set; } = new(0.75f, 0.75f, 0.75f);

    public float Border { get; set; }

    /// <summary>Between the rectangle's edges and its text.</summary>
    public float Padding { get; set; } = 4;
}
