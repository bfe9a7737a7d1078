/*
 * Checks that the renderer's shortcuts do not show. Survey reports the areas that changed since
 * the last look, Draw repaints only what is needed into pixels kept from the frame before, and
 * PaintAll paints everything and serves as the measure. Differences compares two such bitmaps.
 * Other tests watch what is flattened, which rasters are kept or warmed, and how the screen fits a
 * window of another shape.
 */
using SkiaSharp;

namespace TenthDoor.Engine.Tests;

public sealed class RendererTests : DrawingTest
{
    [Theory]
    [InlineData(1, 400, 200, 0)]
    [InlineData(2, 517, 333, 0)]
    [InlineData(3, 700, 231, 35)]
    [InlineData(4, 1001, 500, 0)]
    public void RedrawingWhatChangedGivesTheSamePixelsAsRedrawingAll(int seed, int width, int height, float turn)
    {
        // The seed fixes every random choice, so a frame that fails will fail again.
        var dice = new Random(seed);
        // This picture is drawn on while in use, so the renderer must notice new pixels in a
        // picture it already knows.
        var scratched = new Picture(8, 8);
        var images = Enumerable.Range(0, 12)
            .Select(i => Put(new Image { Picture = i % 4 == 0 ? null : Disc(), Solid = true }, 30, 30))
            .ToList();
        images.ForEach(image => image.Node.AnchoredPosition = Anywhere());
        images[1].Picture = scratched;
        images[2].Node.Add<PictureMask>();
        images[4].Node.Add<RectMask>();
        var label = Put(new Label { Text = "fjord", Italic = true });
        label.Node.Add<Outline>();
        Put(new Particles { Count = 5 });
        string[] effects = [Material.HazePower, Material.Shine, Material.HoleRadius];
        // The last three changes ignore the image they are handed. Only images 5 to 11 get a new
        // parent, and only the root or images 2 and 4, which never move, so no node can end up
        // inside itself.
        Action<Image>[] changes =
        [
            image => image.Node.Position = Screen.Rect.Center + Anywhere(),
            image => image.Node.Active = dice.Next(4) > 0,
            image => image.Node.SiblingIndex = dice.Next(14),
            image => image.Node.Angle = dice.Next(3) * turn,
            image => image.Node.Scale = new Vector2(dice.Next(-1, 3), 1.3f),
            image => image.Color = new Color(dice.NextSingle(), 1, 1, dice.Next(3) / 2f),
            image => (image.Fill, image.FillAmount) = ((Fill)dice.Next(5), dice.NextSingle()),
            image => image.Material.SetFloat(effects[dice.Next(effects.Length)], dice.NextSingle()),
            _ => images[dice.Next(5, 12)].Node.SetParent(dice.GetItems([Root, images[2].Node, images[4].Node], 1)[0]),
            _ => scratched.SetPixel(dice.Next(8), dice.Next(8), Color.White),
            _ => label.Text = $"fjord {dice.Next(1000)}",
        ];

        using var renderer = new Renderer(width, height) { RasterBudget = 0 };
        using SKBitmap patched = new(width, height), whole = new(width, height);
        // The patched bitmap is never cleared between frames, so an area wrongly left out keeps
        // its old pixels and shows in the comparison.
        using var patchedPixels = patched.PeekPixels();
        using var wholeCanvas = new SKCanvas(whole);
        for (var frame = 0; frame < 600; frame++)
        {
            // Quiet stretches, in which only the specks move, let the backdrop form.
            if (frame % 150 < 100)
                changes[dice.Next(changes.Length)](images[dice.Next(images.Count)]);
            // The step comes before both paintings, so that they show the same moment.
            Stage.Step();
            renderer.Draw(patchedPixels);
            renderer.PaintAll(wholeCanvas);

            // Skia smooths a slanted edge a little differently where a clip cuts it, and the backdrop cuts it in other places.
            var (largest, channels) = Differences(patched, whole);
            // Without turned images no channel may be off by more than 3. With them, fewer than
            // 250 channels may be off by more than 8, however far.
            Assert.True(turn == 0 ? largest <= 3 : channels < 250, $"Frame {frame}: {channels} differ by up to {largest}.");
        }

        // Keeps centres within 90 and 40 of the middle, so inside the screen.
        Vector2 Anywhere() => new(dice.NextSingle() * 180 - 90, dice.NextSingle() * 80 - 40);
    }

    [Fact]
    public void OnlyTheSurroundingsOfAChangeAreRedrawn()
    {
        Put(new Image { Solid = true }, 200, 100);
        var lamp = Put(new Image { Picture = Disc() }, 10, 10);
        Put(new Image { Solid = true, Alpha = 0.3f }, 200, 100);
        using var renderer = new Renderer(800, 400);
        // The first survey has nothing to compare with and reports the whole window. It also
        // remembers what it saw, so the second finds no change.
        Assert.Equal([SKRectI.Create(800, 400)], renderer.Survey());
        Assert.Empty(renderer.Survey());

        lamp.Node.Angle = 5;
        // At 4 pixels to a unit the lamp covers 40 by 40, the least that must be redrawn. The
        // sheets below and above it fill the window but have not changed, so they must not widen
        // the area.
        Assert.InRange(renderer.Survey().Sum(area => area.Width * area.Height), 40 * 40, 100 * 100);
    }

