/*
 * Draws pictures, fills, masks, outlines and particles on a screen of 200 by 100 and checks single
 * pixels. Put places a component on a new node, in a box of 80 by 80 at the centre unless told
 * otherwise, and Seen captures the screen afresh and reads one place, counted from the middle with
 * y up. A change to a node therefore shows in the next Seen without a step of the stage; only the
 * particles need time to pass.
 */
using SkiaSharp;

namespace TenthDoor.Engine.Tests;

public sealed class ImageTests : DrawingTest
{
    /// <summary>
    /// The colour of the bare screen, which tests read as "not drawn here".
    /// </summary>
    private static readonly SKColor Nothing = SKColors.Black;

    [Fact]
    public void AnImageWithoutAPictureDrawsOnlyWhenSolid()
    {
        var image = Put(new Image());
        Assert.Equal(Nothing, Seen(0, 0));
        image.Solid = true;
        Assert.Equal(SKColors.White, Seen(0, 0));
    }

    [Fact]
    public void APictureIsTurnedMirroredTintedAndFadedWithItsNode()
    {
        var image = Put(new Image { Picture = Disc() });
        // (38, 38) lies inside the box but 53.7 from its centre, outside the disc's radius of 40.
        Assert.Equal([SKColors.Red, SKColors.Blue, Nothing], [Seen(0, 20), Seen(0, -20), Seen(38, 38)]);
        image.Node.Angle = 90;
        Assert.Equal(SKColors.Red, Seen(-20, 0));
        // Half a turn about the x axis puts the red half below, and replaces the quarter turn set
        // before.
        image.Node.Angles = new Vector3(180, 0, 0);
        Assert.Equal(SKColors.Red, Seen(0, -20));
        image.Color = new Color(0.5f, 1, 1);
        Root.Add<GroupOpacity>().Alpha = 0.5f;
        // The tint halves red and the group's opacity halves it again over black: 255 / 4 is about
        // 64.
        Assert.InRange(Seen(0, -20).Red, 62, 66);
    }

    [Theory]
    [InlineData(Fill.FromLeft, -30, 0, 0, 0)]
    [InlineData(Fill.FromRight, 30, 0, 0, 0)]
    [InlineData(Fill.FromTop, 0, 30, 0, 0)]
    [InlineData(Fill.FromBottom, 0, -30, 0, 0)]
    [InlineData(Fill.Clockwise, 35, 35, -20, 20)]
    [InlineData(Fill.CounterClockwise, -35, 35, 20, 20)]
    public void AQuarterFillShowsItsOwnQuarter(Fill fill, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        // A straight quarter is a strip 20 wide, from the edge at 40 in to 20, so 30 is shown and
        // 0 is not. The round fills start at the top, so their first quarter is a corner.
        Put(new Image { Solid = true, Fill = fill, FillAmount = 0.25f });
        Assert.Equal([SKColors.White, Nothing], [Seen(shownX, shownY), Seen(hiddenX, hiddenY)]);
    }

    [Fact]
    public void AspectAndBorderEachKeepPartOfTheShapeInAWideRectangle()
    {
        var image = Put(new Image { Picture = Disc() }, width: 180);
        // Stretched to 180 by 80, the disc is an ellipse that covers (60, 5) but not (55, 36).
        Assert.Equal([SKColors.Red, Nothing], [Seen(60, 5), Seen(55, 36)]);
        // The border keeps the outer 38 units unstretched. (55, 36) then shows the place 5 across
        // and 36 up from the disc's centre, which is inside it.
        image.Border = 38;
        Assert.Equal(SKColors.Red, Seen(55, 36));
        (image.Border, image.PreserveAspect) = (0, true);
        // With its aspect kept, the disc is 80 wide again and ends at x = 40.
        Assert.Equal(Nothing, Seen(60, 5));
    }

    [Fact]
    public void PixelsCountFromTheBottomAndDecideHitsAboveAThreshold()
    {
        var image = Put(new Image { Picture = Disc() });
        Assert.Equal(new Color(0, 0, 1), image.Picture!.GetPixel(40, 5));
        // Without a threshold the whole box is hit, even its clear corner.
        Assert.True(image.Contains(new Vector2(38)));
        image.AlphaThreshold = 0.5f;
        Assert.False(image.Contains(new Vector2(38)));
        Assert.True(image.Contains(new Vector2(10)));

        var written = new Picture(2, 2);
        written.SetPixel(0, 0, Color.White);
        image.Material.SetPicture(Material.Replacement, written);
        // The replacement is drawn instead of the disc, each of its pixels 40 units wide, and
        // pixel (0, 0) is at the bottom left.
        Assert.Equal([SKColors.White, Nothing], [Seen(-30, -30), Seen(-30, 30)]);
    }

    [Fact]
    public void MasksNestAndLeaveLaterSiblingsAlone()
    {
        var window = Put(new RectMask(), height: 40);
        var stencil = Put(new Image { Picture = Disc(100) }, 100, 100, window.Node);
        stencil.Node.AnchoredPosition = new Vector2(50, 0);
        stencil.Node.Add<PictureMask>().ShowPicture = false;
        Put(new Image { Solid = true }, 400, 400, stencil.Node);
        Put(new Image { Solid = true }, 10, 10).Node.AnchoredPosition = new Vector2(-80, 0);
        // The window spans 40 by 20 each way from the centre, and the disc reaches from x = 0 to
        // 100. (2, 19) is in the window but 51.6 from the disc's centre, (45, 0) is in the disc
        // but outside the window, and the later sibling at -80 is cut by neither.
        Assert.Equal([SKColors.White, Nothing, Nothing, SKColors.White], [Seen(20, 0), Seen(2, 19), Seen(45, 0), Seen(-80, 0)]);
    }

    [Fact]
    public void AHoleIsClearAroundItsCentre()
    {
        var sheet = Put(new Image { Solid = true }, 200, 100);
        sheet.Material.SetVector(Material.HoleCentre, new Vector2(50, 20));
        sheet.Material.SetFloat(Material.HoleRadius, 20);
        Assert.Equal([Nothing, SKColors.White, SKColors.White], [Seen(50, 20), Seen(50, -20), Seen(-50, 20)]);
    }

    [Fact]
    public void AnOutlineRimsAPicture()
    {
        Put(new Image { Picture = Disc() }).Node.Add(new Outline { Color = Color.White, Width = 4 });
        // The disc ends at 40 and its rim at 44.
        Assert.Equal([SKColors.Red, SKColors.White, Nothing], [Seen(0, 37), Seen(0, 42), Seen(0, 46)]);
    }

    [Fact]
    public void ABurstShowsFromPlayUntilItsLifetimeEnds()
    {
        // With no speed and an empty box, the specks stay at the one place that Seen looks at.
        var burst = Put(new Particles { Loop = false, PlayOnEnable = false, Lifetime = 1, Speed = 0, Size = 40 }, 0, 0);
        Assert.Equal(Nothing, Seen(0, 0));
        burst.Play();
        Stage.Run(0.5f);
        Assert.NotEqual(Nothing, Seen(0, 0));
        Stage.Run(0.6f);
        Assert.False(burst.IsPlaying);
        Assert.Equal(Nothing, Seen(0, 0));
    }
}
