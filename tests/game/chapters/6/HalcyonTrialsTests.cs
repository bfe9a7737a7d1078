using QZ;
using TenthDoor.Game.Tests.Shell;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>Chapter 6's flood at work on a controller and a close-up built by hand.</summary>
public class HalcyonTrialsTests : BootedShell
{
    [Fact]
    public void TheWaterRisesOnlyWhileTheFloodRunsSlowsWithOneRepairAndDrownsTheChapterAtAHundred()
    {
        var ship = Place("Mission6", new Mission6 { m_GameOver = new Node("drowned") { Active = false } });
        ship.SetWaterSpeed();
        ship.Node.Active = true;
        Game.Wait(1);
        Assert.Equal(0, Mission6.GetWaterValue());

        ship.WaterStart();
        Game.Wait(2);
        Assert.InRange(Mission6.GetWaterValue(), 1.8f, 2.2f);

        GameDataManager.SaveDo(Mission6.FirstRepair);
        ship.SetWaterSpeed();
        var level = Mission6.GetWaterValue();
        Game.Wait(2);
        Assert.InRange(Mission6.GetWaterValue() - level, 0.8f, 1.2f);

        ship.waterValue = 99.8f;
        Root.CantClick = true;
        Game.Wait(1);
        Assert.True(ship.m_GameOver!.Active);
        Assert.False(Mission6.IsFlooding);
        Assert.False(Root.CantClick);
        level = Mission6.GetWaterValue();
        Game.Wait(1);
        Assert.Equal(level, Mission6.GetWaterValue());
    }

    [Fact]
    public void BothRepairsStopTheWaterWhereItStandsAndTheCloseUpOfTheDeepRoomOpensAgain()
    {
        var ship = Place("Mission6", new Mission6());
        var pop = Place("T4_Stove", new M6_WaterPop { MoveWaterTrans = new Node("water").Add(new Image()) });
        pop.Init([]);
        GameDataManager.SaveMissionData(Mission6.WaterValueKey, "62.5");
        ship.WaterStart();

        pop.Btn_Open();
        Assert.False(pop.Node.Active);

        GameDataManager.SaveDo(Mission6.FirstRepair);
        GameDataManager.SaveDo(Mission6.SecondRepair);
        ship.SetWaterSpeed();
        ship.SetWaterSpeed();
        Assert.Equal((0f, -1f, true), (ship.waterSpeed, Mission6.GetWaterPause(), GameDataManager.IsDo(Mission6.Repaired)));
        Assert.Equal(62.5f, Mission6.GetWaterValue());

        pop.Btn_Open();
        Assert.True(pop.Node.Active);
        Assert.Equal(0, pop.MoveWaterTrans!.Alpha);
    }
}
