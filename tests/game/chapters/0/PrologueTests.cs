/*
 * Plays the prologue from an empty or prepared save and checks that the tutorial, the opening
 * letter, the bag and the key box let the player reach the house, whether the guide is followed,
 * dropped or quit. Each test starts a Playthrough, drives it with taps or script lines, and reads
 * the outcome through Sight and the game's own static state, so a playthrough must be disposed
 * before the next begins. Steps gives the tutorial's order to the tests that follow it, and
 * WalkIntoTheHouse is the shared ending that proves nothing was left stuck.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class PrologueTests
{
    /// <summary>
    /// Order matters: tests compare these names one by one with the running guide, and an index is
    /// also the number of spotlights tapped before that step. "ClickTips" and "TipCloseBtn" occur
    /// twice, so a step is known by its position, not by its name.
    /// </summary>
    private static readonly string[] Steps =
    [
        "ClickTips", "TipCloseBtn", "GetBagItem0_1", "ClickTips", "BuyNextTip", "TipCloseBtn", "OpenPop1", "Weeding", "GetBagItem0_2",
        "PickupItem", "PickupItem2", "CompoundItem", "CompoundComplete", "OpenPop2", "SelectM0Item_3", "SetM0Item_3", "Get_M0Item_4",
    ];

    /// <summary>
    /// Seventeen steps give 0 to 16 taps: 0 leaves before the first tap, 16 leaves with only the
    /// last step still to do.
    /// </summary>
    public static TheoryData<int> Spotlights => [.. Enumerable.Range(0, Steps.Length)];

    /// <summary>
    /// Looked up again at each use, so it follows the room of the current playthrough. The cast
    /// fails once another room is loaded.
    /// </summary>
    private static M0_1_MPanel Porch => (M0_1_MPanel)Sight.Room!;

    [Fact]
    public void FromAnEmptySaveTheTutorialLeadsThroughEveryStepAndOnIntoTheHouse()
    {
        using var game = Playthrough.Continue(new PlayOptions());
        foreach (var step in Steps)
        {
            // The wait comes first, since the guide's name is compared only once a spotlight is
            // there to be tapped.
            Assert.True(game.AwaitSpotlight());
            Assert.Equal(step, UIRoot.Instance.m_Guide.m_GuideName);
            game.TapSpotlight();
        }

        Assert.True(GameDataManager.IsGuideOK);
        game.Run("talk");
        Assert.True(Sight.IsDone("C0013"));
        WalkIntoTheHouse(game);
    }

    [Theory]
    [MemberData(nameof(Spotlights))]
    public void SkippingTheTutorialStrandsNothing(int spotlights)
    {
        using var game = Playthrough.Continue(new PlayOptions());
        game.FollowGuide(spotlights);
        game.Settle();
        // Stopping partway can leave a window over the porch. Each is closed as a player would
        // close it, the second only for 12 taps, where Steps[12] is "CompoundComplete".
        if (Sight.IsOpen(WindowName.Window_AlreadyBuyTip))
            game.Tap("closePages");
        if (Steps[spotlights] == "CompoundComplete")
            game.Tap(nameof(Window_Bag.CloseCompoundComplete));
        WalkIntoTheHouse(game);
        // This talk belongs to the finished tutorial: the full run above ends with C0013 done, a
        // skipped one must reach the house without it.
        Assert.False(Sight.IsDone("C0013"));
    }

    [Theory]
    [MemberData(nameof(Spotlights))]
    public void ATutorialThatWasQuitBeginsAgainEmptyHanded(int spotlights)
    {
        // Both playthroughs share this file system, so the second one loads whatever the first had
        // saved when it was disposed.
        var options = new PlayOptions { Saves = new MemoryFileSystem() };
        using (var first = Playthrough.Continue(options))
        {
            // The spotlight is awaited before the count is checked, so even with 0 taps the game
            // is quit with the first spotlight showing, not during loading.
            for (var taps = 0; first.AwaitSpotlight() && taps < spotlights; taps++)
                first.TapSpotlight();
        }

        using var game = Playthrough.Continue(options);
        game.Wait(1);
        Assert.True(Porch.m_MailAnim.Node.ActiveInTree);
        Assert.Empty(Sight.Items);
        WalkIntoTheHouse(game);
    }

    [Fact]
    public void TheLetterIgnoresEarlyTapsThenIsCompletedByOneAndClosedByTheNext()
    {
        using var game = Playthrough.Continue(new PlayOptions());
        game.WaitUntil(() => Porch.m_MailTextMask.Active, "the letter");
        // Three taps at the same point, each with its own result: the first changes nothing, the
        // second shows the full text and the go-on line, the third opens the bag and starts the
        // talk.
        TapAndWait(3);
        Assert.False(Sight.IsOpen(WindowName.Window_Bag) || Porch.m_GoOnText.Node.Active);
        TapAndWait(3);
        Assert.Equal(("605".ToLanguage(), true), (Porch.m_MailText.Text, Porch.m_GoOnText.Node.ActiveInTree));
        TapAndWait(5);
        Assert.True(Sight.IsOpen(WindowName.Window_Bag) && Sight.IsTalking);

        void TapAndWait(float seconds)
        {
            game.Tap("500,300");
            game.Wait(seconds);
        }
    }

    [Fact]
    public void AReturningPlayerGetsNoLetter()
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(0) { TutorialDone = true } });
        game.Wait(2);
        Assert.Equal((false, true), (Porch.m_AnimPanel.Active, Sight.IsOpen(WindowName.Window_Bag)));
    }

    // Nell's thought about the key comes in the open box; the player then closes it and goes straight to the door, a second
    // apart, and neither tap is taken by a dialogue.
    [Fact]
    public void TheThoughtAboutTheKeyComesInTheBoxAndLeavesThePorchsTapsAlone()
    {
        var start = new StartingSave(0) { TutorialDone = true, Keys = ["R0_KeyBox"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start, Pace = 1 });
        game.Run("tap keyBox R0_KeyBox/key");
        game.WaitUntil(() => Sight.IsTalking, "Nell's thought");
        Assert.Equal(["R0_KeyBox"], Sight.PopUps.Select(pop => pop.Node.Name));
        game.Run("talk; tap Btn_ClosePop 1088,62 door; wait 3");
        Assert.True(Sight.IsDone("C1109"));
        Assert.True(Sight.IsDone("SetQZ_M0Item_5"), "the key, tapped in the bag a second after the box closed, opened the door");
    }

    // The hooked pole's panel grows for 0.3 s; a press where its OK comes meanwhile takes it, in the tutorial as after it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APressOnTheNewItemsOkWhileThePanelGrowsTakesIt(bool inTutorial)
    {
        var start = new StartingSave(0)
        {
            TutorialDone = true,
            Keys = ["GuideEnd", "GetQZ_M0Item_1", "GetQZ_M0Item_2"],
            Items = ["QZ_M0Item_1", "QZ_M0Item_2"],
        };
        using var game = Playthrough.Continue(inTutorial ? new PlayOptions() : new PlayOptions { Start = start });
        if (inTutorial)
        {
            // Taps the first twelve steps, up to and including "CompoundItem", and stops while the
            // panel for the new item is still to come.
            foreach (var step in Steps.TakeWhile(step => step != "CompoundComplete"))
            {
                Assert.True(game.AwaitSpotlight());
                Assert.Equal(step, UIRoot.Instance.m_Guide.m_GuideName);
                game.TapSpotlight();
            }
        }
        else
        {
            game.Run("select QZ_M0Item_1; select QZ_M0Item_2; tap CompoundButton");
        }

        var bag = Sight.Bag!;
        var (panel, ok) = (bag.m_compoundCompleteObject, bag.m_compoundCompleteCloseButton);
        // The press has to land during the growth. If the scale has already passed 0.95 the range
        // check fails, because a press on a full-sized panel would prove nothing.
        game.WaitUntil(() => panel.Scale.Y > 0.5f, "the new item's panel");
        Assert.InRange(panel.Scale.Y, 0.5f, 0.95f);
        Assert.False(ok.ActiveInTree, "the OK is not drawn before it takes a tap");
        // The button's offset from the panel shrinks with the panel, so dividing by the scale
        // gives its place at full size: an offset of 60 at scale 0.6 becomes 100.
        game.TapAt(panel.Position + (ok.Position - panel.Position) / panel.Scale.Y);
        game.Wait(0.5f);

        Assert.Equal(["QZ_M0Item_3"], Sight.Items);
        if (inTutorial)
            Assert.True(game.AwaitSpotlight() && UIRoot.Instance.m_Guide.m_GuideName == "OpenPop2");
    }

    // From the left the studs show star, heart, leaf, drop as they turn. Read anticlockwise from the wren, against the arrow,
    // the sun-catcher gives drop, star, leaf, heart: a whole code in the wrong order, refused. A code with a pane twice is still
    // being set. The arrow's way, clockwise, gives drop, heart, leaf, star.
    [Theory]
    [InlineData("stud0 x3 stud2 x2 stud3", true, false)]
    [InlineData("stud0 x3 stud2 x2", false, false)]
    [InlineData("stud0 x3 stud2 x2 stud3; wait 1; tap stud1 stud3 x3", false, true)]
    [InlineData("stud0 x3 stud1 stud2 x2", false, true)]
    public void TheKeyBoxRefusesAWholeCodeInTheWrongOrder(string taps, bool refused, bool opens)
    {
        var start = new StartingSave(0)
        {
            TutorialDone = true,
            Keys = ["GuideEnd", "SetQZ_M0Item_3", "GetQZ_M0Item_4"],
            Items = ["QZ_M0Item_4"],
        };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        // The studs all start at star. Three turns of stud0 give drop, two of stud2 leaf, one of
        // stud3 heart. The third case goes on from that refused code: stud1 turns to heart, and
        // three more turns bring stud3 round to star.
        game.Run($"tap keyBox; tap {taps}; wait 0.1");
        var box = (M0_BoxPop)Sight.PopUps.Single();
        // A stud counts as dimmed when its colour differs from the one m_Colors holds for its
        // current value.
        bool dimmed = box.m_ColorImages.Zip(box.m_MyKey).Any(stud => stud.First.Color != box.m_Colors[stud.Second]);

        Assert.Equal(refused, Sight.Message == "TopTips_10016".ToLanguage());
        Assert.Equal((refused, opens), (dimmed, Sight.IsDone("R0_KeyBox")));
    }

    /// <summary>
    /// Callers hand the game over at very different points, so the walkthrough has to carry on from
    /// whatever is already done. LastMission at 1 shows that the prologue was left behind.
    /// </summary>
    private static void WalkIntoTheHouse(Playthrough game)
    {
        new Walkthrough(0).WalkOn(game);
        Assert.Equal(1, GameDataManager.LastMission);
    }
}
