/*
 * Checks that a drawing cut into nodes still looks and measures like the drawing itself. One test
 * renders a scene of gradients, clips, masks and filters twice, with Svg.Skia and through the
 * nodes, and compares pixels. The others look at single nodes: their position and size, and which
 * definition an id finds when a shared file and a view both have one.
 */
using SkiaSharp;
using Svg.Skia;

namespace TenthDoor.Tools.Tests;

public sealed class DrawingTests : PackerTest
{
    [Fact]
    public void TheNodesTogetherLookLikeTheWholeDrawing()
    {
        // The origin is not at zero, so a node placed without regard to the view box would land
        // 100 across and 50 down from where it belongs.
        const string ViewBox = "-100 50 1136 640";
        // Nodes with an id sit inside turned, clipped, masked or blurred parents, beside shapes
        // without one. Cutting them apart must keep the inherited fill and stroke as well as the
        // drawing order.
        const string Scene = """
            <defs>
              <linearGradient id="sky"><stop stop-color="#137"/><stop offset="1" stop-color="#fc6"/></linearGradient>
              <pattern id="dots" width="40" height="40" patternUnits="userSpaceOnUse">
                  <circle cx="20" cy="20" r="12" fill="#0a0"/></pattern>
              <clipPath id="window"><circle cx="300" cy="300" r="160"/></clipPath>
              <mask id="fade"><rect x="700" y="100" width="150" height="300" fill="#999"/></mask>
              <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="12"/></filter>
              <g id="pawn"><circle r="40"/></g>
            </defs>
            <rect x="-100" y="50" width="100%" height="100%" fill="url(#sky)"/>
            <g transform="rotate(10 300 300)" fill="#c00" stroke="#000" stroke-width="12">
              <g id="frame" clip-path="url(#window)">
                <rect x="100" y="100" width="400" height="400" fill="url(#dots)"/>
                <use id="inner" href="#pawn" x="300" y="300"/>
                <rect x="280" y="200" width="40" height="300" fill="#fff"/>
              </g>
              <path d="M100 480h700v60z"/>
            </g>
            <g id="veiled" mask="url(#fade)" opacity=".8"><rect x="650" y="150" width="300" height="200" fill="#f0f"/></g>
            <circle id="glow" cx="600" cy="200" r="40" fill="#fff" filter="url(#soft)"/>
            """;
        var screen = new Node("screen");
        screen.Add<Surface>();
        View("", Scene, screen, ViewBox);

        using var svg = SKSvg.CreateFromSvg(Svg(Scene, ViewBox));
        using var expected = new SKBitmap(1136, 640);
        using (var canvas = new SKCanvas(expected))
            canvas.DrawPicture(svg.Picture);
        using var image = Renderer.Capture(1136, 640);
        using var seen = SKBitmap.FromImage(image);
        var (wanted, drawn) = (expected.Pixels, seen.Pixels);
        // Counts the pixels whose red or green does not fit; blue is not compared.
        Assert.Equal(0, Enumerable.Range(0, drawn.Length).Count(i => !Fits(i, c => c.Red) || !Fits(i, c => c.Green)));

        // Pictures are drawn on whole pixels, so an edge may lie anywhere between its neighbours.
        bool Fits(int pixel, Func<SKColor, int> channel)
        {
            // The nine values of n are the pixel and its neighbours: n = 0 is one row up and one
            // column left, -1137, and n = 8 is +1137. Clamping keeps indexes inside the picture at
            // its first and last pixels.
            var around = Enumerable.Range(0, 9).Select(n => pixel + (n / 3 - 1) * 1136 + n % 3 - 1)
                .Select(i => channel(wanted[Math.Clamp(i, 0, wanted.Length - 1)])).ToList();
            // The drawn value may leave the range of its neighbours by less than 40, which leaves
            // room for differences in smoothing and blur.
            return channel(drawn[pixel]) > around.Min() - 40 && channel(drawn[pixel]) < around.Max() + 40;
        }
    }

    /// <summary>
    /// Positions count from the middle of the view, here at (100, 50), with y pointing up. In the
    /// first case the stroke widens the rectangle to 18..62 by 8..32, so the size is 44 by 24; its
    /// middle (40, 20) becomes (-60, 30).
    /// </summary>
    [Theory]
    [InlineData("""<rect id="a" x="20" y="10" width="40" height="20" stroke="#000" stroke-width="4"/>""", -60, 30, 44, 24)]
    [InlineData("""<g transform="translate(100 50) scale(2)"><circle id="a" r="10"/></g>""", 0, 0, 40, 40)]
    [InlineData("""<g id="a"><rect width="10" height="10"/><rect x="90" y="90" width="10" height="10" fill="none"/></g>""", -50, 0,
        100, 100)]
    [InlineData("""<g id="a"><rect id="b" x="180" width="500" height="100"/></g>""", 90, 0, 20, 100)]
    [InlineData("""<rect id="a" x="300" width="20" height="100"/>""", 210, 0, 20, 100)]
    [InlineData("""<circle id="a" r="3" data-box="0 0 100 50" data-pivot="0 50"/>""", -100, 0, 100, 50)]
    public void ANodeHasTheRectangleOfWhatIsDrawn(string drawing, float x, float y, float width, float height)
    {
        // A shape without fill still counts towards the size, giving 100 by 100 in the third case.
        // A part reaching past the view is cut, so 180..680 becomes 180..200, but one lying wholly
        // outside keeps its size. With data-box and data-pivot the size is the box and the
        // position is the pivot's: (0, 50) becomes (-100, 0).
        var node = View("", drawing).Find("a")!;
        Assert.Equal((new Vector2(x, y), new Vector2(width, height)), (node.AnchoredPosition, node.Size));
    }

    [Fact]
    public void TheNearestDefinitionWinsAndASharedPartKeepsItsOwn()
    {
        // Both files define ink. The part refers to it from the shared file and must stay red,
        // while the view's own rectangle takes the view's blue.
        Write("shared/defs.svg", Svg("""
            <defs><linearGradient id="ink"><stop stop-color="#f00"/></linearGradient>
            <rect id="part" width="10" height="10" fill="url(#ink)"/></defs>
            """));
        var view = View("", """
            <linearGradient id="ink"><stop stop-color="#00f"/></linearGradient>
            <g id="a"><use href="#part"/><rect x="10" width="10" height="10" fill="url(#ink)"/></g>
            """);
        var picture = view.Find("a")!.Require<Image>().Picture!;
        // The part fills x from 0 to 10 and the rectangle 10 to 20, so the two points lie in the
        // middle of either half.
        Assert.Equal((new Color(1, 0, 0), new Color(0, 0, 1)), (picture.GetPixel(5, 5), picture.GetPixel(15, 5)));
    }
}
