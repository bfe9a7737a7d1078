/*
 * Checks that the letter's first reading ends with Nell's pointer to the telephone, that a later
 * one does not, and that neither moves the player to another room.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class LetterTests
{
    private const string ToTheTelephone = "I'll try them on the study's telephone.";

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheLetterReadForTheFirstTimePointsToTheStudysTelephoneAndNellStaysPut(bool readBefore, bool pointsOn)
    {
        // C10903 is the key that marks the letter as already read.
        string[] keys = readBefore ? ["GetQZ_M9Item_9", "C10903"] : ["GetQZ_M9Item_9"];
        var start = new StartingSave(1) { Scene = "M1_1", Keys = keys, Items = ["QZ_M9Item_9"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        var heard = new List<string>();
        // Subscribed before the script runs, or the lines spoken during it would be missed.
        game.Heard += heard.Add;
        game.Run("select QZ_M9Item_9; wait 1; talk; wait 2");

        Assert.Equal(pointsOn, heard.Any(line => line.EndsWith(ToTheTelephone, StringComparison.Ordinal)));
        Assert.Equal("M1_1", Sight.Room?.Node.Name);
        Assert.Single(Sight.PopUps);
    }
}
