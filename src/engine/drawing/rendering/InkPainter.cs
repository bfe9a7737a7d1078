/*
 * Lays down the ink of one item. Paint sends text to PaintText and the rest to PaintShape, once
 * for each copy of the outline and last for the item itself, and PaintShape chooses between flat
 * box, stretched border and plain picture. Snap decides whether a raster can be copied pixel for
 * pixel or must be scaled. The two paints and the current tint are shared by all calls, so each
 * path sets what it relies on, and one instance cannot paint on two threads at once.
 */
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>Paints an item's text, picture or flat box, with its outline. It leaves the canvas's matrix changed.</summary>
internal sealed class InkPainter(RasterCache rasters) : IDisposable
{
    private const int OutlineCopies = 8;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint flat = new() { StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint tinted = new();
    /// <summary>
    /// What the filter on the tinted paint stands at; the two must change together. The first value
    /// matches a new paint, which has no filter.
    /// </summary>
    private (SKColor Color, SKBlendMode Mode) tint = (SKColors.White, SKBlendMode.Modulate);

    public void Paint(SKCanvas canvas, in DrawItem item)
    {
        if (item.Text is not null)
        {
            PaintText(canvas, item, item.Text);
            return;
        }

        // The rim is the same shape painted eight times around a circle, 45 degrees apart, before
        // the item covers the middle.
        for (var copy = 0; item.Outline.Width > 0 && copy < OutlineCopies; copy++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * copy / OutlineCopies);
            var shift = Matrix3x2.CreateTranslation(cos * item.Outline.Width, sin * item.Outline.Width);
            // SrcIn keeps only the picture's alpha and replaces its colours, so the rim has one
            // colour throughout.
            PaintShape(canvas, item, item.Place with { Matrix = shift * item.Place.Matrix }, item.Outline.Color, SKBlendMode.SrcIn);
        }

        PaintShape(canvas, item, item.Place, item.Color, SKBlendMode.Modulate);
    }

    public void PaintPicture(SKCanvas canvas, Placement place, RasterKey key, SKColor color, SKBlendMode mode = SKBlendMode.Modulate)
    {
        if (rasters[key] is not { Image: { } image } raster)
            return;
        var snapped = Snap(place, key);
        // If it cannot be snapped, the raster's full size is stretched over the box. The image may
        // be only a part of that raster, so it is drawn at its area's corner.
        var matrix = snapped ?? Matrix3x2.CreateScale(place.Size / new Vector2(key.Width, key.Height)) * place.Matrix;
        canvas.SetMatrix(matrix.ToSkia());
        Tint(color, mode);
        tinted.IsAntialias = !place.IsUpright && !raster.IsFramed;
        canvas.DrawImage(image, raster.Area.Left, raster.Area.Top, snapped is null ? Smooth : SKSamplingOptions.Default, tinted);
    }

    /// <summary>Pixels in which nothing under the item shows through; it errs on the small side.</summary>
    public SKRectI OpaqueArea(in DrawItem item)
    {
        // Anything that could let the background through, or that is not worked out here, gives an
        // empty area, which costs speed but never a wrong pixel.
        if (item is not { Color.Alpha: 255, Mask: null, Effect: null, Text: null, Border: 0, Fill.Kind: Fill.None })
            return default;
        if (item.Picture is null)
            return item.Place.IsUpright ? item.Place.Pixels : default;
        // Only a snapped raster counts, as scaling would blend its edge pixels with what lies
        // beneath.
        return rasters[item.Raster] is { IsOpaque: true } raster && Snap(item.Place, item.Raster) is { } matrix
            ? SKRectI.Round(matrix.ToSkia().MapRect(raster.Area))
            : default;
    }

    public void Dispose()
    {
        flat.Dispose();
        tinted.Dispose();
    }

