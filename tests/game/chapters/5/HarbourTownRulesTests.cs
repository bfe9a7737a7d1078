/*
 * Checks the arithmetic behind the chapter's puzzles with plain values, so no board, save or
 * running game is needed. Most rules are static functions that take the state and return the next
 * state or a verdict, and the sequence tests carry that state from call to call themselves.
 * PointerCover.Advance and SeatPattern.Flip instead change the array they are given, and
 * FishingLine keeps its own state between steps. The charted layouts and answers tried here are
 * also played on the locks in HarbourTownTrialsTests.
 */
using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The rules of chapter 5's puzzles, as small pure types.</summary>
public class HarbourTownRulesTests
{
    [Fact]
    public void AButtonSequenceWaitsForAFullEntryThenOpensOrEmptiesIt()
    {
        // The entry grows "0", "02", "021" and stays pending, even though no press is judged on
        // its own; the fourth makes "0213". On the wrong side, "023" and 1 make "0231", full but
        // different, so an empty entry comes back.
        var entry = "";
        SequenceResult result = default;
        foreach (var press in new[] { 0, 2, 1 })
        {
            (entry, result) = ButtonSequence.Press(entry, press, "0213");
            Assert.Equal(SequenceResult.Pending, result);
        }

        Assert.Equal(("0213", SequenceResult.Open), ButtonSequence.Press(entry, 3, "0213"));
        Assert.Equal(("", SequenceResult.Wrong), ButtonSequence.Press("023", 1, "0213"));
    }

    /// <summary>
    /// The wanted counts 2, 0, 1 add up to three presses. Counts 1, 0, 1 make two and wait; 1, 1, 1
    /// make three and are wrong; a fourth press is wrong even where the first three counts match.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 1 }, SequenceResult.Open)]
    [InlineData(new[] { 1, 1, 1 }, SequenceResult.Wrong)]
    [InlineData(new[] { 1, 0, 1 }, SequenceResult.Pending)]
    [InlineData(new[] { 2, 0, 1, 1 }, SequenceResult.Wrong)]
    public void PressCountsAreJudgedOnlyOnceAsManyPressesAsWantedHaveBeenMade(int[] presses, SequenceResult result) =>
        Assert.Equal(result, PressCounts.Judge(presses, [2, 0, 1]));

    /// <summary>
    /// The numbers are card indices, not values: 4, 5, 0, 1, 2, 3 reads as 8 9 2 3 6 7. Swapping
    /// the first two still holds, while swapping the last two does not.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 5, 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 5, 4, 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 4, 5, 0, 1, 3, 2 }, false)]
    [InlineData(new[] { 3, 5, 0, 1, 2, 4 }, false)]
    public void OnlyEightAndNineInEitherOrderMakeTheSlateHold(int[] cards, bool holds) =>
        Assert.Equal(holds, CardEquation.Holds([.. cards.Select(CardEquation.Value)]));

    [Fact]
    public void TheSlateCountsAnUnknownCardAsNought()
    {
        // Cards 0 to 5 stand for 2, 3, 6, 7, 8, 9; index 6 and the -1 of an empty place both fall
        // outside and give 0.
        Assert.Equal([2, 3, 6, 7, 8, 9, 0, 0], new[] { 0, 1, 2, 3, 4, 5, 6, -1 }.Select(CardEquation.Value));
        var holdsOnlyWithTheCards = 0;
        // Going through all 720 orders proves that the two accepted ones in the theory above are
        // the only ones.
        foreach (var order in Permutations([0, 1, 2, 3, 4, 5]))
        {
            if (CardEquation.Holds([.. order.Select(CardEquation.Value)]))
                holdsOnlyWithTheCards++;
        }

        Assert.Equal(2, holdsOnlyWithTheCards);
    }

    [Fact]
    public void ASwingingPartVisitsItsPositionsBackAndForthAndTurnsAtEitherEnd()
    {
        var (position, direction) = (0, 1);
        var visited = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            (position, direction) = SwingingParts.Step(position, direction, 2);
            visited.Add(position);
        }

