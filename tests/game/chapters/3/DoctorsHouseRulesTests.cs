/*
 * Checks the rule types behind the puzzles on plain numbers, with no scene or window involved.
 * DrawerBoard and GearTrain keep their state from call to call, so the order of statements within
 * a test is part of its case. GemRings, LampGrid, FlipGrid, LinkedWheels and TilePairs change the
 * array handed to them. The gem and lamp tests therefore work on a copy and compare it with the
 * untouched start once the moves should have cancelled out.
 */
using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The rules of chapter 3's puzzles, as small pure types.</summary>
public class DoctorsHouseRulesTests
{
    [Fact]
    public void ADrawerPieceSlidesTowardsTheFirstFreeSideInTheOrderRightLeftBelowAbove()
    {
        var board = new DrawerBoard(3, 3);
        var piece = new DrawerPiece(1, 0, 1, 1, 2);
        board.Take(piece);
        Assert.Equal(Heading.Right, board.FreeSide(piece));

        // Blocking (2, 0) and (0, 0) leaves down as the next choice. Once (1, 1) is taken too,
        // only up remains, which is off the board from row 0, so the answer is null.
        board.TakeCell(2, 0);
        board.TakeCell(0, 0);
        Assert.Equal(Heading.Down, board.FreeSide(piece));

        board.TakeCell(1, 1);
        Assert.Null(board.FreeSide(piece));
    }

    [Fact]
    public void ADrawerPieceMovesOnlyAlongItsOwnAxesAndOnlyAFreeMoverAsksForTheJudgement()
    {
        var board = new DrawerBoard(3, 3);
        var column = new DrawerPiece(1, 1, 1, 1, 1);
        board.Take(column);
        // A refused slide hands back the same piece with both flags false.
        Assert.Equal((column, false, false), board.Slide(column, Heading.Right));

        var (moved, didMove, judge) = board.Slide(column, Heading.Down);
        // Rows count downwards, so Down takes the row from 1 to 2. The piece moved, yet Judge
        // stays false because it is bound to its column.
        Assert.Equal((new DrawerPiece(1, 2, 1, 1, 1), true, false), (moved, didMove, judge));
        Assert.False(board.IsTaken(1, 1));
        Assert.True(board.IsTaken(1, 2));

        var free = new DrawerPiece(0, 0, 1, 1, 2);
        board.Take(free);
        Assert.True(board.Slide(free, Heading.Right).Judge);
    }

    [Fact]
    public void ALongDrawerPieceHoldsItsRowAndColumnAndFreesOnlyTheWayItMoves()
    {
        var board = new DrawerBoard(4, 3);
        // The 2 by 2 piece holds an L, not a square: (0, 0), (1, 0) and (0, 1), leaving (1, 1)
        // free.
        var piece = new DrawerPiece(0, 0, 2, 2, 0);
        board.Take(piece);
        Assert.True(board.IsTaken(1, 0) && board.IsTaken(0, 1));
        Assert.False(board.IsTaken(1, 1));

        board.Slide(piece, Heading.Right);
        Assert.True(board.IsTaken(1, 0) && board.IsTaken(2, 0));
        Assert.False(board.IsTaken(0, 0));

        // Its column moves only when it moves down or up, so the cell below its old origin stays taken.
        Assert.True(board.IsTaken(0, 1));
    }

    /// <summary>
    /// Any started cell counts as a whole one: 45 / 20 = 2.25 gives 3 and -20 / 100 = -0.2 gives
    /// -1, while an offset of 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 1)]
    [InlineData(20, 100, 1)]
    [InlineData(-20, 100, -1)]
    [InlineData(0, 100, 0)]
    [InlineData(45, 20, 3)]
    public void AnOffsetCountsItsPartCellsWholeAwayFromZero(float offset, float cell, int steps) =>
        Assert.Equal(steps, DrawerBoard.Steps(offset, cell));

    [Fact]
    public void GemRingsTurnBackAndRoundAndCarryAGemOnASharedPositionWithTheRingThatTurns()
    {
        // The rings cross at position 3, the fourth place of ring A and the first of ring B.
        int[] ringA = [0, 1, 2, 3, 4, 5], ringB = [3, 6, 7, 8, 9, 10];
        int[] start = [.. Enumerable.Range(0, 11).Select(position => 100 + position)];
        var gems = start.ToArray();

        GemRings.Turn(gems, ringA, clockwise: true);
        Assert.Equal([105, 100, 101, 102, 103, 104], ringA.Select(position => gems[position]));
        GemRings.Turn(gems, ringA, clockwise: false);
        Assert.Equal(start, gems);

        for (var i = 0; i < 6; i++)
            GemRings.Turn(gems, ringA, clockwise: true);
        Assert.Equal(start, gems);

        // Ring A brings gem 102 from position 2 to the shared 3, and ring B then carries it on to
        // 6.
        GemRings.Turn(gems, ringA, clockwise: true);
        GemRings.Turn(gems, ringB, clockwise: true);
        Assert.Equal(102, gems[6]);
    }

