namespace TenthDoor.Engine;

/// <summary>A picture with its box at a size in pixels. A whole raster is that box; others are trimmed to their ink.</summary>
internal readonly record struct RasterKey(Picture Picture, int Version, int Width, int Height, bool Whole)
{
    public const int FewestDoublings = -3;

    private const int MostDoublings = 2;
    private const float LongestSide = 8192;
    private const float MostPixels = 4096 * 4096;

    public long Bytes => 4L * Width * Height;

    /// <summary>Sizes round up, so that pictures which meet in units leave no gap in pixels.</summary>
    public static int PixelsFor(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.02f));

    public static RasterKey At(Picture picture, Vector2 pixels, bool whole = false)
    {
        if (picture.IsWritable)
            return new RasterKey(picture, picture.Version, picture.Width, picture.Height, true);
        var limit = MathF.Min(LongestSide / MathF.Max(pixels.X, pixels.Y), MathF.Sqrt(MostPixels / (pixels.X * pixels.Y)));
        pixels *= MathF.Min(1, limit);
        return new RasterKey(picture, 0, PixelsFor(pixels.X), PixelsFor(pixels.Y), whole);
    }

    /// <summary>What an image at rest needs. A nine-slice picture stretches when drawn, so its own size will do.</summary>
    public static RasterKey For(Image image, Picture picture, Vector2 scale, float viewScale) =>
        image.Border > 0 ? At(picture, picture.Size * viewScale, whole: true) : At(picture, image.PictureRect.Size * scale);

    /// <summary>One of a few sizes near the one wanted, so that a growing picture is not rasterised in every frame.</summary>
    public static RasterKey Near(Picture picture, Vector2 pixels, float viewScale)
    {
        var native = picture.Size * viewScale;
        var ratio = MathF.Max(pixels.X / native.X, pixels.Y / native.Y);
        return Doubled(picture, viewScale, (int)Math.Clamp(MathF.Ceiling(MathF.Log2(ratio) - 0.6f), FewestDoublings, MostDoublings));
    }

    /// <summary>The picture's own size, doubled so many times; halved, below 0.</summary>
    public static RasterKey Doubled(Picture picture, float viewScale, int times) =>
        At(picture, picture.Size * viewScale * MathF.Pow(2, times));
}
