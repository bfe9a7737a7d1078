/*
 * Continues chapter 4 in M4_2, drops the sword and shows a remark half a second into the fall. By
 * 1.3 seconds the dialogue is open, and the remark's text must be off.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class CaptainsHallTests
{
    [Fact]
    public void TheFallenSwordsDialogueTakesAwayARemarkMadeWhileItFell()
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(4) { Scene = "M4_2", Keys = ["Chapter4CG"] } });
        game.Settle();
        var hall = (M4_2_MPanel)Sight.Room!;
        hall.DropSword();
        game.Wait(0.5f);
        hall.ShowTopTip("TopTips_42203");
        Assert.True(UIRoot.Instance.m_TopText.Enabled);

        game.Wait(0.8f);
        Assert.True(Sight.IsTalking);
        Assert.False(UIRoot.Instance.m_TopText.Enabled);
    }
}
