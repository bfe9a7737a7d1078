/*
 * Records the colours of all nodes below the button at start, paints them grey on press and
 * restores them on release.
 */
namespace QZ;

/// <summary>A button that greys everything below it while it is pressed.</summary>
public class ColorButton : Button
{
    private static readonly Color Pressed = new(0.6f, 0.6f, 0.6f);

    private Color[] m_initColor = [];

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Tint(_ => Pressed);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Tint(recorded => recorded);
    }

    protected override void OnStart() => m_initColor = [.. Descendants().Select(graphic => graphic?.Color ?? Color.White)];

    /// <summary>
    /// Nodes without a graphic yield null, which keeps their place in the list.
    /// </summary>
    private IEnumerable<Graphic?> Descendants() =>
        Node.Tree().Skip(1).Select(node => node.Get<Image>() ?? (Graphic?)node.Get<Label>());

    private void Tint(Func<Color, Color> fromRecorded)
    {
        // Pairs by position, so adding or reordering children after the start shifts the colours.
        // The current alpha is kept, not the recorded one.
        foreach (var (graphic, recorded) in Descendants().Zip(m_initColor))
            graphic?.Color = fromRecorded(recorded).WithAlpha(graphic.Alpha);
    }
}
