/*
 * Checks that reaching a key point through DataMgr.SaveDo raises the user level but does not lower
 * it: level 5 followed by level 3 leaves 5.
 */
using QZ;

namespace TenthDoor.Game.Tests.Shell;

public class AnalysisTests : CoreTest
{
    [Fact]
    public void TheUserLevelOnlyRises()
    {
        GameDataManager.SettingData = TemplateData.Create<Save_SettingData>(GameDataManager.m_SettingName);
        GameDataManager.ConfigAnalysisLevelData = Config_AnalysisLevel.Parse(
            """{"analysisLevel":[{"KeyPoint":"late","Level":5},{"KeyPoint":"early","Level":3}]}""", "");

        DataMgr.SaveDo("late");
        DataMgr.SaveDo("early");

        Assert.Equal(5, GameDataManager.UserLevel);
    }
}
