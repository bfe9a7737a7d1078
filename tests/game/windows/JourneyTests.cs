/*
 * Plays whole stretches of the game, from the title through a chapter and back, to check what is
 * shown and what survives a restart. Boot creates the Playthrough, Begin does so from a chapter's
 * save and runs a script, and Play runs further script and lets the game settle. Restart disposes
 * of the game and boots another on the same files, so whatever is still there afterwards came from
 * the saves. Every test has to boot before it uses the game field, and Dispose closes whichever
 * game is current.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Windows;

/// <summary>The shell and the windows together, by pointer alone, in the workbench's sample chapter.</summary>
public sealed class JourneyTests : IDisposable
{
    private const string Bow = "QZ_M6Item_1";
    private const string Bit = "QZ_M6Item_2";
    private const string MendedKey = "QZ_M6Item_3";
    /// <summary>
    /// Runs from picking up both pieces to the open padlock, and needs the chapter started and
    /// neither piece taken yet.
    /// </summary>
    private const string OpenTheDoor = $"tap bow bit; combine {Bow} with {Bit}; use {MendedKey} on padlock";

    private Playthrough game = null!;
    /// <summary>
    /// Set by the Stepped handler in any frame with dialogue and never cleared by a restart, so a
    /// test has to reset it before checking for silence.
    /// </summary>
    private bool talked;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOpeningPlaysOnceAndHoldsBackTheButtons()
    {
        Boot(new PlayOptions());
        game.WaitUntil(() => Shows("opening"), "the opening");
        // The button already exists during the opening but has no point that a tap could reach.
        Assert.Null(Targets.PointOn(Targets.Named("start")));
        game.WaitUntil(() => Window_Start.GetWindow()!.m_UICanvasGroup.Alpha > 0, "the buttons to show");
        Assert.NotNull(Targets.PointOn(Targets.Named("start")));
        Play("talk");
        Assert.DoesNotContain(["chapters", "erase", "rate", "moreGames"], Shows);

        Restart();
        game.WaitUntil(() => Shows("start"), "the title");
        Assert.False(Shows("opening"));
    }

    [Fact]
    public void ItemsAndDialogueAreRememberedAcrossTheTitleAndARestart()
    {
        Begin(6, "start; tap bow bit; talk");
        Assert.True(talked);
        // Cleared once the first dialogue has been seen, so the last assertion covers the return
        // from the title and both restarts.
        talked = false;

        Play("tap settings home; start");
        Assert.Equal([Bow, Bit], Sight.Items);
        Play($"combine {Bow} with {Bit}");

        Restart("start");
        Assert.Equal([MendedKey], Sight.Items);
        // The save must also remember that the bow was picked up, or it could be taken twice.
        Assert.Null(Targets.PointOn(Targets.Named("bow")));
        Play($"use {MendedKey} on padlock");

        Restart("start");
        Assert.Empty(Sight.Items);
        Assert.False(Shows("padlock"));
        Assert.False(talked);
    }

    [Fact]
    public void GoldFromTheStoreAndTheWheelBuysAHint()
    {
        Begin(6, "start; tap hint buy");
        // There is no gold yet, so the press on buy must unlock nothing. The store then gives 1.
        Assert.False(TipManager.Instance.IsUnLock("6_1"));

        Play("tap ok watch ok dismiss");
        Assert.Equal(1, GameDataManager.Gold);

        Play("tap lucky watch spin");
        // The prize cannot be dismissed while the wheel is still turning.
        Assert.False(Shows("dismiss"));
        Play("wait 10; tap dismiss");
        int gold = GameDataManager.Gold;
        // One gold was there before the spin, so the difference is the prize alone.
        Assert.Contains(gold - 1, (int[])[1, 2, 5, 10]);
        Assert.Equal(GameDataManager.BaseLuckyCount - 1, GameDataManager.LuckyCount);

        Play("tap hint buy");
        Restart("start; tap hint");
        // The hint costs 1. Both the payment and the unlocked words must come back from the save.
        Assert.Equal(gold - 1, GameDataManager.Gold);
        Assert.StartsWith("The two pieces", TextOf("words"));
    }

    [Fact]
    public void LanguageAndSoundAreSwitchedAndKept()
    {
        Begin(6, "start; tap settings nextLanguage soundSwitch");
        Assert.Equal(("日本語", "ヒント", "OFF"), (TextOf("language/Text"), TextOf("hint/Text"), TextOf("soundState")));
        Play("tap nextLanguage");
        Assert.Equal("简体中文", TextOf("language/Text"));
        // From English, next goes to Japanese and then Chinese, so one step back ends on Japanese,
        // which is what the restart has to bring back.
        Play("tap previousLanguage home");
        Assert.Equal("つづきから", TextOf("start/Text"));

        Restart("talk");
        Assert.Equal("つづきから", TextOf("start/Text"));
        Assert.False(SoundManager.Instance.m_ASBGM!.IsPlaying);
        Play("start; tap settings soundSwitch");
        Assert.Equal("ON", TextOf("soundState"));
        Assert.True(GameDataManager.IsOpenSound);
    }

    [Fact]
    public void TheZeroKeyOpensTheHintsOnlyInAChapter()
    {
        Begin(6, "wait 0.5");
        Assert.False(ZeroOpensHints());
        Play("start");
        Assert.True(ZeroOpensHints());
        // The successful check left the hint window open, so it is closed before the way home is
        // taken.
        Play("tap closeOffer settings home");
        Assert.False(ZeroOpensHints());

        bool ZeroOpensHints()
        {
            // Down for one step and then released, so that each call counts as a fresh press.
            game.Stage.Input.SetKey(Key.Digit0, true);
            game.Step();
            game.Stage.Input.SetKey(Key.Digit0, false);
            game.Wait(0.1f);
            return Sight.IsOpen(WindowName.Window_AlreadyBuyTip);
        }
    }

    [Fact]
    public void ErasingStartsTheChapterAfresh()
    {
        // Refusing must leave the save alone, so the bow is still held on the next start.
        Begin(6, "start; tap bow settings home erase refuse; start");
        Assert.Equal([Bow], Sight.Items);
        Play("tap settings home erase agree; start");
        Assert.Empty(Sight.Items);
        Play("tap bow");
        Assert.Equal([Bow], Sight.Items);
    }

    [Fact]
    public void TheTaskListRevealsAndTicksOffAsPlayGoesOn()
    {
        Begin(6, "start; tap tasks");
        // The third task stays hidden behind question marks until the first two are done.
        Assert.Equal(["open", "open", "???"], Tasks());
        Play($"tap dismiss; {OpenTheDoor}; tap tasks");
        Assert.Equal(["done", "done", "open"], Tasks());

        static IEnumerable<string> Tasks() => Window_TaskList.GetWindow()!.m_MaskTrans.Children
            .Select(row => row.Require<TaskItem>())
            .Select(task => task.m_HookImage.Alpha > 0 ? "done" : task.m_TaskText.Alpha > 0 ? "open" : task.m_QuestionText.Text);
    }

    [Fact]
    public void ANewTaskKeepsItsDotAcrossARestartUntilTheListIsOpened()
    {
        Begin(6, "start");
        // The dot is raised directly, then read only after a restart, so it must have been saved.
        Window_Common.GetWindow()!.ShowTaskRed();
        Restart("start");
        Assert.True(Dot() > 0);

        Play("tap tasks dismiss");
        Restart("start");
        Assert.Equal(0, Dot());

        static float Dot() => Window_Common.GetWindow()!.m_TaskRed.Alpha;
    }

    [Fact]
    public void AMissingChapterShowsTheTrailerWhichLeadsBackToTheTitle()
    {
        Begin(6, $"start; {OpenTheDoor}");
        // Errors are let through only for the step into the missing chapter. Anywhere else they
        // still fail the test.
        game.ToleratesErrors = true;
        Play("tap way");
        game.ToleratesErrors = false;
        Assert.True(Sight.IsOpen(WindowName.Window_Herald));
        Play("tap Window_Herald/home chapters");
        Assert.False(Sight.IsOpen(WindowName.Window_Herald));
        Assert.Equal(7, GameDataManager.NowChapter);
    }

    [Fact]
    public void AReviewHasSavesOfItsOwnKeepsBoughtHintsAndEndsOnTheTitle()
    {
        Begin(7, "talk");
        // A hint bought for another chapter is planted here, to show that a review adds to the
        // bought hints without replacing them.
        TipManager.Instance.m_GameTips.Add(new AlreadyBuyTip { ID = "8_1" });
        GameDataManager.Gold = 1;
        Review();
        Play("tap hint buy");
        game.Tap(Window_AlreadyBuyTip.GetWindow()!.m_CloseBtnRt);
        Play("tap bow settings home");
        Review();
        // Refusing carries on with the review's earlier save, so the bow is still held. Agreeing
        // further down starts the review over, which is why the door can be played from its first
        // step.
        Play("tap refuse");
        Assert.Equal([Bow], Sight.Items);

        Play("tap settings home");
        Review();
        Play($"tap agree; {OpenTheDoor}; tap way");

        Assert.True(Sight.IsOpen(WindowName.Window_Start));
        // Nothing is left under chapter 6's ordinary save name, and chapter 7 is still the one in
        // progress after the restart.
        Assert.False(Storage.Exists(GameDataManager.m_InitMissionFileName + 6));
        Restart("talk");
        Assert.Equal(7, GameDataManager.NowChapter);
        Assert.Equal(["8_1", "6_1"], TipManager.Instance.m_GameTips.Select(tip => tip.ID));

        // The book stays open behind a review.
        void Review()
        {
            Play(Shows("volume") ? "" : "tap chapters; wait 1");
            // Plates count from zero, so index 5 is chapter 6.
            game.Tap(Targets.Named("plates")[0].Children[5]);
            Play("tap replay");
        }
    }

    [Fact]
    public void TheBookFollowsALanguageChosenInAReviewAndLocksOnlyTheChaptersAhead()
    {
        Boot(new PlayOptions { Start = new StartingSave(7), Language = "zh" });
        Play("talk; tap chapters; wait 1");
        var plates = Targets.Named("plates")[0].Children;
        // With chapter 7 in progress, plates 0 to 6 are open and only the last two are locked.
        Assert.Equal([false, false, false, false, false, false, false, true, true], plates.Select(plate => plate.Child("padlock").Active));
        game.Tap(plates[5]);
        Play("tap replay; tap settings nextLanguage home");

        Assert.Equal(("VI. The Halcyon", "Play again"), (TextOf("chapterTitle"), TextOf("replay/Text")));
        // This is the chapter in progress, so it gets a message where an earlier one offers a
        // replay.
        game.Tap(plates[6]);
        Assert.Equal("Review_Playing".ToLanguage(), TextOf("sealed"));
    }

    [Fact]
    public void TheTitleOffersAllItsButtonsOnceTheTutorialIsDone()
    {
        Boot(new PlayOptions());
        Play("talk");

        // After the same boot and talk, these buttons are hidden until this flag is set and the
        // title is shown again.
        GameDataManager.IsGuideOK = true;
        GameManager.Instance.BackToStart();

        Assert.True(Shows("chapters") && Shows("erase"));
    }

    [Fact]
    public void ADreamThrobsAlikeEveryTwoMinutesAndIsRemarkedOnOnceWithoutInterrupting()
    {
        Begin(6, "start; wait 130");
        var line = GameDataManager.ConfigChatData!.chatData[0].ChatIDS[0];
        // Both chats borrow the ID of an existing line. "busy" keeps a conversation open while
        // C6078, the remark on the dream, falls due.
        GameDataManager.ConfigChatData = Config_ChatData.Parse(
            $$"""{"chatData":[{"ID":"C6078","ChatIDS":["{{line}}"]},{"ID":"busy","ChatIDS":["{{line}}"]}]}""", "");
        DataMgr.SaveDo("M6_5_EnterDream");
        Window_Chat.StartChat("busy");

        var first = AwaitPulse(after: 119);
        // Talks through the busy chat and then the remark, which had to wait its turn.
        game.Talk();
        game.Settle();
        Assert.True(Sight.IsDone("busy") && Sight.IsDone("C6078"));

        Assert.Equal(first, AwaitPulse(after: 100));
        // The second pulse matches the first but brings no remark, as C6078 is already done.
        Assert.False(Sight.IsTalking);

        List<(float Alpha, float Scale)> AwaitPulse(float after)
        {
            var vessels = Sight.Bag!.m_BloodVessels;
            game.Wait(after);
            // No vessel may show before the two minutes are up. The wait that follows ends at 121
            // seconds, and the sample is taken 1.1 seconds into the pulse so that both are
            // compared at the same moment.
            Assert.All(vessels, vessel => Assert.Equal(0, vessel.Alpha));
            game.WaitUntil(() => vessels[0].Alpha > 0, "the pulse", 121 - after);
            game.Wait(1.1f);
            return [.. vessels.Select(vessel => (vessel.Alpha, vessel.Node.Scale.X))];
        }
    }

    [Fact]
    public void EachOpeningOfAChapterShowsItsNameForAFewSecondsWithoutTakingThePointer()
    {
        Begin(6, "start");
        AwaitName("Chapter 6", "The Halcyon");
        var banner = Targets.Named("chapterBanner")[0];
        // Climbs from the topmost element under the banner's centre through its parents. Meeting
        // the banner on the way would mean that it catches taps meant for the room.
        for (var under = Pointer.TopElementAt(banner.WorldRect.Center)?.Node; under is not null; under = under.Parent)
            Assert.NotSame(banner, under);
        game.Wait(5);
        Assert.False(Shows("chapterBanner"));

        Play("tap settings nextLanguage home");
        Play("start");
        AwaitName("第6章", "156".ToLanguage());
        Assert.NotEqual("The Halcyon", TextOf("chapterName"));

        void AwaitName(string number, string name)
        {
            // Waits for full opacity, so the texts are read once the name has completely faded in.
            game.WaitUntil(() => Shows("chapterBanner") && Targets.Named("chapterBanner")[0].Require<GroupOpacity>().Alpha == 1, "the name", 3);
            Assert.Equal((number, name), (TextOf("chapterNumber"), TextOf("chapterName")));
        }
    }

    /// <summary>
    /// Tells only whether a target of that name is found, not whether a tap can reach it.
    /// Targets.PointOn answers that.
    /// </summary>
    private static bool Shows(string name) => Targets.Named(name).Count > 0;

    private static string TextOf(string name) => Targets.Named(name)[0].Require<Label>().Text;

    private void Boot(PlayOptions options)
    {
        game = new Playthrough(Overlay.Sample(options));
        // Each Playthrough needs its own handler, or dialogue after a restart would go unnoticed.
        game.Stepped += () => talked |= Sight.IsTalking;
    }

    private void Begin(int chapter, string script)
    {
        Boot(new PlayOptions { Start = new StartingSave(chapter) });
        game.Run(script);
    }

    private void Restart(string script = "")
    {
        game.Dispose();
        // The field still holds the disposed game here, and its files pass to the new one.
        // Language is null so that the saved choice decides.
        Boot(new PlayOptions { Saves = game.Files, Language = null });
        game.Run(script);
        game.Wait(1);
    }

    private void Play(string script)
    {
        game.Run(script);
        // Settling lets animations finish, so callers can check the result at once.
        game.Settle();
    }
}
