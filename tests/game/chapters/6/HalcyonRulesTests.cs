using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>Chapter 6's rules that need no board.</summary>
public class HalcyonRulesTests
{
    public static TheoryData<int[], bool> PictureBoxes => new()
    {
        // Four pictures of three tiles: a key tile with one partner to its left and one above, or one above and one above right.
        { [8, 7, 10, 11, 9, 3, 12, 5, 2, 1, 4, 6], true },
        { [10, 11, 8, 7, 12, 3, 9, 5, 2, 1, 4, 6], true },
        { [8, 7, 10, 11, 9, 3, 12, 5, 1, 2, 4, 6], false },
        { [7, 8, 10, 11, 9, 3, 12, 5, 2, 1, 4, 6], false },
        { [8, 7, 10, 11, 9, 3, 12, 6, 2, 1, 4, 5], false },
    };

    [Theory]
    [MemberData(nameof(PictureBoxes))]
    public void APictureIsWholeOnlyWithItsPartnersBesideItInTheSameRowAndColumn(int[] cells, bool whole) =>
        Assert.Equal(whole, M6_3_PuzzlePop.IsSolved(cells, [1, 6, 9, 12]));

    public static TheoryData<int[], int[]> WholePictures => new()
    {
        { [4, 5, 6, 3, 9, 11, 1, 7, 2, 12, 8, 10], [] },
        // The ship and the keyhole in a wave are whole; the wren and the lighthouse are not.
        { [4, 7, 10, 11, 9, 3, 12, 5, 2, 1, 8, 6], [2, 3, 5, 6, 8, 9] },
        { [8, 7, 10, 11, 9, 3, 12, 5, 2, 1, 4, 6], [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11] },
    };

    [Theory]
    [MemberData(nameof(WholePictures))]
    public void TheCellsOfEachWholePictureAreTheOnesThatLight(int[] cells, int[] lit) =>
        Assert.Equal(lit, M6_3_PuzzlePop.WholeCells(cells, [1, 6, 9, 12]).Order());

    [Fact]
    public void AKeyTileInTheTopRowOrTheFirstColumnIsNeverInPlace()
    {
        // Cell 4 starts the second row: the cell before it ends the first, so it is not its left neighbour.
        Assert.False(M6_3_PuzzlePop.IsSolved([3, 0, 0, 2, 1, 0, 0, 0, 0, 0, 0, 0], [1]));
        Assert.False(M6_3_PuzzlePop.IsSolved([2, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], [1]));
        Assert.True(M6_3_PuzzlePop.IsSolved([0, 3, 0, 0, 2, 1, 0, 0, 0, 0, 0, 0], [1]));
    }

    [Theory]
    [InlineData(-165f, true)]
    [InlineData(-120f, true)]
    [InlineData(-119f, false)]
    [InlineData(0f, false)]
    public void TheGaugeZoneRunsFromFullPressureToItsEdge(float angle, bool inside) =>
        Assert.Equal(inside, M6_4_DialPop.InZone(angle));

    [Theory]
    [InlineData(0f, -300f)]
    [InlineData(100f, -40f)]
    [InlineData(50f, -170f)]
    public void TheWaterStripClimbsWithTheLevel(float level, float y) => Assert.Equal(y, FloodedPanel.StripY(level), 3);

    [Theory]
    [InlineData(50f, 0)]
    [InlineData(75f, 1)]
    [InlineData(75.1f, null)]
    public void TheWetMarksShowHowHighTheWaterHasBeen(float level, int? mark) => Assert.Equal(mark, FloodedPanel.MarkFor(level));

    [Fact]
    public void TheDollsJointsSwingUpToTheTopAndBackWithOneDirectionForTheWholeDoll()
    {
        var (step, down) = (0, false);
        List<int> steps = [];
        for (var tap = 0; tap < 10; tap++)
        {
            (step, down) = M6_8_DollRotate.Swing(step, down, 3);
            steps.Add(step);
        }

        Assert.Equal([1, 2, 3, 1, 0, 1, 2, 3, 1, 0], steps);
    }

    [Theory]
    [InlineData(-1, 0, 0, null)]
    [InlineData(1, 0, 0, new[] { 6, 1, 2 })]
    [InlineData(1, 1, 0, new[] { 6 })]
    [InlineData(1, -1, 1, new[] { 6 })]
    [InlineData(0, 0, -1, new[] { 5, 4 })]
    [InlineData(0, 1, 1, new[] { 5, 0, 3 })]
    [InlineData(0, 1, 0, new[] { 5 })]
    [InlineData(0, -1, 1, new[] { 5 })]
    public void TheLitRouteFollowsTheSwitches(int s0, int s1, int s2, int[]? segments) =>
        Assert.Equal(segments, M6_8_MovePaints.RouteOf(s0, s1, s2));
}
