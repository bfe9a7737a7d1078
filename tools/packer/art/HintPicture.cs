/*
 * Draws a small still of a view for a hint, either the view as a whole or a close-up of one node
 * with the rest dimmed. Cut works out the scale and the centre, Draw paints the tree of nodes
 * recursively, and Mark then veils the surroundings and rims the subject. Scales are in drawing
 * units per pixel of the picture, so a larger number shows more of the view.
 */
using SkiaSharp;

namespace TenthDoor.Packer;

/// <summary>
/// Cuts a picture out of a view as it starts, with its subject shown even if that starts hidden. Labels are left out.
/// </summary>
internal static class HintPicture
{
    /// <summary>
    /// How many times the subject's own extent a close-up shows, if the two other limits allow it.
    /// </summary>
    private const float Margin = 1.5f;
    private const float GreatestZoom = 1.25f;

    /// <summary>The most of a close-up's width or height that may be cut away so that it fills the picture without bars.</summary>
    private const float MostCut = 0.2f;

    private static readonly Vector2 Size = new(420, 236);
    private static readonly SKColor Backdrop = new(0x12, 0x0d, 0x0e);
    private static readonly SKColor Brass = new(0xe9, 0xc4, 0x6f);

    public static Artwork Cut(string name, NodeModel subject)
    {
        var (view, focus) = (subject.View.Layout.Box, subject.Layout.Box);
        // For a view as subject, the larger ratio shows all of it, perhaps with bars; for a
        // close-up, the smaller one is the widest cut that stays inside the view.
        var whole = Shrink(view.Size / Size, cover: subject.IsView);
        // A view of 1280 by 720 has ratios of about 3.048 and 3.051, so it is filled and loses a
        // sliver. One of 500 by 500 has 1.19 and 2.12, and keeps its bars, as 1.19 is below 2.12 *
        // 0.8.
        if (subject.IsView && Shrink(view.Size / Size, cover: false) is var filled && filled >= whole * (1 - MostCut))
            whole = filled;
        // A subject of 84 by 59 needs 0.25; with the margin that is 0.375, which the greatest zoom
        // raises to 1 / 1.25 = 0.8. The outer maximum comes last, so that a subject too big for
        // the widest cut still fits.
        var shrink = subject.IsView ? whole : Math.Max(Shrink(focus.Size / Size, cover: true),
            Math.Min(whole, Math.Max(1 / GreatestZoom, Margin * Shrink(focus.Size / Size, cover: true))));
        // How far the centre may move before the picture passes the view's edge: at 0.8, a view
        // 1280 wide leaves (1280 - 336) / 2 = 472. Where the view is smaller than the cut it is
        // zero, which centres the view.
        var slack = Vector2.Max(Vector2.Zero, view.Size - Size * shrink) / 2;
        var centre = Vector2.Clamp(focus.Centre, view.Centre - slack, view.Centre + slack);
        // These are drawn even if inactive or transparent. The subject's descendants are not among
        // them, so its hidden children stay hidden.
        var shown = subject.SelfAndAncestors.ToHashSet();
        var frame = SKRect.Create(Size.X, Size.Y);
        return Artwork.Record(name, Size, frame, canvas =>
        {
            canvas.ClipRect(frame);
            canvas.DrawColor(Backdrop, SKBlendMode.SrcOver);
            // The steps apply to a point in reverse: the chosen centre goes to the origin, is
            // scaled, and ends in the middle of the picture.
            canvas.Translate(Size.X / 2, Size.Y / 2);
            canvas.Scale(1 / shrink);
            canvas.Translate(-centre.X, -centre.Y);
            Draw(canvas, subject.View, shown);
            // The scale is made positive because a mirrored node would give a negative size. The
            // addition leaves 12 pixels of the picture free on each side. This comes after Draw,
            // since the veil must lie over the nodes.
            if (!subject.IsView)
                Mark(canvas, focus with { Size = focus.Size * Vector2.Abs(subject.Layout.Scale) + new Vector2(24 * shrink) }, shrink);
        });

        static float Shrink(Vector2 ratio, bool cover) => cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
    }

    // A tall or wide subject leaves most of the room in the picture, so the cut alone would not point at it.
    private static void Mark(SKCanvas canvas, Box lit, float unit)
    {
        using var hole = new SKRoundRect(new SKRect(lit.Min.X, lit.Min.Y, lit.Max.X, lit.Max.Y), 16);
        // The clip stays in force for the rim too, so only the outer half of its stroke shows.
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Backdrop.WithAlpha(70), SKBlendMode.SrcOver);
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4 * unit, Color = Brass };
        canvas.DrawRoundRect(hole, rim);
    }

    /// <summary>
    /// An Alpha member wins over the fourth number of Color; a missing component, or one with
    /// neither, counts as opaque.
    /// </summary>
    private static float AlphaOf(ComponentModel? component) => component?.Members switch
    {
        { } members when members.GetValueOrDefault(nameof(Graphic.Alpha)) is double alpha => (float)alpha,
        { } members when members.GetValueOrDefault(nameof(Graphic.Color)) is float[] colour => colour[3],
        _ => 1,
    };

    private static void Draw(SKCanvas canvas, NodeModel node, HashSet<NodeModel> shown)
    {
        // Returning here drops the whole subtree, including any other view nested in this one.
        if (!shown.Contains(node) && (!node.Active || node.IsView || AlphaOf(node.Get(typeof(GroupOpacity))) == 0))
            return;

        // Undoes the turn, scale and clip on return, so children inherit them but siblings do not.
        using var restore = new SKAutoCanvasRestore(canvas);
        var (layout, box) = (node.Layout, node.Layout.Box);
        var pivot = box.PointAt(layout.Pivot);
        // The angle is negated because y runs down in a drawing and up in the engine.
        canvas.RotateDegrees(-layout.Angle, pivot.X, pivot.Y);
        canvas.Scale(layout.Scale.X, layout.Scale.Y, pivot.X, pivot.Y);
        var image = node.Get(typeof(Image));
        var alpha = shown.Contains(node) ? 1 : AlphaOf(image);
        var rect = SKRect.Create(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y);
        // Pictures outside the clip are rejected first, which spares deserialising them.
        if (image?.Members.GetValueOrDefault(nameof(Image.Picture)) is Artwork artwork && alpha > 0 && !canvas.QuickReject(rect))
        {
            using var picture = SKPicture.Deserialize(artwork.Recording);
            using var fade = alpha < 1 ? new SKPaint { ColorF = new SKColorF(0, 0, 0, alpha) } : null;
            var scale = box.Size / artwork.Size;
            canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale.X, scale.Y, rect.Left, rect.Top), fade);
        }

        // The mask is set after the node's own picture is drawn, so it cuts the children alone.
        if (node.Get(typeof(RectMask)) is not null)
            canvas.ClipRect(rect);
        foreach (var child in node.Children)
            Draw(canvas, child, shown);
    }
}
