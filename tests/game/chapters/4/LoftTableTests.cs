using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class LoftTableTests
{
    [Fact]
    public void TheLastCardTurnedFaceUpSaysTheDealIsWorthRemembering()
    {
        using var game = Playthrough.Continue(new PlayOptions
        {
            Start = new StartingSave(4) { Scene = "M4_9", Keys = ["Chapter4CG", "SetQZ_M4_9_Item_5"] },
        });
        game.Settle();
        game.Run("tap dealtLook; tap card0 card1 card2 card3 card4 card5 card6 card7");
        Assert.NotEqual("TopTips_42916".ToLanguage(), Sight.Message);

        game.Run("tap card8");
        Assert.Equal("TopTips_42916".ToLanguage(), Sight.Message);

        // Turned down again and up, the last card up says it again; a card turned down says nothing of the kind.
        game.Run("tap card3");
        Assert.NotEqual("TopTips_42916".ToLanguage(), Sight.Message);
        game.Run("tap card3");
        Assert.Equal("TopTips_42916".ToLanguage(), Sight.Message);
    }
}
