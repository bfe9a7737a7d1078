/*
 * Tests the dialogue window: what starts a dialogue, how lines are typed, finished and turned by
 * taps, how skipping and replacing work, and how a line due at rest waits for the player. Tests
 * start a dialogue through Window_Chat or a trigger component, then alternate taps and waits and
 * read the window's fields. Two times govern nearly all of them: TapGrace, during which a new line
 * cannot be turned, and RestAfterPresses, the pause after the last press before a waiting line may
 * appear.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Windows;

public class DialogueTests : WindowTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATriggerSpeaksWhenItAppearsAndAgainOnATapOnlyIfItRepeats(bool repeats)
    {
        var node = new Node("portrait", UIRoot.Instance.m_MissionPanel) { Size = new(100, 100) };
        node.Add<Image>();
        // Adding the component is enough to start the remark, because isAuto is set; no tap or
        // wait comes before the check.
        node.Add(new ComponentChat { m_ParagraphId = "remark", m_Repeat = repeats, isAuto = true, isAutoRaycastFalse = true });
        Assert.True(Sight.IsTalking);
        Game.Talk();

        Game.TapAt(node.Position);

        // With isAutoRaycastFalse the image stops taking hits in both cases, yet the repeating
        // trigger still answers the tap.
        Assert.Equal((repeats, false), (Sight.IsTalking, node.Require<Image>().Hittable));
    }

    [Fact]
    public void ALockIsRemarkedOnWhenItOpensButNotWhenItIsFoundOpen()
    {
        var puzzle = new Node("puzzle").Add(new LockBase { m_OpreationName = "solved" });
        puzzle.Node.Add(new ComponentLockChat { m_Lock = puzzle, m_ParagraphId = "remark" });
        // The component is given time to look at the closed lock and must stay silent.
        Game.Wait(0.1f);
        Assert.False(Sight.IsTalking);

        puzzle.LockOpen();
        Game.WaitUntil(() => Sight.IsTalking, "the remark", 1);
        Game.Talk();

        // A second component meets the lock already open, as after a return to the scene, and must
        // not remark on it.
        new Node("later").Add(new ComponentLockChat { m_Lock = puzzle, m_ParagraphId = "remark" });
        Game.Wait(0.1f);
        Assert.False(Sight.IsTalking);
    }

    /// <summary>
    /// Tells whether a part of the left portrait is on show, by looking for a node of that name.
    /// </summary>
    private static bool Shows(string part) => Targets.Named("left/" + part).Count > 0;

    [Fact]
    public void ATapFinishesTheLineThenTurnsItAndTheLastOneRecordsTheDialogue()
    {
        (bool Open, bool Seen)? atCallback = null;
        // The callback notes the state at the moment it runs: the window must already be closed
        // and the dialogue recorded.
        var chat = Window_Chat.StartChat("talk", () => atCallback = (Sight.IsTalking, Sight.IsDone("talk")))!;
        Game.Wait(0.1f);

        List<string> screens = [];
        for (var line = 0; line < 3; line++)
        {
            if (line > 0)
                TapPage();
            // A tap within the grace time would not turn the line, so each round waits it out.
            Game.Wait(Window_Chat.TapGrace);
            // A short line may be whole by now, and a tap would then turn it instead of finishing
            // it.
            if (chat.m_isTypeWord)
                TapPage();
            Assert.False(chat.m_isTypeWord);
            screens.Add($"{chat.m_LeftRole.m_RoleName.Text}|{chat.m_RightRole.nowChID}|{chat.m_ContentText.Text}");
        }
        Assert.Null(atCallback);
        TapPage();

        // Each entry is the left speaker's name, the right speaker's ID and the text. The last
        // line has no speaker, so both sides are empty.
        Assert.Equal(["Nell||Who is there? I can hear you dripping.", "|Role1003|Come in, locksmith.", "||The door sighs."], screens);
        Assert.Equal("", chat.m_LeftRole.nowChID);
        Assert.Equal((false, true), atCallback);
    }

    [Fact]
    public void TheBoxsFirstFrameCarriesTheLineAndTheSpeakersWholeNamePlate()
    {
        var owner = new Node("tuner", UIRoot.Instance.m_MissionPanel).Add<Image>();
        Window_Chat.StartChatAtRest(owner, "talk", () => true);
        Game.WaitUntil(() => Sight.IsTalking, "the dialogue", 2);
        var chat = Window_Chat.GetWindow()!;
        var plate = chat.m_LeftRole.m_NameBgTrans;
        // Taken in the step in which the dialogue appears: a single letter has been typed, but the
        // name and its plate must already have their final size.
        var first = (chat.m_ContentText.Text, chat.m_LeftRole.m_RoleName.Text, plate.Size);
        Game.Wait(1);

        Assert.Equal(("W", "Nell"), (first.Item1, first.Item2));
        Assert.True(first.Size.X > chat.m_LeftRole.m_RoleName.PreferredWidth, $"a plate {first.Size.X} wide clips its name");
        // A second later the plate has not changed, so it does not visibly grow.
        Assert.Equal(plate.Size, first.Size);
    }

    [Fact]
    public void ADialogueThatTakesOverDropsTheOldCallbackAndItsTyping()
    {
        var oldEnded = false;
        var chat = Window_Chat.StartChat("talk", () => oldEnded = true)!;
        Game.Wait(0.1f);

        Game.ToleratesErrors = true;
        // The new dialogue takes over the same window in the middle of a line. Three seconds later
        // the text must be its own line alone, with no letters from the typing it interrupted.
        Window_Chat.StartChat("broken", null, IsSave: false);
        Game.Wait(3);
        Assert.Equal("The door sighs.", chat.m_ContentText.Text);
        Game.Talk();

        // The replaced dialogue neither calls back nor counts as seen, and the new one is not
        // recorded because IsSave is false.
        Assert.False(oldEnded || Sight.IsDone("talk") || Sight.IsDone("broken"));
    }

    [Fact]
    public void SkippingEndsTheDialogueAndItsCallbackMayStartAnotherEvenWhileInputIsBlocked()
    {
        // The skip button must work even under the general input block.
        UIRoot.Instance.CantClick = true;
        var chat = Window_Chat.StartChat("talk", () => Window_Chat.StartChat("remark"))!;
        Game.Wait(Window_Chat.TapGrace + 0.1f);

        Game.TapAt(chat.m_ChatClose.Node.Position);
        Game.Wait(2);

        Assert.True(Sight.IsDone("talk"));
        // The text now comes from the dialogue started inside the callback, so ending the first
        // must not close the window again after that. The new one offers no skip.
        Assert.StartsWith("Who is there?", chat.m_ContentText.Text);
        Assert.False(chat.m_ChatClose.Node.Active);
    }

    [Fact]
    public void ThePortraitFrownsAndSpeaksThenFallsSilentAndBlinks()
    {
        Window_Chat.StartChat("remark");

        Game.WaitUntil(() => Shows("browsAngry") && Shows("mouthOpen"), "an angry word", 1);
        // The blink comes at no fixed moment, hence the long limit. In that same step the brows
        // must be calm and the mouth shut.
        Game.WaitUntil(() => Shows("eyesShut"), "a blink", 20);

        Assert.True(Shows("browsCalm") && Shows("mouthShut"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADialogueDueAtRestWaitsForThePressesToStopAndThenOnlyIfStillDue(bool stillDue)
    {
        var owner = new Node("tuner", UIRoot.Instance.m_MissionPanel).Add<Image>();
        Window_Chat.StartChatAtRest(owner, "remark", () => stillDue);
        // The presses come 0.5 s apart, less than the rest period, and each starts the count
        // again. The line therefore stays away for the whole two seconds.
        for (var presses = 0; presses < 4; presses++)
        {
            TapPage();
            Game.Wait(0.5f);
            Assert.False(Sight.IsTalking);
        }

        // The condition is asked when the rest is over, so a line no longer due does not appear at
        // all.
        Game.Wait(Window_Chat.RestAfterPresses + 0.1f);
        Assert.Equal(stillDue, Sight.IsTalking);
    }

    /// <summary>
    /// A line due at rest, and a press on the button under it some steps from the step in which the line appears (or would
    /// have): one begun before it reaches the button and the line waits again; one that the line has covered shows the line
    /// whole, without turning it.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void APressAsTheFirstLineAppearsGoesToTheButtonUnderItOrShowsTheLineWhole(int stepsFromTheLine)
    {
        var clicks = 0;
        var button = new Node("lever", UIRoot.Instance.m_MissionPanel) { Size = new(200, 200), Position = new(500, 150) };
        button.Add<Image>();
        button.Add<Button>().Clicked.Add(() => clicks++);
        // This first press gives the rest period a known start and counts as click one.
        Game.TapAt(button.Position);
        Window_Chat.StartChatAtRest(button.Require<Button>(), "talk", () => true);

        // Until the step before the press is made in.
        if (stepsFromTheLine <= 0)
        {
            // Stops ahead of the line by one step for 0 and by four for -3, so that the press
            // falls the intended number of steps before it. The small tolerance below absorbs
            // rounding in the summed times.
            var lead = (1 - stepsFromTheLine) * Clock.RealDelta;
            Game.WaitUntil(() => Pointer.SincePress + lead >= Window_Chat.RestAfterPresses - 1e-4, "the line's moment", 2);
            Assert.False(Sight.IsTalking);
        }
        else
        {
            Game.WaitUntil(() => Sight.IsTalking, "the line", 2);
            // For 1 this waits no further, and for 6 it waits five more steps.
            Game.Wait((stepsFromTheLine - 1) * Clock.RealDelta);
        }

        Game.TapAt(button.Position);
        if (stepsFromTheLine <= 0)
        {
            // The lever got the second click and the line did not appear; the press has started a
            // new rest period, after which it does.
            Assert.Equal((2, false), (clicks, Sight.IsTalking));
            Game.Wait(Window_Chat.RestAfterPresses + 0.1f);
            Assert.True(Sight.IsTalking);
            return;
        }

        var chat = Window_Chat.GetWindow()!;
        // The lever keeps its one click: the dialogue took this press and used it to show the line
        // whole.
        Assert.Equal(1, clicks);
        Assert.True(Sight.IsTalking && !chat.m_isTypeWord);
        Assert.Equal("Who is there? I can hear you dripping.", chat.m_ContentText.Text);
    }

    [Fact]
    public void APressMadeAsALineAppearsNeitherTurnsItNorSkipsTheDialogue()
    {
        var chat = Window_Chat.StartChat("talk")!;
        Assert.NotEqual("", chat.m_ContentText.Text);
        // Within the grace time even a tap on the skip button only completes the line. The next
        // tap on the page does not turn it either.
        Game.TapAt(chat.m_ChatClose.Node.Position);
        TapPage();
        Assert.True(Sight.IsTalking);
        Assert.Equal("Who is there? I can hear you dripping.", chat.m_ContentText.Text);

        // The second line is neither finished nor turned by the taps that follow the one that brought it.
        Game.Wait(Window_Chat.TapGrace);
        // The first tap turns to the second line. The other two fall within that line's own grace
        // time, so it goes on typing.
        TapPage();
        TapPage();
        TapPage();
        Assert.True(chat.m_isTypeWord);
        // The text shown so far is the expected start here, so this checks that it is a beginning
        // of the second line.
        Assert.StartsWith(chat.m_ContentText.Text, "Come in, locksmith.");
    }

    [Fact]
    public void SkipIsOfferedOnlyWhileALaterLineRemains()
    {
        var chat = Window_Chat.StartChat("talk")!;
        var offered = new List<bool>();
        for (int line = 0; line < 3; line++)
        {
            // An empty text means the line has not begun, so both conditions are needed to be sure
            // that it is whole.
            Game.WaitUntil(() => chat.m_ContentText.Text != "" && !chat.m_isTypeWord, "a whole line", 10);
            offered.Add(chat.m_ChatClose.Node.Active);
            Game.Wait(Window_Chat.TapGrace);
            TapPage();
        }

        // The third line is the last, so nothing is left to skip, and the tap after it closes the
        // dialogue.
        Assert.Equal([true, true, false], offered);
        Assert.False(Sight.IsTalking);
    }

    /// <summary>
    /// Taps a point away from the skip button, which finishes or turns a line. With no dialogue
    /// open it serves as a plain press that restarts the rest period.
    /// </summary>
    private void TapPage() => Game.TapAt(new(500, 80));
}
