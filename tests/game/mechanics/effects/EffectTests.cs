/*
 * Tests the visual effects on a bare stage: two frame players, a blink and a magnifying lens. One
 * image carries the effect under test, and FramesShown steps the stage while writing down the
 * frames that appear, so that a whole animation can be compared as a string of digits.
 */
using QZ;

namespace TenthDoor.Game.Tests.Mechanics;

public sealed class EffectTests : IDisposable
{
    private readonly Stage stage = new(new StageHost());
    private readonly Picture[] frames = [new(1, 1), new(2, 2), new(3, 3), new(4, 4)];
    private readonly Image image;

    public EffectTests() => image = new Node("effect").Add<Image>();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A ping-pong pass runs one way: two passes give 0123 and 210, and a third adds 123. With zero
    /// passes no frame appears, but the end action still switches the node off.
    /// </summary>
    [Theory]
    [InlineData(PlayFrameType.Forward, 2, "01230123")]
    [InlineData(PlayFrameType.PingPong, 2, "0123210")]
    [InlineData(PlayFrameType.PingPong, 3, "0123210123")]
    [InlineData(PlayFrameType.Forward, 0, "")]
    public void ARoutinePlaysItsPassesAndThenEnds(PlayFrameType type, int passes, string shown)
    {
        // Playing on enable is off, because the type, passes and end are set on the next line and
        // must be in place before Play.
        var player = image.Node.Add(new PlayFrameBySprites { m_SpriteList = frames, m_PlaySpd = 0.1f, m_PlayOnEnable = false });
        (player.m_PlayType, player.m_RepeatTime, player.m_EndType) = (type, passes, PlayFrameEndType.Disable);
        player.Play();
        Assert.Equal(shown, FramesShown(seconds: 2));
        Assert.False(image.Node.Active);
    }

    /// <summary>
    /// In reverse the first pass starts at frame 0 and so ends there at once; the second runs 3210,
    /// which gives 03210.
    /// </summary>
    [Theory]
    [InlineData(1, false, "0123")]
    [InlineData(2, false, "01230123")]
    [InlineData(2, true, "03210")]
    public void TheFrameClockPlaysItsPassesEitherWayAndCallsBackOnce(int passes, bool reverse, string shown)
    {
        var player = image.Node.Add(new UISpriteAnimation { SpriteFrames = frames, LoopTime = passes });
        var ends = 0;
        player.SetEndCallBack(() => ends++);
        player.Play();
        if (reverse)
            player.PlayReverse();
        Assert.Equal(shown, FramesShown(seconds: 3));

        // A second run plays to its end without calling back again: the callback serves one run.
        player.Play();
        FramesShown(seconds: 3);
        Assert.Equal((1, false), (ends, player.IsPlaying));
    }

    [Fact]
    public void ABlinkGivesBackTheAlphaItFound()
    {
        image.Alpha = 0.5f;
        var (alphas, ends) = (new List<float>(), 0);
        image.Node.Add<Blink>().StartBlink(0.8f, 8, () => ends++);
        for (var step = 0; step < 60; step++)
        {
            // Notes an alpha just when it changes, so a dark spell lasting several steps counts as
            // one blink.
            if (alphas.LastOrDefault() != image.Alpha)
                alphas.Add(image.Alpha);
            stage.Step();
        }

        Assert.Equal((8, 0.5f, 1), (alphas.Count(alpha => alpha < 0.01f), image.Alpha, ends));
    }

    /// <summary>
    /// At a rate of 2, a drag of (100, -50) moves the picture by (-200, 100). The second row would
    /// reach -1800 but stops where the picture's edge meets the mask's: (2000 - 400) / 2 = 800 and
    /// (1200 - 400) / 2 = 400.
    /// </summary>
    [Theory]
    [InlineData(100, -50, -200, 100)]
    [InlineData(900, 900, -800, -400)]
    public void ALensMovesItsEnlargementTheOtherWayAndStopsAtItsEdge(float x, float y, float pictureX, float pictureY)
    {
        var (mask, picture) = (new Node("mask") { Size = new(400, 400) }, new Node("picture") { Size = new(2000, 1200) });
        var lens = image.Node.Add(new MagnifierBase { m_MaskTrans = mask, m_BigPicTrans = picture, m_PixelRate = new(2) });
        var grip = lens.Node.Position;
        lens.OnBeginDrag(new(grip) { PressPosition = grip });
        lens.OnDrag(new(grip + new Vector2(x, y)));
        Assert.Equal(new Vector2(pictureX, pictureY), picture.AnchoredPosition);
        Assert.Equal(lens.Node.AnchoredPosition, mask.AnchoredPosition);
    }

    /// <summary>
    /// Samples before each step, 60 steps to the second, so the starting frame is seen too. A frame
    /// held for several steps gives one digit, and pictures outside the list are passed over. One
    /// digit per frame limits the list to ten.
    /// </summary>
    private string FramesShown(int seconds)
    {
        var shown = "";
        for (var step = 0; step < 60 * seconds; step++)
        {
            if (Array.IndexOf(frames, image.Picture) is >= 0 and var frame && !shown.EndsWith($"{frame}"))
                shown += frame;
            stage.Step();
        }

        return shown;
    }
}
