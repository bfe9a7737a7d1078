/*
 * Checks the arithmetic of chapter 4's puzzles on plain types, with no game booted, so a failure
 * points at a rule and not at a scene or its timing. Both star tests share one chart, stored row
 * by row and read at row * size + column.
 */
using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The rules of chapter 4's puzzles, as small pure types.</summary>
public class CaptainsHouseRulesTests
{
    // The chart room's star chart, by row.
    private static readonly int[] Regions =
    [
        0, 0, 0, 0, 1, 1,
        0, 0, 0, 1, 1, 1,
        1, 1, 1, 1, 1, 2,
        3, 1, 4, 4, 2, 2,
        4, 1, 4, 4, 2, 5,
        4, 4, 4, 4, 5, 5,
    ];

    [Fact]
    public void TheStarChartHasOnePlacementAndNoTwoOfItsStarsTouch()
    {
        const int size = 6;
        // A permutation already gives one star to a row and a column, so the filter has just the
        // regions left to check: six stars must fall in six different ones.
        var placements = Permutations(Enumerable.Range(0, size).ToArray())
            .Where(columns => columns.Select((column, row) => Regions[row * size + column]).Distinct().Count() == size)
            .Select(columns => string.Join(",", columns))
            .ToList();

        // Every placement of one star a row, a column and a region, listed: there is only the one.
        Assert.Equal(["1,3,5,0,2,4"], placements);

        var grid = new StarGrid(size, Regions);
        // The entry is the column for that row. Neighbouring rows differ by 2, 2, 5, 2 and 2
        // columns, so no two stars meet at a corner.
        int[] answer = [1, 3, 5, 0, 2, 4];
        for (int row = 0; row < size; row++)
        {
            grid.Set(answer[row], row, true);
            grid.Judge(answer[row], row);
        }

        Assert.True(grid.Solved);
    }

    [Fact]
    public void TheStarGridMarksCrowdedLinesTouchingStarsAndCrowdedRegions()
    {
        var grid = new StarGrid(6, Regions);
        grid.Set(0, 0, true);
        grid.Set(1, 0, true);
        Assert.Equal([(0, 0), (1, 0)], grid.Judge(1, 0).Order());
        Assert.True(grid.Broken[0] && grid.Broken[2] && grid.Broken[3]);

        grid.Clear();
        grid.Set(1, 0, true);
        grid.Set(2, 1, true);
        Assert.Equal([(1, 0), (2, 1)], grid.Judge(2, 1).Order());
        Assert.True(grid.Broken[1]);

        // Only the tapped star's diagonals are looked at.
        grid.Judge(5, 5);
        // Both stars still stand at (1, 0) and (2, 1), but neither is at a corner of (5, 5), so
        // rule 1 reads as kept.
        Assert.False(grid.Broken[1]);
    }

    /// <summary>
    /// 0 is bare, 1 to 3 are primaries and 4 to 6 mixes: 1 with 2 makes 4, 1 with 3 makes 5, 2 with
    /// 3 makes 6. Pot 0 leaves primary 1 alone but strips mix 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 2, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 2, 4)]
    [InlineData(3, 1, 5)]
    [InlineData(2, 3, 6)]
    [InlineData(4, 3, 3)]
    [InlineData(6, 0, 0)]
    [InlineData(5, 1, 1)]
    public void PaintFromAPotReplacesBareAndMixedAreasAndMixesWithAnotherPrimary(int area, int pot, int result) =>
        Assert.Equal(result, PaintMix.Paint(area, pot));

    /// <summary>
    /// With steps of 45, -100 is 10 from -90 and 35 from -135, so it goes to -90.
    /// </summary>
    [Theory]
    [InlineData(-100f, -90f)]
    [InlineData(-120f, -135f)]
    [InlineData(30f, 45f)]
    [InlineData(20f, 0f)]
    [InlineData(360f, 360f)]
    [InlineData(-360f, -360f)]
    [InlineData(0f, null)]
    [InlineData(361f, null)]
    public void TheDragDialSnapsToTheNearerEndOfItsStepAndNotAtRestOrPastAFullTurn(float angle, float? snapped) =>
        Assert.Equal(snapped, DialSnap.Snap(angle, 45, 8));

    /// <summary>
    /// Negative angles wrap by a turn: -90 is 270, and 270 / 45 is entry 6.
    /// </summary>
    [Theory]
    [InlineData(-90f, 6)]
    [InlineData(90f, 2)]
    [InlineData(-45f, 7)]
    [InlineData(360f, 0)]
    [InlineData(-315f, 1)]
    public void ASnappedAngleEntersItsStepCountedAnticlockwise(float angle, int entry) =>
        Assert.Equal(entry, DialSnap.Entry(angle, 45, 8));

    [Fact]
    public void TheGaragesMazeTakesTheBallFromItsStartToAnInnerGoalAndAWrongTurnDropsIt()
    {
        var maze = new TiltMaze();
        (int X, int Y) goal = (9, 7);
        var (x, y, direction) = (11, 1, 0);
        var end = RollEnd.Stopped;
        foreach (int press in new[] { 1, 0, 0, 1, 0, 0, 1, 1, 1, 1, 1, 1 })
        {
            // Checked before each press, so the first eleven rolls must all end at a wall.
            Assert.Equal(RollEnd.Stopped, end);
            direction = TiltMaze.Turn(direction, press);
            (x, y, end) = maze.Roll(direction, x, y, goal);
        }

        Assert.Equal((9, 7, RollEnd.Goal), (x, y, end));
        Assert.False(maze.IsEdge(goal.X, goal.Y));

        // Rolling up from the start finds no wall before the edge.
        Assert.Equal(RollEnd.Fell, maze.Roll(2, 11, 1, goal).End);
    }

    /// <summary>
    /// Puts each item in turn before every ordering of the others; the slices are copies, so the
    /// input stays untouched.
    /// </summary>
    private static IEnumerable<int[]> Permutations(int[] items)
    {
        if (items.Length <= 1)
        {
            yield return items;
            yield break;
        }

        for (int i = 0; i < items.Length; i++)
        {
            int[] rest = [.. items[..i], .. items[(i + 1)..]];
            foreach (var tail in Permutations(rest))
                yield return [items[i], .. tail];
        }
    }
}
