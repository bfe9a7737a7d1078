using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>A box from (0, 0) to <paramref name="Size"/>, y down, and the matrix that takes it to pixels.</summary>
internal readonly record struct Placement(Matrix3x2 Matrix, Vector2 Size)
{
    public SKRect Box => SKRect.Create(Size.X, Size.Y);

    /// <summary>Pixels a unit, along each of the box's own axes.</summary>
    public Vector2 Scale => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public bool IsUpright => MathF.Abs(Matrix.M12) + MathF.Abs(Matrix.M21) < 1e-5f;

    /// <summary>The whole pixels that an upright box covers.</summary>
    public SKRectI Pixels => SKRectI.Round(Matrix.ToSkia().MapRect(Box));

    /// <summary>Places a rectangle that is given y up, as nodes give theirs.</summary>
    public static Placement Of(Rect rect, Matrix3x2 toPixels) =>
        new(new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * toPixels, rect.Size);

    /// <summary>Every pixel that drawing in this part of the box may touch, with room for smoothing and snapping.</summary>
    public SKRectI Reach(SKRect part)
    {
        const float far = 1 << 20;
        var rect = SKRect.Intersect(Matrix.ToSkia().MapRect(part), new SKRect(-far, -far, far, far));
        return new SKRectI((int)rect.Left - 3, (int)rect.Top - 3, (int)rect.Right + 4, (int)rect.Bottom + 4);
    }
}
