using SkiaSharp;

namespace TenthDoor.Packer;

/// <summary>A finished picture.</summary>
/// <param name="Recording">A serialised Skia picture with its origin at the top left.</param>
public sealed record Artwork(string Name, Vector2 Size, byte[] Recording)
{
    public PackedAsset Pack() => PackedAsset.OfPicture(Name, Size, Recording);

    /// <param name="ink">How far the drawing reaches, which may be beyond the picture's size.</param>
    internal static Artwork Record(string name, Vector2 size, SKRect ink, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(ink));
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();
        return new Artwork(name, size, data.ToArray());
    }
}
