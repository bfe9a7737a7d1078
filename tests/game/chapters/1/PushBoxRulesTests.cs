/*
 * Checks PushBoxRules.Move on one-line boards, comparing both the returned position and the
 * changed cells. Digits in a lane are cell types: 1 blocks, 2 is a box, 0 and 4 can be entered.
 */
using QZ;

namespace TenthDoor.Game.Tests;

public class PushBoxRulesTests
{
    // A lane of cell types, with the figure (3) stepping towards its end. Each case is played in all four headings.
    [Theory]
    [InlineData("300", "030", 1)]
    [InlineData("340", "030", 1)]
    [InlineData("320", "032", 1)]
    [InlineData("324", "032", 1)]
    [InlineData("310", "310", 0)]
    [InlineData("321", "321", 0)]
    [InlineData("3220", "3220", 0)]
    [InlineData("032", "032", 1)]
    [InlineData("003", "003", null)]
    public void TheFigurePushesOneBoxOntoFreeFloorOnly(string before, string after, int? standsAt)
    {
        foreach (var heading in Enum.GetValues<Heading>())
        {
            var across = heading.Columns() != 0;
            var types = across ? new int[before.Length, 1] : new int[1, before.Length];
            var lane = Enumerable.Range(0, before.Length).Select(i => across ? (X: i, Y: 0) : (X: 0, Y: i)).ToList();
            // Up and left run towards lower indexes, so the lane is reversed and the figure still
            // steps towards the end of the string.
            if (heading is Heading.Up or Heading.Left)
                lane.Reverse();
            foreach (var (cell, type) in lane.Zip(before))
                types[cell.X, cell.Y] = type - '0';

            var (x, y) = lane[before.IndexOf('3')];
            // A blocked figure returns its own cell, while null means it stepped off the board, as
            // in "003".
            Assert.Equal(standsAt is { } place ? lane[place] : null, PushBoxRules.Move(types, x, y, heading));
            Assert.Equal(after, string.Concat(lane.Select(cell => types[cell.X, cell.Y])));
        }
    }
}
