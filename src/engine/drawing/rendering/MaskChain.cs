using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>A mask within the masks around it: a box, or the ink of a picture in that box.</summary>
internal sealed record MaskChain(MaskChain? Outer, Placement Place, RasterKey Raster = default)
{
    public SKRectI Bounds { get; } =
        Outer is null ? Place.Reach(Place.Box) : SKRectI.Intersect(Outer.Bounds, Place.Reach(Place.Box));

    public Picture? Picture => Raster.Picture;

    public bool IsOrLiesIn(MaskChain other) => ReferenceEquals(this, other) || (Outer?.IsOrLiesIn(other) ?? false);
}
