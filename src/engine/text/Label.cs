namespace TenthDoor.Engine;

/// <summary>Text in its node's rectangle. Every measurement is right at once, even on a hidden node.</summary>
public class Label : Graphic
{
    private (TextStyle Style, Vector2 Box, float Smallest, TextLayout Layout)? cached;
    private (TextStyle Style, float Width, Vector2 Size)? unwrapped, wrapped;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em, in units.</summary>
    public float FontSize { get; set; } = 24;

    public bool Bold { get; set; }

    public bool Italic { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Break lines at the rectangle's width: between words, and between Chinese or Japanese characters.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Read the tags b, i, color=... and size=... as styles. Anything else in angle brackets is text.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Set the text smaller, down to <see cref="MinFontSize"/>, where it would not fit.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 12;

    /// <summary>The width of the text when no line is wrapped.</summary>
    public float PreferredWidth => Whole(Measure(ref unwrapped, float.PositiveInfinity).X);

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => Whole(Measure(ref wrapped, WrapWidth).Y);

    public override Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    /// <summary>Whether the text, as drawn, spills out of the rectangle.</summary>
    public bool Overflows => !Layout.Fits(Node.Rect.Size);

    /// <summary>Whether the text holds a character that no font on this system can draw.</summary>
    public bool HasMissingGlyphs => Layout.HasMissingGlyphs;

    public int LineCount => Layout.LineCount;

    internal TextLayout Layout
    {
        get
        {
            var (style, box, smallest) = (Style, Node.Rect.Size, ShrinkToFit ? MinFontSize : FontSize);
            if (cached is { } last && last.Style == style && last.Box == box && last.Smallest == smallest)
                return last.Layout;

            var layout = new TextLayout(style, WrapWidth);
            for (var size = FontSize - 1; size >= smallest && !layout.Fits(box); size--)
                layout = new TextLayout(style with { Shrink = size / FontSize }, WrapWidth);
            cached = (style, box, smallest, layout);
            return layout;
        }
    }

    private TextStyle Style => new(Text, FontSize, Bold, Italic, Alignment, Wrap, RichText, LineSpacing, Fonts.Language);

    private float WrapWidth => Wrap ? Node.Rect.Width : float.PositiveInfinity;

    /// <summary>How far one character moves the pen, in this label's size and style.</summary>
    public float Advance(char character) => Advance(character.ToString());

    /// <summary>The sum of the advances of a text's characters, tags and all.</summary>
    public float Advance(string text) => Markup.Read(Style with { Text = text, RichText = false }).Sum(letter => letter.Advance);

    private static float Whole(float length) => MathF.Max(0, MathF.Ceiling(length - TextLayout.Slack / 2));

    // Layouts ask in every step.
    private Vector2 Measure(ref (TextStyle Style, float Width, Vector2 Size)? last, float width)
    {
        if (last is not { } known || known.Style != Style || known.Width != width)
            last = known = (Style, width, new TextLayout(Style, width).Size);
        return known.Size;
    }
}
