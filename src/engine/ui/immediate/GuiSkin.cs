/*
 * Holds one GuiStyle per kind of immediate-mode control and builds the default set. MakeDefault
 * has Rounded paint small rounded pictures, then wraps each in a style that stretches it over a
 * control. A skin made with plain new has bare styles, which draw no background.
 */
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>The styles of the immediate-mode controls. The default one is dark and plain, to stand over any scene.</summary>
public sealed class GuiSkin
{
    public GuiStyle Box { get; set; } = new();

    public GuiStyle Button { get; set; } = new();

    public GuiStyle Label { get; set; } = new();

    public GuiStyle TextField { get; set; } = new();

    /// <summary>The thumb of a scroll view's bar.</summary>
    public GuiStyle ScrollThumb { get; set; } = new();

    public static GuiSkin MakeDefault()
    {
        var panel = Rounded("gui_box", new SKColor(10, 12, 18, 205), new SKColor(0, 0, 0, 0), 6);
        var button = Rounded("gui_button", new SKColor(58, 64, 78, 235), new SKColor(150, 160, 180, 255), 6);
        var field = Rounded("gui_field", new SKColor(18, 20, 26, 240), new SKColor(120, 130, 150, 255), 4);
        var thumb = Rounded("gui_thumb", new SKColor(200, 205, 215, 170), new SKColor(0, 0, 0, 0), 3);
        // White keeps each picture's own colours, while the default, Clear, draws nothing, as
        // Label wants. Each Border repeats the radius given to Rounded, so change both together.
        return new GuiSkin
        {
            Box = new GuiStyle { Background = panel, BackgroundColor = Color.White, Border = 6 },
            Button = new GuiStyle { Background = button, BackgroundColor = Color.White, Border = 6 },
            Label = new GuiStyle { Alignment = Alignment.Left },
            TextField = new GuiStyle { Background = field, BackgroundColor = Color.White, Border = 4, Alignment = Alignment.Left, Wrap = false },
            ScrollThumb = new GuiStyle { Background = thumb, BackgroundColor = Color.White, Border = 3 },
        };
    }

    private static Picture Rounded(string name, SKColor fill, SKColor rim, float radius)
    {
        // Radius 6 gives a 24-unit square: a Border of 6 leaves 12 units in the middle to stretch.
        var size = new Vector2(4 * radius);
        return Picture.Draw(name, size, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = fill };
            // The half-unit inset keeps the rim's one-unit stroke, centred on this edge, within
            // the picture.
            var box = SKRect.Create(0.5f, 0.5f, size.X - 1, size.Y - 1);
            canvas.DrawRoundRect(box, radius, radius, paint);
            if (rim.Alpha == 0)
                return;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 1;
            paint.Color = rim;
            canvas.DrawRoundRect(box, radius, radius, paint);
        });
    }
}
