/*
 * Combines two items in the bag and checks that the new item's name stays up until its panel is
 * closed.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class BeetleSprayTests
{
    [Fact]
    public void TheSprayIsNamedForAsLongAsItIsOnShowAndTheNameGoesWithIt()
    {
        var start = new StartingSave(1) { Scene = "M1_3", Items = ["QZ_M4Item_6", "QZ_M3Item_11"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        var bag = Window_Bag.GetWindow()!;
        game.Select("QZ_M4Item_6");
        game.Tap(bag.GetItemByName("QZ_M3Item_11")!.m_Trigger.Node);
        game.Tap("CompoundButton");
        // After six seconds the name must still be running, so it cannot depend on a short message
        // timer.
        game.Wait(6);
        Assert.Equal(("QZ_M4Item_7".ToLanguage(), true), (bag.m_TopText.Text, bag.m_TopText.IsRunning));

        game.Tap("CloseCompoundComplete");
        Assert.False(bag.m_TopText.IsRunning);
    }
}
