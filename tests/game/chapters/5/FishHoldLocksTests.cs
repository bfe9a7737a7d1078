/*
 * Taps a tile of a hand-built arrow panel that has only OP_安装电池1 saved, then waits three seconds
 * to see that nothing was counted, turned or drawn.
 */
using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The fish hold's arrow panel on a board built by hand.</summary>
public class FishHoldLocksTests : LockBoard
{
    [Fact]
    public void ADeadPanelTurnsNoTileAndStartsNoRoundWhenTapped()
    {
        var panel = Lock("T8_Arrows", new M5_ArrowPoint(), 25);
        panel.m_Flips = panel.m_Triggers;
        panel.m_Slider = [new Node("bar", panel.Node).Add(new Image()), new Node("fill", panel.Node).Add(new Image())];
        panel.Init([]);
        panel.Node.Active = true;
        // In HarbourTownTrialsTests a panel starts its rounds once OP_安装电池2 is saved.
        GameDataManager.SaveDo("OP_安装电池1");

        panel.Btn_TriggerClick(7);
        Game.Wait(3);
        Assert.Equal((0, -1), (panel.ClickNumber, panel.m_Scale[7]));
        Assert.Empty(panel.m_Randoms);
    }
}
