/*
 * Checks that ArrowBoard.Next gives no cell beyond an edge or for a fourth visit.
 */
using QZ;

namespace TenthDoor.Game.Tests;

public class ArrowBoardTests
{
    /// <summary>
    /// Direction 1 lowers y, 2 raises x, 3 raises y and 4 lowers x.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(1, 1, 3)]
    [InlineData(0, 1, 4)]
    public void LeavingTheBoardOnAnySideFails(int x, int y, int direction) =>
        Assert.Null(ArrowBoard.Next(new int[3, 2], x, y, direction));

    [Fact]
    public void ACellMayBeEnteredThreeTimesButNotFour()
    {
        var visits = new int[3, 2];
        visits[2, 1] = 2;
        Assert.Equal((2, 1), ArrowBoard.Next(visits, 1, 1, 2));

        visits[2, 1] = 3;
        Assert.Null(ArrowBoard.Next(visits, 1, 1, 2));
    }
}
