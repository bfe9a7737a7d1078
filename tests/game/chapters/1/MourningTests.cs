/*
 * Checks two touch puzzles in room M1_4: pulling the cloth off the mirror, and turning cards
 * faster than the game shows them.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class MourningTests
{
    [Fact]
    public void TheMirrorsClothComesOffWhenItIsPulled()
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(1) { Scene = "M1_4" } });
        game.Run("wait 2; stroke clothMask 500,600; wait 2");
        // The mist must take the pointer as well as be active, so the player can go on to it.
        Assert.Contains(Targets.ActiveNodes(), node => node.Name == "mist" && Targets.TakesPointer(node));
    }

    [Fact]
    public void CardsTappedWhileAMissIsShownTurnInTheirTurn()
    {
        var start = new StartingSave(1) { Scene = "M1_4", Keys = ["GetQZ_M4Item_5", "C10400", "SetQZ_M4Item_4"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap cardTable; talk; wait 0.5");
        var cards = (M4_FlipCardsGame)Sight.PopUps[0];
        // No time passes between the taps: 0 and 1 miss, and the taps on 0 and 7 must wait for
        // that pair to turn back.
        foreach (var card in new[] { "card0", "card1", "card0", "card7" })
            game.TapAt(Targets.PointOn(Targets.Named(card)) ?? throw new InvalidOperationException(card));

        game.Wait(3);
        Assert.Equal([1, -7, 1], new[] { cards.m_Scale[0], cards.m_Scale[1], cards.m_Scale[7] });
    }
}
