/*
 * Checks, by letting game time pass, how the window's big picture turns and that a closed window
 * is not handed out again.
 */
using QZ;

namespace TenthDoor.Game.Tests.Windows;

public class MoreGamesTests : WindowTest
{
    [Fact]
    public void TheCarouselTurnsByItselfAndATapOnAnEntryRestartsItsWait()
    {
        var window = Window_MoreGame.OpenWindow()!;
        var entries = window.m_ItemIOSParent.Children.Select(child => child.Require<Window_MoreGameItem>()).ToList();
        Game.Wait(5);
        Assert.Same(entries[1].m_BigSprite, window.m_BgImage1.Picture);

        Game.Tap(entries[^1].Node);
        // Three falls short of the restarted wait and four reaches it, wrapping from the last
        // entry to the first.
        Game.Wait(3);
        Assert.Same(entries[^1].m_BigSprite, window.m_BgImage1.Picture);
        Game.Wait(1);
        Assert.Same(entries[0].m_BigSprite, window.m_BgImage1.Picture);

        window.Btn_Close();
        Game.Wait(5);
        Assert.NotSame(window, Window_MoreGame.OpenWindow());
    }
}
