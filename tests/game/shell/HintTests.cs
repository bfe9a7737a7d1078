/*
 * Checks how bought hints are stored, closed, completed and reopened, by reading the text kept
 * under QZ_GameTips. The constructor fills the shared TipManager with five hints of chapters 3 and
 * 4 and one skip rule. The tests then buy hints with AddUnLock, record keys or clear a chapter,
 * and compare the stored list.
 */
using QZ;

namespace TenthDoor.Game.Tests.Shell;

public class HintTests : CoreTest
{
    private readonly TipManager hints;

    public HintTests()
    {
        hints = TipManager.Instance;
        hints.m_SaveName = GameDataManager.TipSaveName;
        hints.m_TipData.tipConfig.AddRange(((string[])["3_1", "3_2", "3_3", "4_1", "4_2"]).Select(id => new TipsInfo { ID = id }));
        // One rule serves two tests: buying 3_1 closes 3_2 and 3_3, and recording DoorOpen
        // completes them.
        hints.m_NeedSkipTip.needSkipTip.Add(new SkipTip { ID = "3_1", Condition = "DoorOpen", CloseTips = "3_2,3_3" });
    }

    [Fact]
    public void BuyingAHintClosesThoseItCoversExceptTheBoughtOnes()
    {
        // 3_3 is bought before the hint that covers it, so it stays incomplete, while the unbought
        // 3_2 is added as complete.
        hints.AddUnLock("3_3", 3);
        hints.AddUnLock("3_1", 3);

        Assert.Equal(
            """[{"ID":"3_3","IsComplete":false},{"ID":"3_1","IsComplete":false},{"ID":"3_2","IsComplete":true}]""",
            Storage.ReadText("QZ_GameTips"));
        Assert.Equal(["3_1", "3_2", "3_3"], hints.GetMissionAreadyBuyTips(3));
    }

    [Fact]
    public void ARecordedKeyCompletesItsHintsAndAReviewReopensThem()
    {
        hints.AddUnLock("3_2", 3);
        // The chapter's progress must be open before SaveDo, since the review reset reads the key
        // from it.
        GameDataManager.GetMissionDatas(3);
        DataMgr.SaveDo("DoorOpen");
        hints.ReViewResetComplete(3);
        Assert.Equal("""[{"ID":"3_2","IsComplete":true},{"ID":"3_3","IsComplete":true}]""", Storage.ReadText("QZ_GameTips"));

        GameDataManager.IsReView = true;
        hints.ReViewResetComplete(3);
        Assert.DoesNotContain("true", Storage.ReadText("QZ_GameTips"));
    }

    [Fact]
    public void OpeningOneChaptersHintsKeepsThosePaidForInAnother()
    {
        hints.AddUnLock("4_2", 4);
        hints.SortGameTips(3);
        hints.AddUnLock("3_3", 3);
        Assert.Contains("4_2", Storage.ReadText("QZ_GameTips"));

        // Clearing chapter 3 removes 3_3 alone, so 4_2 is what remains.
        hints.ClearDataByMission(3);
        Assert.Equal("""[{"ID":"4_2","IsComplete":false}]""", Storage.ReadText("QZ_GameTips"));
    }
}
