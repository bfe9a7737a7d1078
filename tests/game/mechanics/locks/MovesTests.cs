/*
 * Checks the small moves behind the lock puzzles by calling each directly on plain arrays and
 * numbers, with no game running. The rows and values pin the edge cases: borders, ties, excluded
 * limits and presses that move nothing.
 */
using QZ;

namespace TenthDoor.Game.Tests.Mechanics;

public class MovesTests
{
    [Theory]
    [InlineData(3, 3, 0, new[] { 1, 3 })]
    [InlineData(3, 3, 4, new[] { 5, 3, 7, 1 })]
    [InlineData(3, 3, 8, new[] { 7, 5 })]
    [InlineData(4, 2, 3, new[] { 2, 7 })]
    public void NeighboursComeRightLeftBelowAboveAndNeverWrap(int columns, int rows, int cell, int[] expected) =>
        Assert.Equal(expected, new CellGrid(columns, rows).Neighbours(cell));

    /// <summary>
    /// A length of 15 already counts as a swipe and 14 does not; the tie of 20 and 20 goes to the
    /// vertical axis.
    /// </summary>
    [Theory]
    [InlineData(14, -14, null)]
    [InlineData(15, 3, Heading.Right)]
    [InlineData(-40, 39, Heading.Left)]
    [InlineData(20, 20, Heading.Up)]
    [InlineData(5, -16, Heading.Down)]
    public void ASwipeFollowsItsLongerAxis(float x, float y, Heading? expected) => Assert.Equal(expected, Swipe.Read(new(x, y), 15));

    [Fact]
    public void ValuesCycleSwapAndShift()
    {
        int[] values = [0, 1, 2, 3];
        Assert.Equal(4, values.Cycle(0, 5, step: -1));
        Assert.Equal(0, values.Cycle(0, 5));

        var picked = LockMoves.NothingPicked;
        Assert.False(values.PickOrSwap(ref picked, 0));
        Assert.True(values.PickOrSwap(ref picked, 2));
        Assert.Equal(LockMoves.NothingPicked, picked);
        Assert.Equal([2, 1, 0, 3], values);

        // Each listed index takes the value of the next one round the ring: index 3 takes 2 from
        // index 0, 0 takes 1 from 1, and 1 takes 3 from 3.
        values.ShiftRing([3, 0, 1]);
        Assert.Equal([1, 3, 0, 2], values);
        Assert.True(values.Matches([1, 3]));
        Assert.False(values.Matches([1, 3, 0, 2, 0]));
    }

    [Theory]
    [InlineData(Heading.Up, 1)]
    [InlineData(Heading.Down, 2)]
    [InlineData(Heading.Left, 0)]
    [InlineData(Heading.Right, 0)]
    public void ABlockSlidesUntilAnyPartOfItIsStopped(Heading heading, int expected)
    {
        var board = new int[4, 5];
        var block = new BoardBlock(0, 1, 2, 2);
        BlockBoard.Mark(board, block, 1);
        // The first index is the column. The block covers columns 0 and 1 of rows 1 and 2, so this
        // mark stops its lower half going right.
        board[2, 2] = 1;
        Assert.Equal(expected, BlockBoard.Reach(board, 0, block, heading));
    }

    /// <summary>
    /// Diagonals count, so 0 reaches 4. Cells 2 and 3 are on different rows and do not touch, and a
    /// tile of -1 stays put.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 0, 5 }, 0, 4)]
    [InlineData(new[] { 1, 0, 3, 4, 0, 5 }, 0, 1)]
    [InlineData(new[] { 0, 1, 0, 2, 3, 4 }, 4, 0)]
    [InlineData(new[] { 1, 2, 3, 0, 4, 5 }, 2, null)]
    [InlineData(new[] { -1, 0, 3, 1, 4, 5 }, 0, null)]
    public void ATileTakesItsFirstFreeNeighbour(int[] cells, int pressed, int? expected) =>
        Assert.Equal(expected, LockChessMoveBase.Destination(cells, 3, pressed));

    /// <summary>
    /// Angles are compared modulo 360 and both limits are excluded: 440 turns into 80, which is
    /// outside 80 to 100.
    /// </summary>
    [Theory]
    [InlineData(90, 80, 100, true)]
    [InlineData(-270, 80, 100, true)]
    [InlineData(355, -10, 10, true)]
    [InlineData(100, 80, 100, false)]
    [InlineData(440, 80, 100, false)]
    public void ADialIsInRangeWhicheverWayItWasTurned(float angle, float min, float max, bool expected) =>
        Assert.Equal(expected, PointerRotate.IsInRange(angle, min, max));
}
