/*
 * Checks how the configuration tables are parsed and looked up: repeated keys, missing or unknown
 * members, tasks by chapter and texts by language. Each test parses a small JSON text and queries
 * the resulting table directly, except for texts, which go through the shared LanguageManager and
 * the language setting.
 */
using QZ;

namespace TenthDoor.Game.Tests.Shell;

public class TableTests : CoreTest
{
    [Fact]
    public void EachTableHasItsOwnRuleForARepeatedKey()
    {
        // The dialogue table keeps the first entry and logs the repeat, the role table keeps the
        // last, and the item table refuses to load.
        var chat = Config_ChatData.Parse("""{"chatData":[{"ID":"C1","ChatIDS":["first"]},{"ID":"C1","ChatIDS":["second"]}]}""", "")!;
        Assert.Equal(["first"], chat.GetChatDataInfoById("C1")!.ChatIDS);
        Assert.Contains("------>对话配置表有相同的ID: C1", Lines);

        var roles = Config_RoleData.Parse("""{"roleData":[{"ID":"R","NameID":"first"},{"ID":"R","NameID":"second"}]}""", "")!;
        Assert.Equal("second", roles.GetRoleNameById("R", false));

        Assert.Throws<InvalidDataException>(() => Config_BagData.Parse("""{"bagItem":[{"Name":"a"},{"Name":"a"}]}""", ""));
        // Empty names are exempt from the check for repeats.
        Assert.Equal(2, Config_BagData.Parse("""{"bagItem":[{"Name":""},{"Name":""}]}""", "")!.bagItem.Count);
    }

    [Fact]
    public void MembersMatchInAnyCaseAndAbsentOnesKeepTheirDefaults()
    {
        var skips = Config_SkipGameData.Parse("""{"SKIPGOLD":[{"skipid":"piano","gold":3,"unknown":true}]}""", "")!;
        // An unlisted game costs 1.
        Assert.Equal((3, 1), (skips.GetGoldNeed("piano"), skips.GetGoldNeed("unlisted")));
        Assert.Equal(-1, Config_AnalysisLevel.Parse("""{"analysisLevel":null}""", "")!.GetLevelByKeyPoint("k"));
        // Text that cannot be parsed gives null, not an exception.
        Assert.Null(Config_TaskData.Parse("{", ""));
    }

    [Fact]
    public void TasksBelongToTheChapterBeforeTheUnderscore()
    {
        // 13_1 must not count for chapter 3 although it ends in "3_1", and a prefix that is no
        // number counts as chapter 0. Tasks keep the table's order.
        var tasks = Config_TaskData.Parse(
            """{"taskConfig":[{"TaskID":"3_2"},{"TaskID":"13_1"},{"TaskID":"x_1"},{"TaskID":"3_1"}]}""", "")!;
        Assert.Equal(["3_2", "3_1"], tasks.GetMissionTask(3));
        Assert.Equal(["x_1"], tasks.GetMissionTask(0));
    }

    /// <summary>
    /// Language 1 shows Ch and 2 shows En, and 7 also falls back to En. Language 3 has no text in
    /// this row, so the ID is shown.
    /// </summary>
    [Theory]
    [InlineData(1, "door", "门")]
    [InlineData(2, "door", "Door")]
    [InlineData(7, "door", "Door")]
    [InlineData(3, "door", "door")]
    [InlineData(2, "unlisted", "unlisted")]
    public void ATextFallsBackToItsId(int language, string id, string shown)
    {
        GameDataManager.SettingData = TemplateData.Create<Save_SettingData>("QZ_Setting");
        GameDataManager.Language = language;
        LanguageManager.Instance.m_Data = Config_LanguageData.Parse("""{"languageText":[{"ID":"door","Ch":"门","En":"Door"}]}""", "");
        Assert.Equal(shown, id.ToLanguage());
    }
}
