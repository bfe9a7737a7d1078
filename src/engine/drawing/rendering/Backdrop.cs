using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>
/// The items that have stayed still, flattened, so that rain over a dozen layers costs one copy. A still item above one that
/// moves goes in too, unless the two overlap: items that do not overlap may be painted in either order.
/// </summary>
internal sealed class Backdrop : IDisposable
{
    private const int FramesToTrust = 20;

    private readonly Dictionary<(Component Owner, int Slot), int> changedAt = [];
    private readonly HashSet<DrawItem> held = [];
    private readonly List<SKRectI> unflattened = [];
    private bool[] holds = [];
    private bool[] flattenable = [];
    private SKBitmap? bitmap;
    private SKPixmap? pixels;
    private int frame;
    private int lastBuilt = int.MinValue / 2;

    /// <summary>Whether it holds anything, so that it is worth painting first.</summary>
    public bool IsInUse => held.Count > 0;

    /// <summary>For each item of the list last observed, whether this holds it.</summary>
    public ReadOnlySpan<bool> Holds => holds;

    /// <summary>Takes note of what changed between two lists, and lets go of itself if it no longer matches the new one.</summary>
    /// <returns>Whether it is worth flattening afresh: <see cref="Flatten"/> then gives the items to paint.</returns>
    public bool Observe(DisplayList before, DisplayList after)
    {
        frame++;
        var items = after.Items;
        for (var (i, next) = (0, 0); i < items.Length; i++)
        {
            var was = before.IndexOf(items[i]);
            if (was < next || before.Items[was] != items[i])
                changedAt[(items[i].Owner, items[i].Slot)] = frame;
            else
                next = was + 1;
        }

        // What has been still for long enough is forgotten, so that nothing gone from sight is held on to.
        if (frame % FramesToTrust == 0)
        {
            foreach (var key in changedAt.Where(pair => frame - pair.Value > FramesToTrust).Select(pair => pair.Key).ToList())
                changedAt.Remove(key);
        }

        var found = FindFlattenable(items);
        Array.Resize(ref holds, items.Length);
        if (held.Count > 0)
        {
            var kept = 0;
            for (var i = 0; i < items.Length; i++)
                kept += (holds[i] = flattenable[i] && held.Contains(items[i])) ? 1 : 0;
            if (kept < held.Count)
                held.Clear();
        }

        if (held.Count == 0)
            holds.AsSpan().Clear();

        // Flattening costs a repaint of the whole screen, so a few more still items are not worth it.
        return frame - lastBuilt >= FramesToTrust && found >= held.Count * 5 / 4 + 2;
    }

    /// <summary>Gives the pixels on which the caller paints the items for which <see cref="Holds"/> is now true.</summary>
    public SKPixmap Flatten(Viewport view, ReadOnlySpan<DrawItem> items)
    {
        bitmap ??= new SKBitmap(view.Width, view.Height, isOpaque: true);
        lastBuilt = frame;
        held.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            if (holds[i] = flattenable[i])
                held.Add(items[i]);
        }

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

    /// <summary>
    /// Marks the items that have not changed for a while and overlap no item under them that is left out. Items within a
    /// picture's mask are blended together, so they go in all together or not at all.
    /// </summary>
    private int FindFlattenable(ReadOnlySpan<DrawItem> items)
    {
        Array.Resize(ref flattenable, items.Length);
        unflattened.Clear();
        var found = 0;
        for (var start = 0; start < items.Length;)
        {
            var group = PictureMaskOf(items[start]);
            var end = start + 1;
            while (group is not null && end < items.Length && ReferenceEquals(PictureMaskOf(items[end]), group))
                end++;

            var still = true;
            for (var i = start; i < end && still; i++)
                still = frame - changedAt.GetValueOrDefault((items[i].Owner, items[i].Slot), int.MinValue / 2) > FramesToTrust
                    && !Overlaps(items[i].Bounds);
            flattenable.AsSpan(start, end - start).Fill(still);
            if (still)
                found += end - start;
            else
            {
                for (var i = start; i < end; i++)
                    unflattened.Add(items[i].Bounds);
            }

            start = end;
        }

        return found;
    }

    private bool Overlaps(SKRectI bounds)
    {
        foreach (var other in unflattened)
        {
            if (other.IntersectsWith(bounds))
                return true;
        }

        return false;
    }

    private static MaskChain? PictureMaskOf(in DrawItem item)
    {
        MaskChain? outermost = null;
        for (var mask = item.Mask; mask is not null; mask = mask.Outer)
        {
            if (mask.Picture is not null)
                outermost = mask;
        }

        return outermost;
    }
}
