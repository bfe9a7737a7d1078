/*
 * Checks the two rules for drawing a stroke: which steps count as a move to a neighbour, and which
 * headings a cell allows on leaving.
 */
using QZ;

namespace TenthDoor.Game.Tests.Chapters;

public class StrokeRulesTests
{
    [Theory]
    [InlineData(0, -1, Heading.Up)]
    [InlineData(-1, 0, Heading.Left)]
    [InlineData(1, 1, null)]
    [InlineData(2, 0, null)]
    [InlineData(0, 0, null)]
    public void AStepLeadsOnlyToANeighbour(int right, int down, Heading? expected) =>
        Assert.Equal(expected, StrokeRules.HeadingOf(right, down));

    /// <summary>
    /// Arriving rightwards, a Turn cell allows up but not right, and a Straight cell the reverse.
    /// With no arrival, as on the first step, even Straight allows both.
    /// </summary>
    [Theory]
    [InlineData(StrokeRules.Free, Heading.Right, true, true)]
    [InlineData(StrokeRules.Turn, Heading.Right, false, true)]
    [InlineData(StrokeRules.Straight, Heading.Right, true, false)]
    [InlineData(7, Heading.Right, false, false)]
    [InlineData(StrokeRules.Straight, null, true, true)]
    public void ACellBindsEveryStepButTheFirst(int cellType, Heading? arrived, bool mayGoRight, bool mayGoUp)
    {
        Assert.Equal(mayGoRight, StrokeRules.MayLeave(cellType, arrived, Heading.Right));
        Assert.Equal(mayGoUp, StrokeRules.MayLeave(cellType, arrived, Heading.Up));
    }
}
