/*
 * Tests the two ways a chapter can lead out of play: the end of a review, which returns to the
 * title, and a chapter without a template, which shows the trailer.
 */
using QZ;
using TenthDoor.Game.Tests.Shell;

namespace TenthDoor.Game.Tests.Mechanics;

public class ChapterEndTests : BootedShell
{
    [Fact]
    public void AReviewedChapterEndsOnTheTitleAndLeavesTheProgressAlone()
    {
        // The 3 is set before the review starts and the 2 during it. NowChapter reads 3 again
        // afterwards, so the reviewed chapter did not replace the progress.
        GameDataManager.NowChapter = 3;
        GameDataManager.IsReView = true;
        GameDataManager.NowChapter = 2;
        Place("Mission2", new MissionBase()).GoNextMission();
        Game.Wait(2.1f);
        Assert.True(WindowManager.Instance.IsOpen(WindowName.Window_Start));
        Assert.Equal((false, 3, false), (GameDataManager.IsReView, GameDataManager.NowChapter, Root.CantClick));
    }

    [Fact]
    public void AChapterWithoutATemplateShowsTheTrailerAndStaysInTheSave()
    {
        const int Absent = 42;
        // Opening a chapter that has no template is expected to report errors, which would
        // otherwise fail the test.
        Game.ToleratesErrors = true;
        GameDataManager.NowChapter = Absent;
        Root.ShowBlack(0, () => GameManager.Instance.OpenMission(Absent));
        Game.Wait(1.1f);
        Assert.True(WindowManager.Instance.IsOpen(WindowName.Window_Herald));
        Assert.Equal(($"{Absent}", false), (GameDataManager.GetSetttingData("NowChapter", ""), Root.CantClick));
    }
}