    /// <summary>
    /// A pan of -1 is empty, and four empty pans hang level without opening. The numbers are not
    /// plain weights, since 9 against 3 is expected to be level.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, -1, false)]
    [InlineData(new[] { 0, 3, 1, 2 }, 0, true)]
    [InlineData(new[] { 3, 0, -1, 2 }, 1, false)]
    [InlineData(new[] { 0, 1, 1, 0 }, 0, true)]
    [InlineData(new[] { -1, -1, -1, -1 }, 0, false)]
    [InlineData(new[] { 3, 0, 1 }, 1, false)]
    [InlineData(new[] { 9, 3 }, 0, true)]
    public void TheBalanceWeighsTheLeftHalfAgainstTheRestAndOpensLevelFullAndLoadedOnTheRight(int[] pans, int tilt, bool opens)
    {
        Assert.Equal(tilt, BeamBalance.Tilt(pans));
        Assert.Equal(opens, BeamBalance.Opens(pans));
    }

    [Fact]
    public void AGearTurnsInsideItsWindowsBoundsIncludedAndTheHighlightIsJudgedBeforeTheWrap()
    {
        // Gear 1 may turn from 13 but not from 14. Its one step also moves gear 2 by the ratio
        // 0.5.
        var train = new GearTrain([0, 13, 0, 0], [0.5f, 0.5f, 2], 36);
        Assert.True(train.Turn(1).Turned);
        Assert.Equal([0, 14, 0.5f, 0], train.Positions);
        Assert.False(train.Turn(1).Turned);

        var wrapping = new GearTrain([35, 0, 0, 0], [0.5f, 0.5f, 2], 36);
        var (turned, window1, _) = wrapping.Turn(0);
        Assert.True(turned);
        Assert.False(window1);
        Assert.Equal(0, wrapping.Positions[0]);
    }

    [Fact]
    public void ThePillPressOfTheChartReachesItsMarkExactlyFromAStartAtNothing()
    {
        var train = new GearTrain(new float[4], [1, 1, 2], 24);
        // Gear 0 goes to 5 and takes gear 1 along. Three presses bring gear 1 to 8 and gear 2 to
        // 3, and six more move the last gear by 6 × 2 = 12.
        foreach (var (gear, presses) in new[] { (0, 5), (1, 3), (2, 6) })
        {
            for (var i = 0; i < presses; i++)
                Assert.True(train.Turn(gear).Turned, $"gear {gear}, press {i + 1}");
        }

        Assert.Equal(12, train.Positions[3]);
        // At 4, one press short of the chart's five, gear 1 does not engage yet.
        Assert.False(new GearTrain([4, 4, 0, 0], [1, 1, 2], 24).Engages(1));
    }

    [Fact]
    public void TheLampModelsDrumsShiftThreeLampsAndThreeShiftsRestoreThem()
    {
        // The nine lamps lie row by row, so column 0 is indices 0, 3 and 6. Shifting up turns its
        // 1, 0, 1 into 0, 1, 1, the top lamp coming round to the bottom.
        int[] start = [1, 0, 0, 0, 1, 0, 1, 1, 0];
        var lamps = start.ToArray();
        LampGrid.Up(lamps, 0, 3);
        Assert.Equal([0, 1, 1], new[] { lamps[0], lamps[3], lamps[6] });
        LampGrid.Down(lamps, 0, 3);
        Assert.Equal(start, lamps);

        LampGrid.Left(lamps, 2, 3);
        Assert.Equal([1, 0, 1], lamps[6..]);
        LampGrid.Right(lamps, 2, 3);
        Assert.Equal(start, lamps);

        for (var i = 0; i < 3; i++)
            LampGrid.Up(lamps, 1, 3);
        Assert.Equal(start, lamps);
    }

