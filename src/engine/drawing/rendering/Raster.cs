using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>A picture's pixels. <paramref name="Area"/> places them against the top left of the picture's box.</summary>
/// <param name="IsFramed">
/// Its outermost pixels are clear, so that a turned copy has soft edges without the smoothing of its outline, which is slow
/// where the clip is not a rectangle.
/// </param>
internal sealed record Raster(SKImage? Image, SKRectI Area, bool IsOpaque, bool IsFramed = false)
{
    private const int BandHeight = 96;

    public long Bytes => 4L * Area.Width * Area.Height;

    /// <param name="hurry">Spread the work over the cores: a frame is waiting.</param>
    public static Raster Make(RasterKey key, bool hurry)
    {
        var box = SKRectI.Create(key.Width, key.Height);
        if (key.Picture.IsWritable)
            return new Raster(key.Picture.Capture(), box, false);

        using var drawing = key.Picture.Decode();
        var scale = SKMatrix.CreateScale(key.Width / key.Picture.Size.X, key.Height / key.Picture.Size.Y);
        var area = key.Whole ? box : SKRectI.Ceiling(SKRect.Inflate(scale.MapRect(drawing.CullRect), -0.02f, -0.02f), true);
        if (area.Width <= 0 || area.Height <= 0)
            return new Raster(null, default, false);

        using var bitmap = new SKBitmap(InfoFor(area.Size));
        Parallel.For(0, (area.Height - 1) / BandHeight + 1, new ParallelOptions { MaxDegreeOfParallelism = hurry ? -1 : 1 }, band =>
        {
            var top = band * BandHeight;
            var info = InfoFor(new SKSizeI(area.Width, Math.Min(BandHeight, area.Height - top)));
            using var surface = SKSurface.Create(info, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.SetMatrix(scale.PostConcat(SKMatrix.CreateTranslation(-area.Left, -area.Top - top)));
            surface.Canvas.DrawPicture(drawing);
        });
        return Keep(bitmap, area, trim: !key.Whole);
    }

    private static SKImageInfo InfoFor(SKSizeI size) =>
        new(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    private static Raster Keep(SKBitmap bitmap, SKRectI area, bool trim)
    {
        using var all = bitmap.PeekPixels();
        var ink = trim ? InkOf(all) : all.Rect;
        if (ink.Width <= 0)
            return new Raster(null, default, false);

        using var part = all.ExtractSubset(ink)!;
        var opaque = part.ComputeIsOpaque();
        ink.Offset(area.Location);
        if (opaque || !trim)
        {
            var info = part.Info.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
            return new Raster(SKImage.FromPixelCopy(info, part.GetPixels(), part.RowBytes), ink, opaque);
        }

        using var framed = new SKBitmap(InfoFor(new SKSizeI(part.Width + 2, part.Height + 2)));
        framed.Erase(SKColors.Transparent);
        using (var pixels = framed.PeekPixels())
        using (var inside = pixels.ExtractSubset(SKRectI.Create(1, 1, part.Width, part.Height))!)
            part.ReadPixels(inside);

        // An image of pixels that can no longer change shares them rather than copying them.
        framed.SetImmutable();
        return new Raster(SKImage.FromBitmap(framed), SKRectI.Inflate(ink, 1, 1), false, IsFramed: true);
    }

    private static SKRectI InkOf(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<uint>();
        var ink = new SKRectI(pixels.Width, pixels.Height, 0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * pixels.Width, pixels.Width);
            var (left, right) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u) + 1);
            if (left >= 0)
                ink = new SKRectI(Math.Min(ink.Left, left), Math.Min(ink.Top, y), Math.Max(ink.Right, right), y + 1);
        }

        return ink;
    }
}
