/*
 * Follows one switch between two scenes through the fade and checks at each stage which scene is
 * active and which is recorded.
 */
using QZ;
using TenthDoor.Game.Tests.Shell;

namespace TenthDoor.Game.Tests.Mechanics;

public class SceneSwitchTests : BootedShell
{
    [Fact]
    public void ASceneIsShownAtFullBlackAndRecordedWhileTheBlackLifts()
    {
        var cave = Place("Cave", new MissionSceneBase { m_IsDrakOpen = false });
        var shore = Place("Shore", new MissionSceneBase());
        // Btn_Close finds its target by name, so Shore must be registered first.
        MissionManagerEx.Instance.AddMissionSceneDic(shore);
        cave.Btn_Open();
        Assert.Equal((true, "Cave"), (cave.IsOpen, GameDataManager.ExitSceneName));

        cave.Btn_Close("Shore");
        // At 0.6 seconds the cave is still shown; by 0.9 the scenes have changed places but the
        // cave is still recorded; by 1.6 the shore is recorded and input is free.
        Game.Wait(0.6f);
        Assert.Equal((true, false), (cave.Node.Active, shore.Node.Active));
        Game.Wait(0.3f);
        Assert.Equal((false, true, "Cave"), (cave.Node.Active, shore.Node.Active, GameDataManager.ExitSceneName));
        Game.Wait(0.7f);
        Assert.Equal((true, "Shore", false), (shore.IsOpen, GameDataManager.ExitSceneName, Root.CantClick));
    }
}
