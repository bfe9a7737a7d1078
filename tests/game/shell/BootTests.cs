/*
 * Checks the way from a cold start to the title, a chapter or the trailer, and how the game copes
 * with damaged saves and failing disks. Each test runs the game in a Playthrough, usually waits
 * for the title first, and then reads open windows through Sight and state through
 * GameDataManager. Damaged or extreme saves are written into a memory file system before the game
 * opens it. One test uses a real folder, because it has to block writes on disk.
 */
using System.Text;
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Shell;

public class BootTests
{
    /// <summary>
    /// Marks the trailer's place in the test cases. Attribute arguments must be constants, and the
    /// real number is known only once the chapter data is loaded.
    /// </summary>
    private const int Trailer = -1;

    [Fact]
    public void AFirstStartShowsTheLogoThenTheTitleAndStoresItsSettings()
    {
        using var game = new Playthrough(new PlayOptions { Language = null });
        game.Wait(2);
        Assert.False(Sight.IsOpen(WindowName.Window_Start));

        WaitForTitle(game);
        // The keys are compared in the order they were stored, so this also fixes the order in
        // which a first start writes them.
        Assert.Equal(["AdCount", "AdRefenshTime", "LuckyCount", "Mission0", "Language"],
            GameDataManager.SettingData!.data.Keys.Take(5));
        Assert.Equal((5, 1), (GameDataManager.LuckyCount, GameDataManager.Language));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"data":{"Gold":{"Val""")]
    [InlineData("\u0001\u0002garble")]
    [InlineData("[null]")]
    public void UnreadableSettingsAndHintsAreKeptAndTheGameRuns(string text)
    {
        var files = new MemoryFileSystem();
        // Closing this folder before the game starts ends the first use of the files, so two
        // owners never work on them at once.
        using (var saves = SaveFolder.InMemory(files))
        {
            saves.Write("QZ_Setting", Encoding.UTF8.GetBytes(text));
            saves.Write("QZ_GameTips", Encoding.UTF8.GetBytes(text));
        }

        using var game = new Playthrough(new PlayOptions { Saves = files, Language = null });
        WaitForTitle(game);
        // The game starts afresh, but both unreadable texts must survive unchanged in the
        // set-aside folder.
        var kept = files.Files.Where(file => file.Key.Contains(Storage.SetAsideFolder));
        Assert.Equal([text, text], kept.Select(file => Encoding.UTF8.GetString(file.Value)));
    }

    /// <summary>
    /// The same text is stored as chapter and as gold, and each has its own limits. "-1" gives 0
    /// for both, "99" gives the trailer's chapter but 99 gold, and "99999999999" gives the
    /// trailer's chapter and int.MaxValue gold.
    /// </summary>
    [Theory]
    [InlineData("-1", 0)]
    [InlineData("3", 3)]
    [InlineData("99", Trailer)]
    [InlineData("99999999999", Trailer)]
    public void NumbersOutOfRangeReadAsTheNearestThatCanBeAndContinueWithoutAnError(string stored, int chapter)
    {
        var files = new MemoryFileSystem();
        using (var saves = SaveFolder.InMemory(files))
        {
            saves.Write("QZ_Setting", Encoding.UTF8.GetBytes(
                $$$$"""{"data":{"NowChapter":{"Value":"{{{{stored}}}}"},"IsGuideOK":{"Value":"True"},"Gold":{"Value":"{{{{stored}}}}"}}}"""));
        }

        using var game = Playthrough.Continue(new PlayOptions { Saves = files });
        // One past the last chapter that the data holds is the trailer's place.
        var trailer = GameDataManager.LastChapterPresent + 1;
        chapter = chapter == Trailer ? trailer : chapter;
        Assert.Equal(chapter, GameDataManager.NowChapter);
        Assert.Equal(stored.StartsWith('-') ? 0 : stored.Length > 9 ? int.MaxValue : int.Parse(stored), GameDataManager.Gold);
        Assert.Equal(chapter == trailer, Sight.IsOpen(WindowName.Window_Herald));
        // At the trailer no chapter is loaded, so the expected value is null there.
        Assert.Equal(chapter < trailer ? chapter : null, (int?)Sight.Chapter?.m_MissionName);
    }

    [Fact]
    public void ANewDayRefillsTheWheelWhileTheGameRuns()
    {
        using var game = new Playthrough();
        WaitForTitle(game);
        (GameDataManager.LuckyCount, GameDataManager.AdCount) = (0, 4);
        game.Wait(1);
        Assert.Equal((0, 4), (GameDataManager.LuckyCount, GameDataManager.AdCount));

        // Moving the refresh time to the present makes the refill due. Wheel turns go back to 5
        // and the ad count to 0, while the second before it changed neither.
        GameDataManager.AdRefenshTime = V_SDK.Tools.GetNowTimeStamp();
        game.Wait(2);
        Assert.Equal((5, 0), (GameDataManager.LuckyCount, GameDataManager.AdCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyAnUnfinishedTutorialStartsOver(bool finished)
    {
        using var game = new Playthrough(new PlayOptions { Start = new StartingSave(0) { TutorialDone = finished, Keys = ["k"] } });
        WaitForTitle(game);
        // The hints are added ahead of the chapter's start so that there is something to lose: an
        // unfinished tutorial drops both the chapter's save and the hints, a finished one keeps
        // them.
        TipManager.AddUnLockTip("0_1", 0);
        TipManager.Instance.m_GameTips.Add(new AlreadyBuyTip { ID = "0_2" });

        GameManager.Instance.StartMission(0);
        Assert.Equal((finished, finished), (Storage.Exists("QZ_Mission0"), Storage.Exists("QZ_GameTips")));
        Assert.Equal(finished, TipManager.Instance.IsUnLock("0_2"));
    }

    [Fact]
    public void PastTheLastChapterTheTrailerOpens()
    {
        using var game = new Playthrough();
        WaitForTitle(game);
        GameManager.Instance.StartMission(10);
        game.Wait(1.4f);
        Assert.Equal((true, false, false),
            (Sight.IsOpen(WindowName.Window_Herald), Sight.IsOpen(WindowName.Window_Start), Sight.IsBlocked));
        Assert.Null(GameDataManager.MissionData);
    }

    [Fact]
    public void OnlyTheFirstServerTimeOfTheFirstStartSetsTheGameUp()
    {
        using var game = new Playthrough();
        WaitForTitle(game);
        // Zero counts as the first answer and is stored as the install time, so 77 comes too late
        // to change either value.
        GameManager.Instance.OnServerTimeAnswer(0);
        GameManager.Instance.OnServerTimeAnswer(77);
        Assert.Equal(("0", 0L), (GameDataManager.GetSetttingData("InstallTime", ""), GameDataManager.ServerTime));
    }

    [Fact]
    public void ThePlayerIsToldForAsLongAsSavingFailsButNotForAFolderInASavesPlace()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var game = new Playthrough(new PlayOptions { SaveFolder = folder.FullName }) { ToleratesErrors = true })
        {
            WaitForTitle(game);
            // The notice is held before anything fails, because its Active flag is what the waits
            // below watch.
            var notice = UIRoot.Instance.Require<SaveFailureNotice>().m_Notice;
            Assert.False(notice.Active);

            // A folder in a save's place is set aside, and holds nothing back.
            folder.CreateSubdirectory("QZ_Bag0");
            // The write has to move the folder out of its place first. The save then becomes a
            // file, and the folder turns up as "QZ_Bag0.1" among the things set aside.
            FileManager.WriteFile("QZ_Bag0", "{}");
            GameDataManager.Gold = 3;
            Assert.True(game.Saves.Flush());
            Assert.True(File.Exists(Path.Combine(folder.FullName, "QZ_Bag0")));
            Assert.True(Directory.Exists(Path.Combine(folder.FullName, Storage.SetAsideFolder, "QZ_Bag0.1")));

            // Every write passes through this name, and permissions would not stop the superuser.
            Assert.True(game.Saves.Flush());
            // A folder under the name that writes pass through makes them fail. Deleting it lets
            // saving succeed, which must also take the notice away.
            var obstacle = folder.CreateSubdirectory(Path.Combine(Storage.EngineFolder, "incoming"));
            FileManager.WriteFile("QZ_Bag0", "{}");
            StepUntil(() => notice.Active);
            obstacle.Delete();
            StepUntil(() => !notice.Active);

            // The disk is written on a worker, so this waits in real time.
            void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
            {
                game.Step();
                return done();
            }, TimeSpan.FromSeconds(30)));
        }
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// An open title window is not enough, since the logo transition may still be running; the
    /// title counts as reached once that is gone too.
    /// </summary>
    private static void WaitForTitle(Playthrough game) =>
        game.WaitUntil(() => Sight.IsOpen(WindowName.Window_Start) && LogoTransition.m_LogoTransition is null, "the title", 5);
}
