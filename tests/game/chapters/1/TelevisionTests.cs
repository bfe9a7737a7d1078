/*
 * Checks the television's three-digit tuner: the arrows wrap round, a known channel shows its
 * picture, and a dead one is remarked on only after a rest.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class TelevisionTests
{
    /// <summary>
    /// The digits start at 000 and wrap: three presses down on the first give 9, 8, 7, and nine
    /// down on the second give 1. So the second case reaches the same 715 as the first.
    /// </summary>
    [Theory]
    [InlineData("tune0 x7 tune1 tune2 x5", "715", 0)]
    [InlineData("tuneDown0 x3 tuneDown1 x9 tuneDown2 x5", "715", 0)]
    [InlineData("tuneDown0 tune0 x2 tuneDown0", "000", -1)]
    [InlineData("tuneDown2 x9 tune0", "101", 2)]
    public void EitherArrowTurnsADigitRoundAndAChannelShowsItsPicture(string presses, string digits, int channel)
    {
        var start = new StartingSave(1) { Scene = "M1_4", Keys = ["GetQZ_M4Item_5", "SetQZ_M4Item_4"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run($"tap television; wait 1; talk; wait 1; tap {presses}");
        var set = (M4_TVPop)Sight.PopUps[0];

        Assert.Equal(digits, string.Concat(set.m_Texts.Select(text => text.Text)));
        // FindIndex gives -1 when no picture is active, which is what 000 expects.
        Assert.Equal(channel, Array.FindIndex(set.m_Scene, scene => scene.Node.Active));
    }

    [Theory]
    [InlineData("tune0 x8 tune1 x3", true)]           // resting on 830, which has no picture
    [InlineData("tune0 x7 tune1 tune2 x5", false)]    // passing dead numbers on the way to 715
    public void ADeadChannelIsCalledSoOnlyOnceThePlayerRestsOnIt(string presses, bool said)
    {
        var start = new StartingSave(1) { Scene = "M1_4", Keys = ["GetQZ_M4Item_5", "SetQZ_M4Item_4"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run($"tap television; wait 1; talk; wait 1; tap {presses}");
        // Straight after the last press even the dead channel must be silent. The remark is due
        // only after the wait below.
        Assert.NotEqual(NoBroadcast, Sight.Message);

        game.Run("wait 1.2");
        Assert.Equal(said, Sight.Message == NoBroadcast);
    }

    private const string NoBroadcast = "Static. Nothing is broadcast on that channel.";
}
