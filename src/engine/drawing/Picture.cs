using System.Runtime.InteropServices;
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>
/// Something an <see cref="Image"/> shows: a vector drawing, which stays a few bytes until it is first drawn, or a grid of
/// writable pixels. Either can be read as one pixel a unit, with row 0 at the bottom.
/// </summary>
public sealed class Picture
{
    private readonly byte[]? recording;
    private SKColor[]? pixels;
    private SKRect? extent;

    /// <summary>A vector drawing.</summary>
    /// <param name="recording">
    /// A serialised <see cref="SKPicture"/>, y down, in which the picture's box runs from (0, 0) to <paramref name="size"/>.
    /// Ink outside that box is shown as far as the recording's cull rectangle reaches.
    /// </param>
    public Picture(string name, Vector2 size, byte[] recording)
    {
        Name = name;
        Size = size;
        this.recording = recording;
    }

    /// <summary>A transparent grid of writable pixels.</summary>
    public Picture(int width, int height)
    {
        Name = "";
        Size = new Vector2(width, height);
        pixels = new SKColor[Width * Height];
    }

    public string Name { get; }

    /// <summary>The native size, in screen units.</summary>
    public Vector2 Size { get; }

    public int Width => Math.Max(1, (int)MathF.Round(Size.X));

    public int Height => Math.Max(1, (int)MathF.Round(Size.Y));

    public bool IsWritable => recording is null;

    /// <summary>Rises with every write, so that the renderer can tell a changed picture from the one it drew.</summary>
    internal int Version { get; private set; }

    /// <summary>The picture's box joined with any ink beyond it, y down.</summary>
    internal SKRect Extent => extent ??= ReadExtent();

    private SKColor[] Pixels => pixels ??= ReadPixels();

    /// <summary>Records a drawing made in code, y down.</summary>
    public static Picture Draw(string name, Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        using var recorded = recorder.EndRecording();
        using var bytes = recorded.Serialize();
        return new Picture(name, size, bytes.ToArray());
    }

    /// <summary>A place outside the picture reads as its nearest edge.</summary>
    public Color GetPixel(int x, int y) => Pixels[IndexOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1))].ToColor();

    /// <summary>Shows from the next frame on. A place outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!IsWritable)
            throw new InvalidOperationException($"The picture '{Name}' is a drawing: write to a pixel picture instead.");
        if (x < 0 || y < 0 || x >= Width || y >= Height)
            return;
        Pixels[IndexOf(x, y)] = color.ToSkia();
        Version++;
    }

    /// <summary>The drawing, which the caller disposes. Safe on any thread.</summary>
    internal SKPicture Decode() =>
        SKPicture.Deserialize(recording) ?? throw new InvalidDataException($"The picture '{Name}' is damaged.");

    /// <summary>The pixels as they are now, which the caller disposes.</summary>
    internal SKImage Capture()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(Pixels.AsSpan()));
    }

    private int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;

    private SKRect ReadExtent()
    {
        var box = SKRect.Create(Size.X, Size.Y);
        using var drawing = IsWritable ? null : Decode();
        return drawing is null || drawing.CullRect.IsEmpty ? box : SKRect.Union(box, drawing.CullRect);
    }

    private SKColor[] ReadPixels()
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var drawing = Decode();
        canvas.Clear();
        canvas.Scale(Width / Size.X, Height / Size.Y);
        canvas.DrawPicture(drawing);
        return bitmap.Pixels;
    }
}