    [Fact]
    public void StillLayersAboveAMovingOneAreFlattenedUnlessTheyOverlapIt()
    {
        Put(new Image { Solid = true, Color = Color.Black }, 200, 100);
        var sign = Put(new Image { Picture = Disc() }, 20, 20);
        var over = Put(new Image { Picture = Disc(), Alpha = 0.5f }, 30, 30);
        var apart = Put(new Image { Picture = Disc() }, 30, 30);
        (sign.Node.AnchoredPosition, over.Node.AnchoredPosition, apart.Node.AnchoredPosition) = (new(-50, 0), new(-45, 5), new(50, 0));

        using var renderer = new Renderer(400, 200);
        using SKBitmap patched = new(400, 200), whole = new(400, 200);
        using var patchedPixels = patched.PeekPixels();
        using var wholeCanvas = new SKCanvas(whole);
        // Only the sign changes from frame to frame; the other layers stay still long enough to be
        // flattened.
        for (var frame = 0; frame < 50; frame++)
        {
            sign.Node.Angle = frame * 7;
            renderer.Draw(patchedPixels);
        }

        renderer.PaintAll(wholeCanvas);
        Assert.Equal(0, Differences(patched, whole).Channels);
        // Of the four layers the black sheet and the one set apart remain. The half-clear one is
        // still too, but it overlaps the turning sign and has to be painted over it each time.
        Assert.Equal(2, renderer.Flattened.Count());
        Assert.DoesNotContain(renderer.Flattened, item => item.Owner == sign || item.Owner == over);
    }

    [Fact]
    public void RastersOutOfSightAreDroppedUnderTheBudget()
    {
        var image = Put(new Image());
        using var renderer = new Renderer(200, 100) { RasterBudget = 100_000 };
        for (var i = 0; i < 20; i++)
        {
            image.Picture = Disc();
            renderer.Survey();
        }

        // Each disc is a new picture of 25,600 bytes, so twenty would need 512,000. Three fit the
        // budget, and at least two must be left, so that dropping everything does not pass.
        Assert.InRange(renderer.RasterBytes, 2 * 80 * 80 * 4, 100_000);
    }

    [Fact]
    public void APictureThatHasGrownComesToRestSharp()
    {
        var disc = Put(new Image { Picture = Disc() }, 80, 80);
        using var renderer = new Renderer(400, 200);
        using var grown = new SKBitmap(400, 200);
        using var pixels = grown.PeekPixels();
        // The scale of 1 comes twice, so the last frame finds the disc at rest and can show it
        // sharp, whatever size it was kept at before.
        foreach (var scale in (float[])[0.1f, 0.3f, 0.7f, 1.1f, 1, 1])
        {
            disc.Node.Scale = new Vector2(scale);
            renderer.Draw(pixels);
        }

        using var fresh = SKBitmap.Decode(Renderer.Snapshot(400, 200));
        Assert.Equal(0, Differences(grown, fresh).Channels);
    }

    [Fact]
    public void HiddenPicturesAreWarmedNearestFirstAsFarAsTheBudgetGoes()
    {
        var rooms = Enumerable.Range(0, 5).Select(_ => Put(new Image { Picture = Disc() })).ToList();
        var closeUp = Put(new Image { Picture = Disc() }, parent: rooms[3].Node);
        foreach (var image in rooms.Append(closeUp))
            image.Node.Active = image == rooms[3];

        // Only room 3 is shown, and the budget holds three discs of 80 by 80. The hidden child
        // comes first, then the siblings on either side; rooms 0 and 1 no longer fit.
        var warmed = Neighbours.Of(rooms[3].Node, viewScale: 1, least: 0, budget: 3 * 80 * 80 * 4);
        Assert.Equal([closeUp.Picture, rooms[2].Picture, rooms[4].Picture], warmed.Select(key => key.Picture));
    }

    [Fact]
    public void AWindowOfAnotherShapeGetsBarsThatThePointerAllowsFor()
    {
        Put(new Image { Solid = true }, 1000, 1000);
        using var shot = SKBitmap.Decode(Renderer.Snapshot(400, 400));
        // The screen fits at a scale of 2 and is 200 high, which leaves bars of 100 above and
        // below: row 99 is bar, row 100 is picture.
        Assert.Equal([SKColors.Black, SKColors.White], [shot.GetPixel(0, 99), shot.GetPixel(0, 100)]);
        // The window counts y from the top and the screen from the bottom, so the picture's first
        // row is y = 100.
        Assert.Equal(new Vector2(50, 100), new Viewport(400, 400, Screen.Size).ToScreen(new Vector2(100, 100)));
    }

    /// <summary>
    /// Gives the largest difference of any channel, and how many differ by more than 8. Both
    /// bitmaps must have the same size and pixel format, as they are compared byte by byte.
    /// </summary>
    private static (int Largest, int Channels) Differences(SKBitmap first, SKBitmap second)
    {
        ReadOnlySpan<byte> a = first.GetPixelSpan(), b = second.GetPixelSpan();
        var (largest, channels) = (0, 0);
        // Skips the equal start; for equal bitmaps that is the whole length, and the loop does not
        // run.
        for (var i = a.CommonPrefixLength(b); i < a.Length; i++)
        {
            var difference = Math.Abs(a[i] - b[i]);
            (largest, channels) = (Math.Max(largest, difference), channels + (difference > 8 ? 1 : 0));
        }

        return (largest, channels);
    }
}
