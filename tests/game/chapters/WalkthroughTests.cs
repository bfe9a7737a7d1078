/*
 * Plays the packed chapters from start to end, both one at a time through Walkthrough and as one
 * continuous game through Playthrough. The continuous game writes to saves held in memory, which
 * outlive it, so later games can open the same progress and replay finished chapters. A snapshot
 * taken before the replays is compared with one taken after them. The content check needs no game
 * and looks at the authored files and chapter code.
 */
using QZ;
using TenthDoor.Packer;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The real chapters, by pointer. The workbench walks every save state and many more seeds; this is a fixed sample.</summary>
public sealed class WalkthroughTests
{
    private const int LastChapter = 6;
    private const int StatesResumed = 8;
    private const int StatesSwept = 2;

    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, LastChapter + 1)];

    [Fact]
    public void TheContentKeepsTheRulesOfFairAuthoring()
    {
        var options = new PackOptions(Repository.Content) { Cache = Repository.PackCache, Lenient = false, Unfinished = false };
        Assert.Empty(ContentCheck.Run(options, Path.Combine(Repository.Root, "artifacts", "checked"), Repository.ChapterCode));
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryWayOfPlayingAChapterFinishesItAndNoMoveBreaksIt(int chapter)
    {
        var walkthrough = new Walkthrough(chapter);
        walkthrough.Plain();
        walkthrough.Skip();
        for (int i = 1; i <= StatesResumed; i++)
        {
            // Spreads the resumed states evenly and ends on the last: 40 states give the indices
            // 4, 9, 14 and so on to 39. Multiplying before dividing keeps the spread. With fewer
            // than eight states the first index would be -1.
            walkthrough.Resume(walkthrough.States.Count * i / StatesResumed - 1);
        }

        walkthrough.Wander(1);
        walkthrough.Wander(2);
        walkthrough.Sweep(StatesSwept);
    }

    [Fact]
    public void TheGameIsPlayedFromAnEmptySaveToItsEndAndReviewedWithoutTouchingIt()
    {
        var saves = new MemoryFileSystem();
        using (var game = Playthrough.Continue(new PlayOptions { Saves = saves }))
        {
            for (int chapter = 0; chapter <= LastChapter; chapter++)
            {
                new Walkthrough(chapter).WalkOn(game);
            }

            Assert.True(Sight.IsOpen(WindowName.Window_Herald));
        }

        // Taken after the first game is disposed, so that its last saves are included.
        var progress = Progress(saves);
        foreach (int chapter in Enumerable.Range(1, LastChapter))
        {
            using var game = new Playthrough(new PlayOptions { Saves = saves });
            game.WaitUntil(() => Sight.IsOpen(WindowName.Window_Start), "the title");
            game.Run("wait 1; tap chapters; wait 1");
            // Replays start at chapter 1, whose plate is child 0.
            game.Tap(Targets.Named("plates")[0].Children[chapter - 1]);
            game.Run("tap replay; talk");
            Assert.True(GameDataManager.IsReView);
            new Walker(game, chapter).Walk(WalkStep.Load(Path.Combine(Repository.Content, $"chapter{chapter}")));
            game.WaitUntil(() => Sight.IsOpen(WindowName.Window_Start), "the title");
            // Still one past the last chapter, so the replay has not moved the player's place.
            Assert.Equal(LastChapter + 1, GameDataManager.NowChapter);
        }

        Assert.Equal(progress, Progress(saves));
    }

    /// <summary>
    /// Compares the mission and bag files alone, as name and content; other saves may differ after
    /// a replay. Sorting makes the result independent of the order in which the files are listed.
    /// </summary>
    private static List<string> Progress(MemoryFileSystem saves) =>
    [
        .. saves.Files.Where(file => Path.GetFileName(file.Key) is var name && (name.StartsWith("QZ_Mission") || name.StartsWith("QZ_Bag")))
            .Select(file => $"{Path.GetFileName(file.Key)} {System.Text.Encoding.UTF8.GetString(file.Value)}")
            .Order(),
    ];
}
