using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class BeamTableTests
{
    [Fact]
    public void ThePickedPiecePointsOnlyWhereItCanSlideOnAndATapOnItKeepsIt()
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(1) { Scene = "M1_7" } });
        game.Run("tap prismTable; talk; wait 0.5");
        var table = (LockMoveBlankLine)Sight.PopUps[0];
        bool[] Arrows() => [.. table.m_SelectArrows.Select(arrow => table.m_SelectMark.Active && arrow.Active)];

        // Up, right, down, left: the crystal in the corner has a wall above it and to its left.
        game.Run("tap cell7");
        Assert.Equal([false, true, true, false], Arrows());

        // Slid right, the crystal stays picked, and can only go back: a wall, the iron and the tube block the rest.
        game.Run("tap cell8");
        Assert.Equal([false, false, false, true], Arrows());

        game.Run("tap cell8");
        Assert.Equal([false, false, false, true], Arrows());
    }

    // A quick player taps the piece again before each move; a tap on floor it cannot reach puts it down.
    [Fact]
    public void AtAPlayersPaceTappingThePieceAgainBeforeEachMoveLosesNoMove()
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(1) { Scene = "M1_7" }, Pace = 0.4f });
        game.Run("tap prismTable; talk; wait 0.5");
        var table = (LockMoveBlankLine)Sight.PopUps[0];

        game.Run("tap cell7 cell8 cell8 cell7 cell7 cell13");
        // The crystal went right, back, and down, and is still picked.
        Assert.Equal([BeamBoard.Empty, BeamBoard.Empty, 4], [table.m_BlankType[7], table.m_BlankType[8], table.m_BlankType[13]]);
        Assert.True(table.m_SelectMark.Active);

        game.Run("wait 0.5; tap cell10");
        Assert.False(table.m_SelectMark.Active);
    }
}
