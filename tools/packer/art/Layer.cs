using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace TenthDoor.Packer;

/// <summary>A self-contained SVG, recorded in its own coordinates.</summary>
/// <param name="Bounds">Null when it holds no shape.</param>
/// <param name="Recording">Empty when it paints nothing.</param>
internal sealed record Layer(Box? Bounds, byte[] Recording)
{
    /// <summary>Raise it when a change here or in <see cref="InkBounds"/> makes cached layers stale.</summary>
    private const int Version = 1;

    private const int Header = 4 * sizeof(float);

    public static Layer Empty { get; } = new(null, []);

    public static Layer Of(string svg, ResultCache cache)
    {
        var bytes = cache.Get($"layer {Version} {svg}", () => Render(svg));
        return bytes.Length == 0
            ? Empty
            : new Layer(Box.Of([.. MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, Header))]), bytes[Header..]);
    }

    /// <summary>
    /// The layer as a picture that fills <paramref name="box"/>; ink beyond the box shows as far as <paramref name="limit"/>.
    /// </summary>
    public Artwork? Cut(string name, Box box, Func<Box, Box> limit)
    {
        if (Recording.Length == 0 || Bounds is not { } bounds)
            return null;

        var reach = Box.Around([limit(bounds), box])!.Value.Moved(-box.Min);
        using var picture = SKPicture.Deserialize(Recording);
        return Artwork.Record(name, box.Size, new SKRect(reach.Min.X, reach.Min.Y, reach.Max.X, reach.Max.Y), canvas =>
        {
            canvas.Translate(-box.Min.X, -box.Min.Y);
            picture.Playback(canvas);
        });
    }

    private static byte[] Render(string text)
    {
        using var svg = new SKSvg();
        svg.FromSvg(text);
        if (svg.Model is not { } model || new InkBounds(model, svg.SkiaModel) is not { Bounds: { } rect } ink)
            return [];

        var header = MemoryMarshal.AsBytes<float>([rect.Left, rect.Top, rect.Width, rect.Height]).ToArray();
        if (!ink.PaintsAnything)
            return header;

        // The file's own picture is culled to the view box, which a part may lie outside.
        var cull = new ShimSkiaSharp.SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom);
        using var picture = svg.SkiaModel.ToSKPicture(new ShimSkiaSharp.SKPicture(cull, model.Commands))!;
        using var data = picture.Serialize();
        return [.. header, .. data.ToArray()];
    }
}
