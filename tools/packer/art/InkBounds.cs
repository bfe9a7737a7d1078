/*
 * Replays a picture's recorded commands without drawing them, to find the area its shapes can
 * touch. The constructor does all the work: Walk goes through the commands in order and keeps
 * matrix, clip and mask flag in `state`, and Cover grows Bounds by each shape that is left after
 * clipping. Paths are mapped by the current matrix before they are measured, so the bounds are in
 * the picture's outermost coordinates.
 */
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace TenthDoor.Packer;

/// <summary>Measures what a list of drawing commands covers: strokes and filters included, clips taken off.</summary>
internal sealed class InkBounds
{
    private readonly SkiaModel converter;
    private readonly Stack<State> saved = [];
    /// <summary>
    /// The clip starts as a finite square, a million units each way, so a filter met before any
    /// clip covers that whole square.
    /// </summary>
    private State state = new(SKMatrix.Identity, new SKRect(-1e6f, -1e6f, 1e6f, 1e6f), IsMask: false);

    public InkBounds(Model.SKPicture picture, SkiaModel converter)
    {
        this.converter = converter;
        Walk(picture);
    }

    /// <summary>Around every shape, even a transparent one; null when there is none.</summary>
    public SKRect? Bounds { get; private set; }

    /// <summary>
    /// Can be false while Bounds is set, when the counted shapes are all fully transparent.
    /// </summary>
    public bool PaintsAnything { get; private set; }

    private void Walk(Model.SKPicture? picture)
    {
        foreach (var command in picture?.Commands ?? [])
        {
            switch (command)
            {
                case Model.SaveCanvasCommand:
                    saved.Push(state);
                    break;
                case Model.SaveLayerCanvasCommand { Paint: var paint }:
                    saved.Push(state);
                    // Shapes in a DstIn layer only mask what is already there, so they must not
                    // widen the bounds. Layers nested inside inherit the flag until the matching
                    // restore.
                    state = state with { IsMask = state.IsMask || paint?.BlendMode == Model.SKBlendMode.DstIn };

                    // A filter may paint anywhere in its region, which is the clip just set.
                    if (paint?.ImageFilter is not null)
                        Cover(state.Clip, visible: true);
                    break;
                case Model.RestoreCanvasCommand:
                    state = saved.Pop();
                    break;
                case Model.SetMatrixCanvasCommand matrix:
                    // The new matrix acts on points first, then the old one: after a move by 10, a
                    // scale by 2 takes 3 to 16.
                    state = state with { Matrix = state.Matrix.PreConcat(converter.ToSKMatrix(matrix.DeltaMatrix)) };
                    break;
                case Model.ClipRectCanvasCommand { Rect: var rect }:
                    // A rotated clip becomes the upright rectangle around it, so the clip kept
                    // here may be larger than the real one.
                    Clip(state.Matrix.MapRect(new SKRect(rect.Left, rect.Top, rect.Right, rect.Bottom)));
                    break;
                case Model.ClipPathCanvasCommand clip when converter.ToSKPath(clip.ClipPath) is { } path:
                    Clip(Measure(path));
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    Cover(Measure(Outline(path, paint)), visible: paint.Shader is not null || paint.Color is not { Alpha: 0 });
                    break;
                case Model.DrawPictureCanvasCommand nested:
                    var before = state;
                    Walk(nested.Picture);
                    state = before;
                    break;
            }
        }
    }

    private SKPath Outline(Model.SKPath source, Model.SKPaint style)
    {
        var path = converter.ToSKPath(source);
        if (style.Style == Model.SKPaintStyle.Fill)
            return path;

        // A stroke is measured as the area it fills: a line of width 4 reaches 2 to each side,
        // plus its caps and joins.
        using var stroke = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = style.StrokeWidth,
            StrokeMiter = style.StrokeMiter,
            StrokeCap = converter.ToSKStrokeCap(style.StrokeCap),
            StrokeJoin = converter.ToSKStrokeJoin(style.StrokeJoin),
        };
        return stroke.GetFillPath(path) ?? path;
    }

    /// <summary>
    /// Disposes the path it is given, so callers must not use it again. The path itself is
    /// transformed, not its box, which keeps the result tight under rotation.
    /// </summary>
    private SKRect Measure(SKPath path)
    {
        using (path)
        {
            using var placed = new SKPath();
            path.Transform(state.Matrix, placed);
            return placed.TightBounds;
        }
    }

    private void Clip(SKRect rect) => state = state with { Clip = SKRect.Intersect(state.Clip, rect) };

    private void Cover(SKRect rect, bool visible)
    {
        // This must come before the intersection: a shape outside the clip would yield an empty
        // rectangle at 0, 0, and the union would stretch Bounds to there.
        if (state.IsMask || state.Clip.IsEmpty || rect.IsEmpty || !state.Clip.IntersectsWithInclusive(rect))
            return;

        rect = SKRect.Intersect(state.Clip, rect);
        Bounds = Bounds is { } bounds ? SKRect.Union(bounds, rect) : rect;
        PaintsAnything |= visible;
    }

    private sealed record State(SKMatrix Matrix, SKRect Clip, bool IsMask);
}
