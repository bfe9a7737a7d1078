using System.Diagnostics;
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>
/// Draws the stage on a canvas of one size. Every frame it lists what is to be seen and compares that with the frame before,
/// so nothing has to announce a change. Until a renderer is asked for a frame, no picture is decoded.
/// </summary>
public sealed class Renderer : IDisposable
{
    private const int ScreensInBudget = 4;
    private static readonly TimeSpan UnhurriedGap = TimeSpan.FromMilliseconds(25);

    private readonly RasterCache rasters = new();
    private readonly Backdrop backdrop = new();
    private readonly StripPainter strips;
    private readonly Damage damage;
    private DisplayList shown;
    private DisplayList spare;
    private int still;
    private bool worthFlattening;
    private long lastDrawn;

    // Lets Skia use the processor's wider instructions, which halves the cost of a frame.
    static Renderer() => SKGraphics.Init();

    public Renderer(int width, int height)
    {
        Viewport = new Viewport(width, height, Screen.Size);
        RasterBudget = ScreensInBudget * 4L * width * height;
        (shown, spare) = (new DisplayList(Viewport, rasters), new DisplayList(Viewport, rasters));
        strips = new StripPainter(rasters);
        damage = new Damage(width, height);
        Invalidate();
    }

    public Viewport Viewport { get; }

    /// <summary>The bytes of rasters to keep. What is on screen is kept even beyond it.</summary>
    public long RasterBudget { get; set; }

    public long RasterBytes => rasters.Bytes;

    /// <summary>The items that are painted from the flattened backdrop in the current frame.</summary>
    internal IEnumerable<DrawItem> Flattened => shown.Items.ToArray().Where((_, i) => backdrop.IsInUse && backdrop.Holds[i]);

    /// <summary>Whether the worker is still making rasters ahead of time.</summary>
    public bool IsWorkingAhead => rasters.IsWorking;

    /// <summary>The current stage as a PNG.</summary>
    public static byte[] Snapshot(int width, int height)
    {
        using var image = Capture(width, height);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    /// <summary>The current stage as an image, which the caller disposes.</summary>
    public static SKImage Capture(int width, int height)
    {
        using var renderer = new Renderer(width, height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        renderer.shown.Collect(before: null);
        renderer.rasters.Prepare(renderer.shown.Rasters());
        renderer.PaintAll(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Makes the next frame a whole one: the canvas has lost its pixels.</summary>
    public void Invalidate() => damage.Add(SKRectI.Create(Viewport.Width, Viewport.Height));

    /// <summary>Looks at the stage, and gives the areas in which it has changed since the last look.</summary>
    public SKRectI[] Survey()
    {
        spare.Collect(shown);
        still = damage.AddChanges(shown, spare);
        worthFlattening = backdrop.Observe(shown, spare);
        (shown, spare) = (spare, shown);
        var changed = damage.Take();

        // What is painted now covers the wider bounds, so the next look finds nothing changed.
        if (changed.Length > 0 && PrepareRasters())
            shown.Narrow();
        return changed;
    }

    /// <summary>Brings pixels that still hold the last frame up to date, and gives the areas it painted.</summary>
    public SKRectI[] Draw(SKPixmap target)
    {
        var changed = Survey();
        if (changed.Length == 0)
            return changed;

        if (worthFlattening)
        {
            var flattened = backdrop.Flatten(Viewport, shown.Items);
            strips.Paint(flattened, [Viewport.Area], (canvas, painter) => Paint(canvas, painter, shown.Items, backdrop.Holds, onto: null));
        }

        // Frames that come at half the rate or less are those of a loop that dozes, and nobody waits for them.
        var unhurried = Stopwatch.GetElapsedTime(lastDrawn) > UnhurriedGap;
        lastDrawn = Stopwatch.GetTimestamp();
        strips.Paint(target, changed, (canvas, painter) => Paint(canvas, painter, shown.Items, backdrop.Holds, backdrop), unhurried);
        return changed;
    }

    /// <summary>Paints all that the last <see cref="Survey"/> saw, for a canvas that keeps nothing between frames.</summary>
    public void PaintAll(SKCanvas canvas)
    {
        using var painter = new Painter(rasters);
        Paint(canvas, painter, shown.Items, only: default, onto: null);
    }

    public void Dispose()
    {
        strips.Dispose();
        backdrop.Dispose();
        rasters.Dispose();
    }

    /// <param name="only">Marks the items to paint; all are painted when it is empty.</param>
    /// <param name="onto">
    /// The backdrop that holds the marked items, which are then painted from it and the others over it; or null, to paint the
    /// marked items themselves.
    /// </param>
    private void Paint(SKCanvas canvas, Painter painter, ReadOnlySpan<DrawItem> items, ReadOnlySpan<bool> only, Backdrop? onto)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Save();
        canvas.ClipRect(Viewport.Area, SKClipOperation.Difference);
        canvas.Clear(SKColors.Black);
        canvas.Restore();
        canvas.ClipRect(Viewport.Area);

        if (onto is not { IsInUse: true })
        {
            if (onto is not null)
                only = default;
            var top = painter.TopmostCover(items, canvas.DeviceClipBounds, only);
            if (top < 0)
                canvas.Clear(SKColors.Black);
            painter.Paint(canvas, items[Math.Max(top, 0)..], only.IsEmpty ? only : only[Math.Max(top, 0)..], paintMarked: true);
            return;
        }

        // A held item above the cover would overlap it, so a cover that is not held leaves nothing of the backdrop in sight.
        var cover = painter.TopmostCover(items, canvas.DeviceClipBounds, only: default);
        var from = Math.Max(cover, 0);
        if (cover < 0 || only[cover])
            onto.Paint(canvas);
        painter.Paint(canvas, items[from..], only[from..], paintMarked: false);
    }

    /// <summary>Covered items are rasterised too: a room is made ready while the black still hides it.</summary>
    /// <returns>Whether any raster was missing.</returns>
    private bool PrepareRasters()
    {
        (Node? Node, long Bytes) largestNew = default;
        var missing = false;
        foreach (ref readonly var item in shown.Items[still..])
        {
            if (item.Picture is null)
                continue;
            missing |= !rasters.Holds(item.Raster);

            // A close-up appears small, and grows to its own size.
            var bytes = Math.Max(item.Raster.Bytes, RasterKey.Doubled(item.Picture, Viewport.Scale, 0).Bytes);
            if (bytes > largestNew.Bytes && item.Owner is Image && spare.IndexOf(item) < 0)
                largestNew = (item.Owner.Node, bytes);
        }

        // A large picture that has just appeared is a new scene, and one like it that lies hidden nearby is likely to be next.
        var screen = 4L * Viewport.Width * Viewport.Height;
        var newScene = largestNew.Bytes > screen / 4;
        if (!missing && !newScene)
            return false;

        // Room is made beforehand too, so that the old scene and the new are never held at once.
        var needed = shown.Rasters();
        rasters.Trim(RasterBudget, needed);
        rasters.Prepare(needed);
        if (newScene)
        {
            var alike = largestNew.Bytes - screen * 2 / 5;
            rasters.Warm(Neighbours.Of(largestNew.Node!, Viewport.Scale, least: alike, RasterBudget * 3 / 5));
        }

        rasters.Trim(RasterBudget, needed);
        return missing;
    }
}