        Assert.Equal([1, 2, 1, 0, 1], visited);
        Assert.Equal((1, 1), SwingingParts.Step(0, -1, 3));
        // A direction of 0 leaves the part where it is.
        Assert.Equal((2, 0), SwingingParts.Step(2, 0, 3));
    }

    [Fact]
    public void TheStonePathStepsOnlyToNeighboursAndIsJudgedOnItsFirstCells()
    {
        // Cells are numbered row by row on a board 7 wide and 4 high, so 7 lies right under 0 and
        // 8 is beside it.
        Assert.True(StonePath.Touches(7, 0, 7, 4));
        Assert.True(StonePath.Touches(7, 8, 7, 4));
        // 6 ends the first row and 7 begins the second: consecutive numbers, yet not neighbours. A
        // cell doesn't touch itself either, and 28 is past the last cell, 27.
        Assert.False(StonePath.Touches(6, 7, 7, 4));
        Assert.False(StonePath.Touches(7, 7, 7, 4));
        Assert.False(StonePath.Touches(27, 28, 7, 4));

        int[] answer = [0, 1, 2];
        Assert.Equal(SequenceResult.Pending, StonePath.Judge([0, 1], answer));
        Assert.Equal(SequenceResult.Open, StonePath.Judge([0, 1, 2], answer));
        // Four cells against an answer of three: the first three, 8, 9, 2, already differ from 0,
        // 1, 2.
        Assert.Equal(SequenceResult.Wrong, StonePath.Judge([8, 9, 2, 1], answer));
    }

    [Fact]
    public void TheChartedStonePathIsAWalkOfNeighboursFromTheStartToTheLastStone()
    {
        // Starts on 7, the cell the player stands on; the fourteen cells after it are the key the
        // deck stones use in HarbourTownTrialsTests.
        int[] path = [7, 0, 1, 2, 9, 16, 17, 18, 11, 4, 5, 6, 13, 20, 27];
        Assert.All(path.Zip(path.Skip(1)), step => Assert.True(StonePath.Touches(step.First, step.Second, 7, 4)));
        Assert.Equal(path.Length, path.Distinct().Count());
    }

    [Fact]
    public void TheNewsstandGridJudgesEachColumnAndRowOnItsOwn()
    {
        // Three columns come first, then three rows, and a line is right when it adds up to 12. In
        // the second grid the columns make 15, 16 and 5 and the rows 15, 9 and 12, so only the
        // last flag is true.
        Assert.All(SumGrid.Lines([1, 8, 3, 6, 4, 2, 5, 0, 7]), Assert.True);
        Assert.Equal([false, false, false, false, false, true], SumGrid.Lines([4, 8, 3, 6, 1, 2, 5, 7, 0]));
    }

    [Fact]
    public void AShutterFoundOpenShowsTheRightLayoutNearestToWhereItsTilesStood()
    {
        // The charted start is two swaps from the charted answer; a solved layout is kept as it is.
        Assert.Equal([1, 8, 3, 6, 4, 2, 5, 0, 7], SumGrid.NearestSolved([4, 8, 3, 6, 1, 2, 5, 7, 0]));
        Assert.Equal([3, 4, 5, 8, 1, 3, 1, 7, 4], SumGrid.NearestSolved([3, 4, 5, 8, 1, 3, 1, 7, 4]));
        // These tiles add up to 35, but three rows of 12 need 36, so no arrangement can be right
        // and the layout comes back unchanged.
        int[] seven = [0, 1, 2, 3, 4, 5, 6, 7, 7];
        Assert.Equal(seven, SumGrid.NearestSolved(seven));
    }

    [Fact]
    public void TheClockLightsTheEndsOfItsPointersAndTheChartedTurnsLightAllTwelve()
    {
        // Each row is one pointer's two ends, as hours from 0 to 11. Several ends share hour 0 at
        // the start, so the twelve ends light only six lamps.
        int[,] ends = { { 0, 1 }, { 0, 1 }, { 0, 3 }, { 0, 4 }, { 0, 5 }, { 0, 6 } };
        Assert.Equal([0, 1, 3, 4, 5, 6], PointerCover.Lit(ends).Index().Where(lamp => lamp.Item).Select(lamp => lamp.Index));
        Assert.Equal((-30, 0), (PointerCover.StepAngle(12), PointerCover.StepAngle(0)));

        // The turns move the ends to 3 and 4, 6 and 9, 7 and 11, 5 and 10, 2 and 8; with pointer 0
        // left on 0 and 1, the twelve ends cover twelve different hours.
        foreach (var (pointer, turns) in new[] { (1, 3), (2, 6), (3, 7), (4, 5), (5, 2) })
        {
            for (var i = 0; i < turns; i++)
                PointerCover.Advance(ends, pointer, 12);
        }

        Assert.All(PointerCover.Lit(ends), Assert.True);
        PointerCover.Advance(ends, 4, 12);
        // Pointer 4 stood on 5 and 10, and one step moves both ends together.
        Assert.Equal((6, 11), (ends[4, 0], ends[4, 1]));
    }

    [Fact]
    public void ASeatFlipsBackOnASecondTapAndThePatternMatchesOnlyWhenEverySeatDoes()
    {
        // Seats 0 and 1 folded give one seat too many and one missing; flipping 1 back and folding
        // 2 reaches the pattern.
        var seats = new bool[4];
        bool[] wanted = [true, false, true, false];
        SeatPattern.Flip(seats, 0);
        SeatPattern.Flip(seats, 1);
        Assert.False(SeatPattern.Matches(seats, wanted));
        SeatPattern.Flip(seats, 1);
        SeatPattern.Flip(seats, 2);
        Assert.True(SeatPattern.Matches(seats, wanted));
    }

    [Fact]
    public void TheCatchWindowStopsAtItsLimitsAndAFishAtTheEdgeTurnsBackWhateverItsClockSays()
    {
        var line = new FishingLine { ChangeTime = 100 };
        // Twenty seconds of holding, far below the fish's clock of 100, and the window must end
        // exactly on its limit rather than past it.
        for (var i = 0; i < 400; i++)
            line.Step(0.05f, holding: true, () => 100);
        Assert.Equal(FishingLine.WindowLimit, line.Window);

        // The fish's clock still has about 100 seconds to run, so only its place at 310 can make
        // it turn.
        line = new FishingLine { Fish = 310, Direction = 1, ChangeTime = 100 };
        line.Step(0.01f, holding: false, () => 100);
        Assert.Equal(-1, line.Direction);
        Assert.True(line.Fish < 310);
    }

    [Fact]
    public void AFishClockThatLandsOnNoughtStillTurnsTheFish()
    {
        var line = new FishingLine { ChangeTime = 0.5f, Direction = 1 };
        // 0.5 less 0.5 is exactly 0, which must count as run out: the fish turns and its clock
        // takes the next time, 1, from the callback.
        line.Step(0.5f, holding: false, () => 1);
        Assert.Equal((-1, 1f), (line.Direction, line.ChangeTime));
    }

    [Fact]
    public void TheGaugeFillsInEighteenSecondsOfTheFishInTheWindowAndDrainsNoFurtherThanEmpty()
    {
        // With both speeds at 0 the fish stays in the window, and progress runs down from 0 to
        // -360 at 20 a second, about 360 steps of 0.05. The frame limit ends the loop should the
        // catch never come.
        var line = new FishingLine { FishSpeed = 0, SliderSpeed = 0, ChangeTime = 1000 };
        var frames = 0;
        while (!line.Caught && frames < 10000)
        {
            line.Step(0.05f, holding: false, () => 1000);
            frames++;
        }

        Assert.InRange(frames * 0.05f, 17.9f, 18.1f);
        Assert.Equal(-360, line.Progress);

        // A fish at 200 is outside the window, and a gauge that is already empty stays at 0
        // instead of turning positive.
        line = new FishingLine { Fish = 200, FishSpeed = 0, SliderSpeed = 0, ChangeTime = 1000 };
        line.Step(0.05f, holding: false, () => 1000);
        Assert.Equal((false, 0f), (line.InArea, line.Progress));
    }

    /// <summary>
    /// Results are 0 up, 1 down, 2 left, 3 right and -1 for a swipe shorter than the offset of 25.
    /// Moving 60 right and 25 down gives 1: the vertical part reaches the offset exactly and wins
    /// over the longer horizontal one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 40, 0)]
    [InlineData(0, 40, 0, 0, 1)]
    [InlineData(40, 0, 0, 0, 2)]
    [InlineData(0, 0, 40, 0, 3)]
    [InlineData(0, 0, 10, 10, -1)]
    [InlineData(0, 0, 60, -25, 1)]
    [InlineData(0, 0, 30, 30, 0)]
    public void ASwipeFavoursTheVerticalOnATieAndOnceItsVerticalPartReachesTheOffset(
        float beginX, float beginY, float endX, float endY, int direction) =>
        Assert.Equal(direction, TideBoard.SwipeDirection(new(beginX, beginY), new(endX, endY), 25));

    /// <summary>
    /// Results are only ever 1 or -1 here, though any number may come in: 0 counts as off and 7 as
    /// on.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    [InlineData(7, -1)]
    public void AChurchSwitchAtOrBelowNoughtTurnsOnAndAnyOtherTurnsOff(int state, int flipped) =>
        Assert.Equal(flipped, ChurchSwitch.Flipped(state));

    [Fact]
    public void AnArrowPhaseIsJudgedAtEachTurnsEndWithTheCountsOfThatMoment()
    {
        // Phases need 1 to 5 tiles, and the sixth stays at 5. On the panel's 25 tiles, tile 13 is
        // row 2, column 3, since 13 is 2 times 5 plus 3.
        Assert.Equal([1, 2, 3, 4, 5, 5], Enumerable.Range(0, 6).Select(ArrowPhases.Needed));
        Assert.Equal((2, 3), ArrowPhases.Cell(13));

        // Two right tiles tapped within one turn in phase 2: the first turn's end counts one of two and fails, the second wins.
        Assert.Equal(PhaseResult.Failed, ArrowPhases.Judge(turned: 2, right: 1, needed: 2));
        Assert.Equal(PhaseResult.Won, ArrowPhases.Judge(turned: 2, right: 2, needed: 2));
        Assert.Equal(PhaseResult.Waiting, ArrowPhases.Judge(turned: 1, right: 1, needed: 2));
    }

    /// <summary>
    /// Builds the orders by putting each item in front of the orders of the others. Others are
    /// picked by value, so the items have to differ: a repeated number would be dropped together
    /// with its twin and give orders that are too short.
    /// </summary>
    private static IEnumerable<int[]> Permutations(int[] items) => items.Length <= 1
        ? [items]
        : items.SelectMany(item => Permutations([.. items.Where(other => other != item)]).Select(rest => (int[])[item, .. rest]));
}