    /// <summary>
    /// Neighbours are those beside, above and below, without wrapping: a corner turns 3 cards, an
    /// edge 4 and the middle 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(4, 5)]
    [InlineData(8, 3)]
    public void ACardTurnsWithItsNeighbours(int card, int turned)
    {
        var sides = Enumerable.Repeat(-1, 9).ToArray();
        FlipGrid.Tap(sides, new CellGrid(3, 3), card);
        Assert.Equal(turned, sides.Count(side => side == 1));
        FlipGrid.Tap(sides, new CellGrid(3, 3), card);
        Assert.All(sides, side => Assert.Equal(-1, side));
    }

    /// <summary>
    /// Negation alone would leave 0 at 0, so this case needs its own rule.
    /// </summary>
    [Fact]
    public void ACardOfNoSideComesFaceUp() => Assert.Equal(1, FlipGrid.Turned(0));

    [Fact]
    public void TappingEveryLinkedWheelOnceTurnsEachOfThemOneLessThanTheirNumber()
    {
        var two = new[] { 0, 0 };
        LinkedWheels.Tap(two, 0, 6);
        Assert.Equal([0, 1], two);

        // A tapped wheel stays while the others advance, so four taps give each wheel three steps;
        // the last goes from 5 to 8, which is 2 modulo 6.
        var four = new[] { 0, 0, 0, 5 };
        for (var wheel = 0; wheel < 4; wheel++)
            LinkedWheels.Tap(four, wheel, 6);
        Assert.Equal([3, 3, 3, 2], four);
    }

    [Fact]
    public void APipeTurnsAQuarterClockwiseAndFourTurnsRestoreIt()
    {
        var elbow = new PipeSides(Top: false, Bottom: true, Left: true, Right: false);
        Assert.Equal(new PipeSides(Top: true, Bottom: false, Left: true, Right: false), elbow.Turned());
        Assert.Equal(elbow, elbow.Turned().Turned().Turned().Turned());
    }

    /// <summary>
    /// The direction is that of travel, so a flow moving Right enters by the left side. "1101" has
    /// its left closed and lets nothing through.
    /// </summary>
    [Theory]
    [InlineData(LaserType.Right, "1111", new[] { LaserType.Top, LaserType.Bottom, LaserType.Right })]
    [InlineData(LaserType.Left, "1111", new[] { LaserType.Top, LaserType.Bottom, LaserType.Left })]
    [InlineData(LaserType.Top, "1111", new[] { LaserType.Top, LaserType.Left, LaserType.Right })]
    [InlineData(LaserType.Bottom, "1101", new[] { LaserType.Bottom, LaserType.Right })]
    [InlineData(LaserType.Right, "1101", new LaserType[0])]
    [InlineData(LaserType.Top, "1011", new LaserType[0])]
    public void AFlowEntersOnlyThroughAnOpenSideAndLeavesByTheOthersInOrder(LaserType moving, string topBottomLeftRight, LaserType[] exits)
    {
        var open = topBottomLeftRight.Select(side => side == '1').ToArray();
        Assert.Equal(exits, new PipeSides(open[0], open[1], open[2], open[3]).Exits(moving));
    }

    [Fact]
    public void TilesPairOnlyWithTheirLikeAndTheBoxIsEmptyWhenNoneIsLeft()
    {
        int[] tiles = [1, 2, 2, 1];
        Assert.False(TilePairs.Pair(tiles, 0, 2));
        Assert.True(TilePairs.Pair(tiles, 0, 3));
        Assert.False(TilePairs.AllGone(tiles));
        Assert.True(TilePairs.Pair(tiles, 1, 2));
        Assert.True(TilePairs.AllGone(tiles));
        // Cleared places match each other, so Pair alone does not keep a caller from choosing them
        // again.
        Assert.True(TilePairs.Pair(tiles, 0, 1));
    }

    [Fact]
    public void TheRockersCellsAreNumberedByRowsAndItsBoxClosesAtTheEdges()
    {
        var grid = new RockerGrid(3, 3);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8], from row in Enumerable.Range(0, 3) from column in Enumerable.Range(0, 3) select grid.Number(row, column));
        // The box is measured from the knob's home with y upwards. The middle cell allows 100 each
        // way; the top left corner allows only right and down.
        Assert.Equal((new Vector2(-100, -100), new Vector2(100, 100)), grid.Box(Vector2.Zero, 1, 1, new Vector2(100)));
        Assert.Equal((new Vector2(0, -100), new Vector2(100, 0)), grid.Box(Vector2.Zero, 0, 0, new Vector2(100)));
    }
}
