/*
 * Paints an item through its fill and effect using clips, layers and gradients. Paint narrows the
 * canvas to the item's bounds and fill, then chooses a way to paint by the kind of effect. The ink
 * itself comes from InkPainter, called once for most effects, twice for a hole and once a strip
 * for haze. It leaves the matrix changed, so whatever follows it must set the matrix again, while
 * clips already made stay where they are. The caller gets its canvas state back at the end.
 */
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>Paints an item through its fill and its material's effect. No shader programs: they crawl on the CPU.</summary>
internal static class EffectPainter
{
    /// <summary>
    /// Half the width of the hole's soft edge, in the item's own units.
    /// </summary>
    private const float HoleSoftness = 8;
    private const float HazeWavelength = 46;
    private const int HazeStrip = 3;
    private const int SnowSide = 128;

    private static readonly Lazy<SKImage> Snow = new(MakeSnow);

    public static void Paint(SKCanvas canvas, in DrawItem item, InkPainter ink)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Bounds are in canvas pixels, so they are clipped with no matrix; the fill is measured in
        // the item's box and needs the item's.
        canvas.ResetMatrix();
        canvas.ClipRect(item.Bounds);
        canvas.SetMatrix(item.Place.Matrix.ToSkia());
        ClipToFill(canvas, item);
        switch (item.Effect)
        {
            case Effect.Hole hole:
                PaintHole(canvas, item, ink, hole);
                break;
            case Effect.Haze haze:
                PaintHaze(canvas, item, ink, haze);
                break;
            case Effect.Static snow:
                PaintUnder(canvas, item, ink, SnowShader(snow), SKBlendMode.SrcATop);
                break;
            case Effect.Shine shine:
                PaintUnder(canvas, item, ink, ShineShader(shine, item.Place.Size), SKBlendMode.SrcATop);
                break;
            default:
                ink.Paint(canvas, item);
                break;
        }
    }

    private static void ClipToFill(SKCanvas canvas, in DrawItem item)
    {
        var (kind, amount, origin) = item.Fill;
        var (width, height) = (item.Place.Size.X, item.Place.Size.Y);
        if (kind is Fill.Clockwise or Fill.CounterClockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(width / 2, height / 2);
            // Skia's angles start at the right and grow clockwise, so -90 is the top. A quarter
            // clockwise from origin 0 sweeps 90 degrees and shows the top right quarter.
            var sweep = amount * (kind == Fill.Clockwise ? 360 : -360);
            // The oval is three times the box in each direction, so that its arc passes outside
            // the corners and never trims them.
            builder.ArcTo(SKRect.Inflate(item.Place.Box, width, height), -90 - origin, sweep, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else if (kind != Fill.None)
        {
            // With a width of 200 and an amount of 0.25, FromRight keeps 150 to 200. Smoothing is
            // only for tilted boxes, whose edges cross pixels at a slant.
            canvas.ClipRect(
                kind switch
                {
                    Fill.FromLeft => new SKRect(0, 0, width * amount, height),
                    Fill.FromRight => new SKRect(width * (1 - amount), 0, width, height),
                    Fill.FromTop => new SKRect(0, 0, width, height * amount),
                    _ => new SKRect(0, height * (1 - amount), width, height),
                },
                antialias: !item.Place.IsUpright);
        }
    }

    /// <summary>Paints the item in a layer and washes the layer with a shader, which it disposes.</summary>
    private static void PaintUnder(SKCanvas canvas, in DrawItem item, InkPainter ink, SKShader shader, SKBlendMode mode)
    {
        // The layer holds nothing but this item's ink, so SrcATop colours only the ink and DstOut
        // erases only the ink, not what was painted beneath.
        canvas.SaveLayer();
        ink.Paint(canvas, item);
        // The ink painter has moved the matrix, and the shader is laid out in the item's box.
        canvas.SetMatrix(item.Place.Matrix.ToSkia());
        using (shader)
        using (var wash = new SKPaint { Shader = shader, BlendMode = mode })
            canvas.DrawPaint(wash);
        canvas.Restore();
    }

    private static void PaintHole(SKCanvas canvas, in DrawItem item, InkPainter ink, Effect.Hole hole)
    {
        // The centre is given from the middle of the box with y upwards, whereas the box counts y
        // downwards from its top.
        var centre = new SKPoint(item.Place.Size.X / 2 + hole.Centre.X, item.Place.Size.Y / 2 - hole.Centre.Y);
        var reach = MathF.Max(0, hole.Radius) + HoleSoftness;
        var square = item.Place.Reach(new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach));

        // Only the square around the hole pays for a layer.
        canvas.ResetMatrix();
        canvas.Save();
        // Everything outside the square is painted straight to the canvas. The clips for the two
        // passes complement each other, so no pixel is painted twice.
        canvas.ClipRect(square, SKClipOperation.Difference);
        ink.Paint(canvas, item);
        canvas.Restore();
        canvas.ClipRect(square);
        // With no radius the gradient is clear throughout and erases nothing.
        var middle = hole.Radius > 0 ? SKColors.Black : SKColors.Empty;
        // With a radius of 40 the reach is 48 and the first stop 0.67: ink is gone up to 32, half
        // there at 40 and whole from 48. Small radii would give a negative stop, hence the floor
        // of 0.
        float[] stops = [MathF.Max(0, 1 - 2 * HoleSoftness / reach), 1];
        var shader = SKShader.CreateRadialGradient(centre, reach, [middle, SKColors.Empty], stops, SKShaderTileMode.Clamp);
        PaintUnder(canvas, item, ink, shader, SKBlendMode.DstOut);
    }

    private static void PaintHaze(SKCanvas canvas, in DrawItem item, InkPainter ink, Effect.Haze haze)
    {
        var (bounds, scale) = (item.Bounds, item.Place.Scale);
        canvas.ResetMatrix();
        for (var top = bounds.Top; top < bounds.Bottom; top += HazeStrip)
        {
            // Dividing by the scale keeps the wavelength at 46 of the item's units whatever the
            // resolution.
            var waves = top / scale.Y / HazeWavelength;
            // The two weights add up to 1, so the sway never shifts ink by more than Power, the
            // margin that DrawItem.Ink allows for.
            var sway = 0.7f * MathF.Sin(MathF.Tau * (waves + haze.Scroll.Y))
                + 0.3f * MathF.Sin(MathF.Tau * (waves * 2.3f + haze.Scroll.X));
            var shifted = Matrix3x2.CreateTranslation(sway * haze.Power, 0) * item.Place.Matrix;
            canvas.Save();
            // The last strip may reach below the bounds, but the clip set in Paint still holds.
            canvas.ClipRect(new SKRect(bounds.Left, top, bounds.Right, top + HazeStrip));
            ink.Paint(canvas, item with { Place = item.Place with { Matrix = shifted } });
            canvas.Restore();
        }
    }

    private static SKShader ShineShader(Effect.Shine shine, Vector2 size)
    {
        var along = Vector2.Normalize(new Vector2(1, 0.4f));
        // The length of the box measured along the band's slanted path, from the top left corner
        // to the bottom right.
        var length = Vector2.Dot(size, along);
        var band = length * 0.3f;
        // For a length of 100 the band is 30 wide and starts at -30 for progress 0, 35 for 0.5 and
        // 100 for 1, so it slides fully in and fully out. Both ends are clear, and clamping leaves
        // the rest of the item as it was.
        var from = along * float.Lerp(-band, length, shine.Progress);
        var to = from + along * band;
        SKColor[] colors = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(210), SKColors.White.WithAlpha(0)];
        return SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), colors, SKShaderTileMode.Clamp);
    }

    private static SKShader SnowShader(Effect.Static snow)
    {
        var speck = Vector2.Max(Vector2.One, snow.Speck * new Vector2(0.2f, 1.5f));
        // One shared tile is shifted to another spot for each pattern, which spares making new
        // noise. The shift comes before the scaling, so it counts in the tile's pixels.
        var jump = new Vector2(Noise.At(snow.Pattern, 0, 1), Noise.At(snow.Pattern, 0, 2)) * SnowSide;
        var matrix = Matrix3x2.CreateTranslation(jump) * Matrix3x2.CreateScale(speck);
        return Snow.Value.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, matrix.ToSkia());
    }

    /// <summary>
    /// The tile is opaque, so under SrcATop it replaces the ink's colours entirely and keeps only
    /// its shape.
    /// </summary>
    private static SKImage MakeSnow()
    {
        var greys = Enumerable.Range(0, SnowSide * SnowSide).Select(at => (byte)(Noise.At(at, 1, 0) * 225)).ToArray();
        return SKImage.FromPixelCopy(new SKImageInfo(SnowSide, SnowSide, SKColorType.Gray8, SKAlphaType.Opaque), greys);
    }
}
