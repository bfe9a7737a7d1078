using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class BeamTableTests
{
    [Fact]
    public void ThePickedPiecePointsOnlyWhereItCanSlideOnAndATapOnItPutsItDown()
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
        Assert.False(table.m_SelectMark.Active);
    }
}
