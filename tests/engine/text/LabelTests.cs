/*
 * Checks text layout and drawing: glyph coverage, language-dependent shapes, line breaks,
 * measurements, shrinking and alignment. Put, inherited from DrawingTest, places a label in a box;
 * tests then read its measurements or look at rendered pixels.
 */
using SkiaSharp;

namespace TenthDoor.Engine.Tests;

public sealed class LabelTests : DrawingTest
{
    [Theory]
    [InlineData("zh")]
    [InlineData("en")]
    [InlineData("ja")]
    public void AMixedLineHasEveryGlyph(string language)
    {
        Fonts.Language = language;
        var label = Put(new Label { Text = "Door 10: 第十扇门，<b>十番目の扉</b>。<i>“Café”…</i> ✓" });
        Assert.False(label.HasMissingGlyphs);
        label.Text += "\U000E0FFF";
        Assert.True(label.HasMissingGlyphs);
    }

    [Fact]
    public void TheLanguageDecidesHowASharedCharacterIsDrawn()
    {
        Put(new Label { Text = "骨", FontSize = 60 });
        Fonts.Language = "zh";
        var chinese = Renderer.Snapshot(200, 100);
        // Only the language changes between the snapshots, so the label must choose its glyphs
        // anew without its text being set.
        Fonts.Language = "ja";
        Assert.NotEqual(chinese, Renderer.Snapshot(200, 100));
    }

    /// <summary>
    /// A bar separates the expected lines. A full stop may not begin a line, so 门 moves down with
    /// it, and an opening bracket may not end one. Unknown tags and a lone "&lt;" stay as text.
    /// </summary>
    [Theory]
    [InlineData("come home now", "come home", "come home|now")]
    [InlineData("a\n\nb\r\nc", "mmmm", "a||b|c")]
    [InlineData("mmmmmm", "mmmm", "mmmm|mm")]
    [InlineData("第十扇门开了", "第十扇门", "第十扇门|开了")]
    [InlineData("第十扇门。开", "第十扇门", "第十扇|门。开")]
    [InlineData("十番目「扉」", "十番目「", "十番目|「扉」")]
    [InlineData("<color=#ff0000>red</color> <a> 1<2", "mmmmmmmmmm", "red <a> 1<2")]
    public void LinesBreakWhereAReaderExpects(string text, string widest, string lines)
    {
        var label = Put(new Label { Text = text });
        // The width is measured with the label itself, so the cases do not depend on a font's
        // exact metrics.
        label.Node.Size = new Vector2(label.Advance(widest), 200);
        Assert.Equal(lines.Split('|'), label.Layout.Lines);
    }

    [Fact]
    public void MeasurementsAreRightAtOnceOnAHiddenNode()
    {
        var label = Put(new Label { FontSize = 20 }, width: 45);
        label.Node.Active = false;
        label.Text = "第十扇门";
        // The width is that of the unwrapped text, 4 × 20. The height is for the box of 45, where
        // two characters fit a line: 2 × 26.
        Assert.Equal(new Vector2(80, 52), label.PreferredSize);
        label.Text = "<size=40>第</size>";
        Assert.Equal(new Vector2(40, 52), label.PreferredSize);
        Assert.Equal(20, label.Advance('门'), 0.01);
    }

    [Fact]
    public void ShrinkingStopsAtTheSmallestSize()
    {
        var label = Put(new Label { Text = "I have locked myself in.", MinFontSize = 10 }, 100, 40);
        Assert.True(label.Overflows);
        label.ShrinkToFit = true;
        Assert.False(label.Overflows);
        // The text fits only below 22, so raising the limit must bring the overflow back.
        label.MinFontSize = 22;
        Assert.True(label.Overflows);
    }

    [Theory]
    [InlineData(Alignment.TopLeft, -85, 30)]
    [InlineData(Alignment.Center, 0, 0)]
    [InlineData(Alignment.BottomRight, 85, -30)]
    public void TextStandsWhereItIsAlignedInTheColourOfItsTag(Alignment alignment, int x, int y)
    {
        Put(new Label { Text = "<color=#00ff00ff>█</color>", FontSize = 36, Alignment = alignment }, 200, 100);
        // The point is measured from the centre of the box with y upwards, 15 in from the side and
        // 20 from the top or bottom.
        Assert.Equal(SKColors.Lime, Seen(x, y));
    }
}
