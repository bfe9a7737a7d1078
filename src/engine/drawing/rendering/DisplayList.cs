/*
 * Flattens the tree of nodes into a list of items in painting order. Collect starts at each
 * surface, and Visit goes down from there, handing on matrix, opacity and masks. Each item made on
 * the way ends in Add, which drops what cannot be seen and files the rest by owner and slot, so
 * that IndexOf can match it with another frame's. Rasters names the rasters the list needs, and
 * Narrow is for after they are made, when the bounds can be drawn tighter.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TenthDoor.Engine;

/// <summary>What is to be seen of a stage in one frame, bottom first.</summary>
internal sealed class DisplayList(Viewport view, RasterCache rasters)
{
    private readonly List<DrawItem> items = [];
    private readonly Dictionary<(Component Owner, int Slot), int> places = [];
    /// <summary>
    /// Set by Collect and read only by IsAtRest, to compare an item's size with that of the frame
    /// before.
    /// </summary>
    private DisplayList? previous;

    /// <summary>
    /// This looks straight into the list's storage, so a span taken before Collect must not be used
    /// after it.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Where this list has the same owner's item, or -1.</summary>
    public int IndexOf(in DrawItem item) => places.GetValueOrDefault((item.Owner, item.Slot), -1);

    /// <param name="before">The frame before, which tells what is changing size. With none, all is taken to be at rest.</param>
    public void Collect(DisplayList? before)
    {
        items.Clear();
        places.Clear();
        previous = before;
        var surfaces = Surface.InDrawOrder;
        for (var i = 0; i < surfaces.Count; i++)
        {
            var node = surfaces[i].Node;
            // A surface begins without a mask, so the clips of its ancestors do not reach it, but
            // their opacity does. It is taken from the parent, because Visit multiplies in the
            // node's own.
            Visit(node, Modifiers.Of(node), node.WorldMatrix * view.WorldToPixels, OpacityOf(node.Parent), null);
        }
    }

    public HashSet<RasterKey> Rasters()
    {
        HashSet<RasterKey> keys = [];
        foreach (ref readonly var item in Items)
        {
            keys.Add(item.Raster);
            for (var mask = item.Mask; mask is not null; mask = mask.Outer)
                keys.Add(mask.Raster);
        }

        // Items and masks without a picture bring in the default key, which names no raster.
        keys.Remove(default);
        return keys;
    }

    /// <summary>Narrows the bounds of the pictures whose rasters have been made since they were listed.</summary>
    public void Narrow()
    {
        // The items are structs, so only a reference into the storage makes the new bounds stick.
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Picture is not null)
                item.Bounds = BoundsOf(item);
        }
    }

    /// <summary>
    /// While the raster is not made, Ink goes by the picture's extent, which may be wider than the
    /// ink. The mask's bounds, or the screen if there is none, cut the result.
    /// </summary>
    private SKRectI BoundsOf(in DrawItem item)
    {
        var made = item.Picture is not null ? rasters.Made(item.Raster) : null;
        return SKRectI.Intersect(item.Place.Reach(item.Ink(made)), item.Mask?.Bounds ?? view.Area);
    }

    private static float OpacityOf(Node? node) => node is null ? 1 : Modifiers.Of(node).Opacity * OpacityOf(node.Parent);

    private void Visit(Node node, Modifiers modifiers, Matrix3x2 toPixels, float opacity, MaskChain? mask)
    {
        opacity *= modifiers.Opacity;
        // A node squashed to nothing is skipped with its whole branch. The comparison is negated
        // so that a determinant that is not a number is skipped as well.
        if (opacity <= 0 || !(MathF.Abs(toPixels.GetDeterminant()) > 1e-9f))
            return;
        // Clipping comes before the node's own components, so it cuts them as well as the
        // children. A stencil is added only after them, since it masks the children alone.
        if (modifiers.Clips)
            mask = Within(mask, Placement.Of(node.Rect, toPixels));

        var stencil = modifiers.Stencil;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Image { Enabled: true } image when stencil?.ShowPicture != false:
                    AddImage(image, toPixels, opacity, mask);
                    break;
                case Label { Enabled: true, Text.Length: > 0 } label:
                    Add(ItemFor(label, node.Rect, toPixels, opacity, mask) with { Text = label.Layout });
                    break;
                case Particles { Enabled: true, IsPlaying: true } particles:
                    AddSpecks(particles, toPixels, opacity, mask);
                    break;
            }
        }

        if (stencil is not null)
            mask = StencilOf(node, toPixels, mask);
        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child that is a surface is left to Collect, which takes surfaces in their own
            // order; going into it here could list it twice.
            if (node.Children[i] is { Active: true } child && Modifiers.Of(child) is { IsSurface: false } own)
                Visit(child, own, child.LocalMatrix * toPixels, opacity, mask);
        }
    }

    /// <summary>A box that holds the whole screen masks nothing, and masked items miss the renderer's short cuts.</summary>
    private MaskChain? Within(MaskChain? outer, Placement box) =>
        box.IsUpright && box.Pixels.Contains(view.Area) ? outer : new MaskChain(outer, box);

    /// <summary>
    /// Without a usable picture the node's rectangle alone is the mask, and no raster is asked for.
    /// </summary>
    private MaskChain StencilOf(Node node, Matrix3x2 toPixels, MaskChain? outer)
    {
        if (node.Get<Image>() is not { Picture: { } picture, PictureRect: { Width: > 0, Height: > 0 } rect })
            return new MaskChain(outer, Placement.Of(node.Rect, toPixels));
        var place = Placement.Of(rect, toPixels);
        return new MaskChain(outer, place, RasterKey.Near(picture, place.Size * place.Scale, view.Scale));
    }

    /// <summary>
    /// The rim takes the graphic's alpha as well as the inherited opacity, so it fades along with
    /// what it surrounds.
    /// </summary>
    private static DrawItem ItemFor(Graphic graphic, Rect rect, Matrix3x2 toPixels, float opacity, MaskChain? mask) =>
        new(graphic, Placement.Of(rect, toPixels), (graphic.Color * graphic.Shade).ToSkia(opacity), mask)
        {
            Outline = graphic.Get<Outline>() is { Enabled: true } rim
                ? (rim.Color.ToSkia(opacity * graphic.Alpha), rim.Width)
                : default,
        };

    private void AddImage(Image image, Matrix3x2 toPixels, float opacity, MaskChain? mask)
    {
        var picture = image.MaterialIfUsed?.GetPicture(Material.Replacement) ?? image.Picture;
        // A full image is listed without a fill, so it needs no clip and may still count as opaque
        // in InkPainter.OpaqueArea.
        var fill = image.FillAmount < 1 ? image.Fill : Fill.None;
        if ((picture is null && !image.Solid) || (fill != Fill.None && image.FillAmount == 0))
            return;
        if (image.PictureRect is not { Width: > 0, Height: > 0 } rect)
            return;

        var item = ItemFor(image, rect, toPixels, opacity, mask) with
        {
            Border = image.Border,
            Fill = fill == Fill.None ? default : (fill, image.FillAmount, image.FillOrigin),
            Effect = Effect.Of(image.MaterialIfUsed),
        };
        if (picture is not null)
        {
            // An image that is changing size would otherwise ask for a raster of a new size each
            // frame. One with a border is exempt, as its corners keep their size while the box
            // stretches.
            item.Raster = IsAtRest(item) || image.Border > 0
                ? RasterKey.For(image, picture, item.Place.Scale, view.Scale)
                : rasters.StandInFor(RasterKey.Near(picture, rect.Size * item.Place.Scale, view.Scale), view.Scale);
        }

        Add(item);
    }

    private bool IsAtRest(in DrawItem item)
    {
        if (previous is null)
            return true;
        var at = previous.IndexOf(item);
        // A newcomer is compared with its own box under the bare view matrix. One that first shows
        // at half scale therefore counts as changing size, and one at full scale as at rest.
        var was = at >= 0 ? previous.items[at].Place : item.Place with { Matrix = view.WorldToPixels };
        return was.Size == item.Place.Size && Vector2.Distance(was.Scale, item.Place.Scale) < 1e-5f;
    }

    private void AddSpecks(Particles particles, Matrix3x2 toPixels, float opacity, MaskChain? mask)
    {
        // The visible area is given in the world's coordinates, so it is placed by the view and
        // not by the node's matrix.
        if (particles.VisibleArea is { } area)
            mask = new MaskChain(mask, Placement.Of(area, view.WorldToPixels));
        var picture = particles.Picture ?? Particles.SoftDot;
        // The width becomes 1 and the height follows the picture: 64 by 32 gives (1, 0.5), so a
        // speck's size is its width.
        var shape = picture.Size / picture.Size.X;
        // All the specks share one raster, sized for the larger of their starting and their grown
        // size, unless they are snapped.
        var raster = RasterKey.At(picture, shape * particles.Size * MathF.Max(1, particles.Growth) * view.Scale);

        // Specks that fly a pixel a frame and keep their size, as rain does, may as well be copied to whole pixels.
        var snapped = particles.Growth == 1 && particles.Speed >= Clock.StepsPerSecond;
        for (var slot = 0; slot < particles.Count; slot++)
        {
            if (particles.Speck(slot) is not { Size: > 0 } speck)
                continue;
            var size = shape * speck.Size;
            // InkPainter copies pixel for pixel only if raster and box agree in size, so each
            // speck asks for a raster of its own size.
            if (snapped)
                raster = RasterKey.At(picture, size * view.Scale);
            var rect = new Rect(speck.Position - size / 2, size);
            var color = particles.Color.ToSkia(opacity * speck.Opacity);
            Add(new DrawItem(particles, Placement.Of(rect, toPixels), color, mask) { Slot = slot, Raster = raster });
        }
    }

    private void Add(DrawItem item)
    {
        // Bounds come after the colour test, as they are the dearer step. The index is noted just
        // before the item is appended, so the count is its place.
        if (item.Color.Alpha == 0)
            return;
        item.Bounds = BoundsOf(item);
        if (!item.Bounds.IntersectsWith(view.Area))
            return;
        places[(item.Owner, item.Slot)] = items.Count;
        items.Add(item);
    }
}
