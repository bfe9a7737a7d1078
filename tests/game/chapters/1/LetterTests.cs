using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class LetterTests
{
    [Theory]
    [InlineData("M1_1", false, "M1_8")]
    [InlineData("M1_1", true, "M1_1")]
    [InlineData("M1_8", false, "M1_8")]
    public void TheLetterReadForTheFirstTimeTakesNellToTheStudysTelephone(string room, bool readBefore, string endsIn)
    {
        string[] keys = readBefore ? ["GetQZ_M9Item_9", "C10903"] : ["GetQZ_M9Item_9"];
        var start = new StartingSave(1) { Scene = room, Keys = keys, Items = ["QZ_M9Item_9"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("select QZ_M9Item_9; wait 1; talk; wait 2");

        Assert.Equal(endsIn, Sight.Room?.Node.Name);
        Assert.Equal(readBefore, Sight.PopUps.Count == 1);
    }
}
