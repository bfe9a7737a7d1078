using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>Paints areas of a block of pixels. Many pixels at once are cut into strips, which the cores share.</summary>
internal sealed class StripPainter(RasterCache rasters) : IDisposable
{
    private const int Strips = 8;
    private const int PixelsWorthCutting = 200_000;
    private const float ShareWhenUnhurried = 0.4f;

    private readonly Painter[] painters = [.. Enumerable.Range(0, Strips).Select(_ => new Painter(rasters))];

    /// <param name="unhurried">
    /// Time is to spare: sharing wakes every core and has each go through all the items, which for a repaint of less than much of
    /// the screen costs more in all than it saves in the frame.
    /// </param>
    public void Paint(SKPixmap target, SKRectI[] areas, Action<SKCanvas, Painter> paint, bool unhurried = false)
    {
        using var region = new SKRegion();
        region.SetRects(areas);
        var bounds = region.Bounds;
        var pixels = areas.Sum(area => (long)area.Width * area.Height);
        if (pixels < PixelsWorthCutting || (unhurried && pixels < ShareWhenUnhurried * target.Width * target.Height))
            PaintStrip(0, strips: 1);
        else
            Parallel.For(0, Strips, strip => PaintStrip(strip, Strips));

        void PaintStrip(int strip, int strips)
        {
            using var surface = SKSurface.Create(target);
            var (top, bottom) = (bounds.Height * strip / strips, bounds.Height * (strip + 1) / strips);
            surface.Canvas.ClipRect(new SKRect(bounds.Left, bounds.Top + top, bounds.Right, bounds.Top + bottom));
            surface.Canvas.ClipRegion(region);
            painters[strip].Within = region;
            paint(surface.Canvas, painters[strip]);
            painters[strip].Within = null;
        }
    }

    public void Dispose() => Array.ForEach(painters, painter => painter.Dispose());
}
