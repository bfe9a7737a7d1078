using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>The still items under everything that moves, flattened, so that rain over a dozen layers costs one copy.</summary>
internal sealed class Backdrop : IDisposable
{
    private const int FramesToTrust = 20;

    private SKBitmap? bitmap;
    private SKPixmap? pixels;
    private int frames;
    private int stillThroughout = int.MaxValue;

    /// <summary>How many items, from the bottom, it holds.</summary>
    public int Count { get; private set; }

    /// <summary>Takes note of a frame in which the lowest <paramref name="still"/> items did not change.</summary>
    /// <returns>How many items it is now worth flattening, or 0.</returns>
    public int Observe(int still)
    {
        if (still < Count)
            Count = 0;
        stillThroughout = Math.Min(stillThroughout, still);
        if (++frames < FramesToTrust)
            return 0;
        var worthwhile = stillThroughout > Math.Max(Count, 1) ? stillThroughout : 0;
        (frames, stillThroughout) = (0, int.MaxValue);
        return worthwhile;
    }

    /// <summary>Gives the pixels on which the caller paints the lowest <paramref name="count"/> items.</summary>
    public SKPixmap Begin(Viewport view, int count)
    {
        bitmap ??= new SKBitmap(view.Width, view.Height, isOpaque: true);
        Count = count;
        return pixels ??= bitmap.PeekPixels();
    }

    public void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        pixels?.Dispose();
        bitmap?.Dispose();
    }
}
