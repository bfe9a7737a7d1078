/*
 * Checks where pieces stop the beams and that every beam must arrive before the lock opens, by
 * placing one piece on an otherwise cleared board.
 */
using QZ;

namespace TenthDoor.Game.Tests;

public class BeamBoardTests
{
    /// <summary>
    /// Kind 2 stops only the downward beam, 3 only the leftward one, 5 both.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(2, 4, 1)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 4, 4)]
    [InlineData(5, 2, 1)]
    public void APieceWhereTwoBeamsCrossStopsThemByItsKind(int kind, int leftwards, int downwards)
    {
        var kinds = ClearBoard();
        kinds[14] = kind;

        Assert.Equal((leftwards, downwards), (BeamBoard.CellsPassed(kinds, 0), BeamBoard.CellsPassed(kinds, 2)));
    }

    /// <summary>
    /// Cell 7 is the control: a stopper there blocks no beam.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(22, false)]
    [InlineData(26, false)]
    [InlineData(9, false)]
    [InlineData(7, true)]
    public void OneBeamStoppedJustShortOfItsEndKeepsTheLockShut(int stopper, bool opens)
    {
        var kinds = ClearBoard();
        kinds[stopper] = 5;

        Assert.Equal(opens, BeamBoard.AllArrive(kinds));
    }

    private static int[] ClearBoard() => [.. BeamBoard.Start().Select(kind => BeamBoard.IsPiece(kind) ? BeamBoard.Empty : kind)];
}