    /// <summary>The matrix that lays a raster pixel for pixel on the canvas, if it is of this size and upright.</summary>
    private static Matrix3x2? Snap(Placement place, RasterKey key)
    {
        var pixels = place.Size * place.Scale;
        if (!place.IsUpright || RasterKey.PixelsFor(pixels.X) != key.Width || RasterKey.PixelsFor(pixels.Y) != key.Height)
            return null;
        // A mirrored item has a negative scale; the signs keep the flip while the size stays one
        // to one.
        var sign = new Vector2(MathF.Sign(place.Matrix.M11), MathF.Sign(place.Matrix.M22));
        // The raster is centred on the box, so a rounding difference in size is shared by both
        // sides.
        var corner = Vector2.Transform(place.Size / 2, place.Matrix) - sign * new Vector2(key.Width, key.Height) / 2;
        // Odd sizes often put the corner on a half. With 0.51 both 7.5 and 7.495 become 8, so a
        // tiny float error does not make the item jump by a pixel.
        return new Matrix3x2(sign.X, 0, 0, sign.Y, MathF.Floor(corner.X + 0.51f), MathF.Floor(corner.Y + 0.51f));
    }

    private void PaintShape(SKCanvas canvas, in DrawItem item, Placement place, SKColor color, SKBlendMode mode)
    {
        if (item.Picture is null)
        {
            // An upright box is painted as whole canvas pixels, the same ones that OpaqueArea
            // reports.
            canvas.SetMatrix(place.IsUpright ? SKMatrix.Identity : place.Matrix.ToSkia());
            (flat.Color, flat.IsStroke, flat.IsAntialias) = (color, false, !place.IsUpright);
            canvas.DrawRect(place.IsUpright ? place.Pixels : place.Box, flat);
        }
        else if (item.Border > 0)
        {
            var key = item.Raster;
            // Raster pixels per unit of the picture. The canvas is then scaled to count in raster
            // pixels: at a density of 2, a border of 10 is 20 pixels of the raster and still 10
            // units on the item.
            var density = new Vector2(key.Width, key.Height) / item.Picture.Size;
            var (x, y) = (Rim(item.Border * density.X, key.Width), Rim(item.Border * density.Y, key.Height));
            canvas.SetMatrix((Matrix3x2.CreateScale(Vector2.One / density) * place.Matrix).ToSkia());
            Tint(color, mode);
            tinted.IsAntialias = false;
            var target = SKRect.Create(place.Size.X * density.X, place.Size.Y * density.Y);
            var middle = new SKRectI(x, y, key.Width - x, key.Height - y);
            canvas.DrawImageNinePatch(rasters[key].Image, middle, target, SKFilterMode.Linear, tinted);
        }
        else
        {
            PaintPicture(canvas, place, item.Raster, color, mode);
        }

        // The rim is held below half the length, so that a middle is left to stretch: of 9 pixels,
        // each side gets at most 4.
        static int Rim(float wanted, int length) => Math.Min((int)MathF.Round(wanted), (length - 1) / 2);
    }

    private void PaintText(SKCanvas canvas, in DrawItem item, TextLayout text)
    {
        canvas.SetMatrix((Matrix3x2.CreateTranslation(item.TextOrigin) * item.Place.Matrix).ToSkia());
        flat.IsAntialias = true;
        // A stroke straddles the glyph's edge, so it is twice as wide as the outline; the fill
        // painted afterwards covers the inner half.
        if (item.Outline.Width > 0)
        {
            (flat.Color, flat.IsStroke, flat.StrokeWidth) = (item.Outline.Color, true, item.Outline.Width * 2);
            foreach (var (glyphs, _) in text.Runs)
                canvas.DrawText(glyphs, 0, 0, flat);
        }

        flat.IsStroke = false;
        foreach (var (glyphs, color) in text.Runs)
        {
            // A run with its own colour ignores the item's, but still fades with it: alpha 200
            // under an item at 128 gives 100.
            flat.Color = color is { } own ? own.WithAlpha((byte)(own.Alpha * item.Color.Alpha / 255)) : item.Color;
            canvas.DrawText(glyphs, 0, 0, flat);
        }
    }

    /// <summary>White needs no filter, which keeps Skia on its fastest copy.</summary>
    private void Tint(SKColor color, SKBlendMode mode)
    {
        // Alpha goes on the paint and not into the filter, so an item that only fades does not
        // need a new filter each frame.
        tinted.Color = SKColors.White.WithAlpha(color.Alpha);
        if (tint == (color.WithAlpha(255), mode))
            return;
        tint = (color.WithAlpha(255), mode);
        // The paint holds its own reference to the filter, so this one can be let go as soon as it
        // is set.
        using var filter = tint == (SKColors.White, SKBlendMode.Modulate) ? null : SKColorFilter.CreateBlendMode(tint.Color, mode);
        tinted.ColorFilter = filter;
    }
}
