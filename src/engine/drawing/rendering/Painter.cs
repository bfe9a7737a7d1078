using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>Paints items in order, each inside its masks.</summary>
internal sealed class Painter(RasterCache rasters) : IDisposable
{
    private readonly InkPainter ink = new(rasters);
    private readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private MaskChain? open;

    /// <summary>The area being painted, when it is more than a rectangle: items outside it are passed over.</summary>
    public SKRegion? Within { get; set; }

    public void Paint(SKCanvas canvas, ReadOnlySpan<DrawItem> items) => Paint(canvas, items, default, paintMarked: false);

    /// <summary>Paints only the items for which <paramref name="marks"/> is <paramref name="paintMarked"/>; all, if it is empty.</summary>
    public void Paint(SKCanvas canvas, ReadOnlySpan<DrawItem> items, ReadOnlySpan<bool> marks, bool paintMarked)
    {
        var visible = canvas.DeviceClipBounds;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if ((!marks.IsEmpty && marks[i] != paintMarked) || !item.Bounds.IntersectsWith(visible)
                || Within?.Intersects(item.Bounds) == false)
                continue;
            MoveTo(canvas, item.Mask);
            if (item.Effect is null && item.Fill.Kind == Fill.None)
                ink.Paint(canvas, item);
            else
                EffectPainter.Paint(canvas, item, ink);
        }

        MoveTo(canvas, null);
    }

    /// <summary>The topmost item that hides everything under it throughout an area, or -1.</summary>
    /// <param name="only">Marks the items to consider; all are, when it is empty.</param>
    public int TopmostCover(ReadOnlySpan<DrawItem> items, SKRectI area, ReadOnlySpan<bool> only)
    {
        var at = items.Length - 1;
        while (at >= 0 && !((only.IsEmpty || only[at]) && items[at].Bounds.Contains(area) && ink.OpaqueArea(items[at]).Contains(area)))
            at--;
        return at;
    }

    public void Dispose()
    {
        ink.Dispose();
        keepInside.Dispose();
    }

    private void MoveTo(SKCanvas canvas, MaskChain? mask)
    {
        for (; open is not null && mask?.IsOrLiesIn(open) != true; open = open.Outer)
            Close(canvas, open);
        Open(canvas, mask);
    }

    private void Open(SKCanvas canvas, MaskChain? mask)
    {
        if (mask is null || ReferenceEquals(mask, open))
            return;
        Open(canvas, mask.Outer);
        canvas.Save();
        canvas.SetMatrix(mask.Place.Matrix.ToSkia());
        canvas.ClipRect(mask.Place.Box, antialias: !mask.Place.IsUpright);
        if (mask.Picture is not null)
            canvas.SaveLayer();
        open = mask;
    }

    private void Close(SKCanvas canvas, MaskChain mask)
    {
        if (mask.Picture is not null)
        {
            canvas.SaveLayer(keepInside);
            ink.PaintPicture(canvas, mask.Place, mask.Raster, SKColors.White);
            canvas.Restore();
            canvas.Restore();
        }

        canvas.Restore();
    }
}
