namespace TenthDoor.Engine;

/// <summary>Shows a picture, tinted by its colour and stretched over its node's rectangle.</summary>
public class Image : Graphic
{
    private Material? material;

    /// <summary>With none the image draws nothing, unless it is <see cref="Solid"/>; it can still be hit.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Without a picture, draw a flat rectangle of the image's colour.</summary>
    public bool Solid { get; set; }

    /// <summary>Fit the picture in the middle of the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The width of the picture's rim that keeps its size while the middle stretches; 0 stretches it all.</summary>
    public float Border { get; set; }

    public Fill Fill { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Where a radial fill starts, in degrees counter-clockwise from the top.</summary>
    public float FillOrigin { get; set; }

    /// <summary>Above 0, only the parts of the picture that are at least this opaque are hit.</summary>
    public float AlphaThreshold { get; set; }

    public override Vector2 PreferredSize => Picture?.Size ?? Node.Size;

    /// <summary>This image's own effect values, unless it has been given another's to share.</summary>
    public Material Material => material ??= new Material();

    internal Material? MaterialIfUsed => material;

    /// <summary>The part of the node's rectangle that the picture covers.</summary>
    internal Rect PictureRect
    {
        get
        {
            var rect = Node.Rect;
            if (!PreserveAspect || Picture is null)
                return rect;
            var size = Picture.Size * MathF.Min(rect.Width / Picture.Size.X, rect.Height / Picture.Size.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    public void UseMaterial(Material shared) => material = shared;

    /// <summary>Gives the node its picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture is null)
            return;
        Node.AnchorMax = Node.AnchorMin;
        Node.Size = Picture.Size;
    }

    public override bool Contains(Vector2 local) => base.Contains(local) && IsOpaqueAt(local, AlphaThreshold);

    internal bool IsOpaqueAt(Vector2 local, float threshold)
    {
        if (threshold <= 0 || Picture is null)
            return true;
        var rect = PictureRect;
        var share = (local - rect.Min) / rect.Size;
        return rect.Contains(local)
            && Picture.GetPixel((int)(share.X * Picture.Width), (int)(share.Y * Picture.Height)).A >= threshold;
    }
}
