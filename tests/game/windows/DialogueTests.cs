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
        node.Add(new ComponentChat { m_ParagraphId = "remark", m_Repeat = repeats, isAuto = true, isAutoRaycastFalse = true });
        Assert.True(Sight.IsTalking);
        Game.Talk();

        Game.TapAt(node.Position);

        Assert.Equal((repeats, false), (Sight.IsTalking, node.Require<Image>().Hittable));
    }

    [Fact]
    public void ALockIsRemarkedOnWhenItOpensButNotWhenItIsFoundOpen()
    {
        var puzzle = new Node("puzzle").Add(new LockBase { m_OpreationName = "solved" });
        puzzle.Node.Add(new ComponentLockChat { m_Lock = puzzle, m_ParagraphId = "remark" });
        Game.Wait(0.1f);
        Assert.False(Sight.IsTalking);

        puzzle.LockOpen();
        Game.WaitUntil(() => Sight.IsTalking, "the remark", 1);
        Game.Talk();

        new Node("later").Add(new ComponentLockChat { m_Lock = puzzle, m_ParagraphId = "remark" });
        Game.Wait(0.1f);
        Assert.False(Sight.IsTalking);
    }

    private static bool Shows(string part) => Targets.Named("left/" + part).Count > 0;

    [Fact]
    public void ATapFinishesTheLineThenTurnsItAndTheLastOneRecordsTheDialogue()
    {
        (bool Open, bool Seen)? atCallback = null;
        var chat = Window_Chat.StartChat("talk", () => atCallback = (Sight.IsTalking, Sight.IsDone("talk")))!;
        Game.Wait(0.1f);

        List<string> screens = [];
        for (var line = 0; line < 3; line++)
        {
            if (line > 0)
                TapPage();
            Game.Wait(Window_Chat.TapGrace);
            if (chat.m_isTypeWord)
                TapPage();
            Assert.False(chat.m_isTypeWord);
            screens.Add($"{chat.m_LeftRole.m_RoleName.Text}|{chat.m_RightRole.nowChID}|{chat.m_ContentText.Text}");
        }
        Assert.Null(atCallback);
        TapPage();

        Assert.Equal(["Nell||Who is there? I can hear you dripping.", "|Role1003|Come in, locksmith.", "||The door sighs."], screens);
        Assert.Equal("", chat.m_LeftRole.nowChID);
        Assert.Equal((false, true), atCallback);
    }

    [Fact]
    public void TheSpeakersNamePlateIsWholeFromTheLinesFirstFrame()
    {
        var chat = Window_Chat.StartChat("talk")!;
        Game.Wait(2 / 60f);
        var plate = chat.m_LeftRole.m_NameBgTrans;
        var first = plate.Size;
        Game.Wait(1);

        Assert.Equal("Nell", chat.m_LeftRole.m_RoleName.Text);
        Assert.True(first.X > chat.m_LeftRole.m_RoleName.PreferredWidth, $"a plate {first.X} wide clips its name");
        Assert.Equal(plate.Size, first);
    }

    [Fact]
    public void ADialogueThatTakesOverDropsTheOldCallbackAndItsTyping()
    {
        var oldEnded = false;
        var chat = Window_Chat.StartChat("talk", () => oldEnded = true)!;
        Game.Wait(0.1f);

        Game.ToleratesErrors = true;
        Window_Chat.StartChat("broken", null, IsSave: false);
        Game.Wait(3);
        Assert.Equal("The door sighs.", chat.m_ContentText.Text);
        Game.Talk();

        Assert.False(oldEnded || Sight.IsDone("talk") || Sight.IsDone("broken"));
    }

    [Fact]
    public void SkippingEndsTheDialogueAndItsCallbackMayStartAnotherEvenWhileInputIsBlocked()
    {
        UIRoot.Instance.CantClick = true;
        var chat = Window_Chat.StartChat("talk", () => Window_Chat.StartChat("remark"))!;
        Game.Wait(Window_Chat.TapGrace + 0.1f);

        Game.TapAt(chat.m_ChatClose.Node.Position);
        Game.Wait(2);

        Assert.True(Sight.IsDone("talk"));
        Assert.StartsWith("Who is there?", chat.m_ContentText.Text);
        Assert.False(chat.m_ChatClose.Node.Active);
    }

    [Fact]
    public void ThePortraitFrownsAndSpeaksThenFallsSilentAndBlinks()
    {
        Window_Chat.StartChat("remark");

        Game.WaitUntil(() => Shows("browsAngry") && Shows("mouthOpen"), "an angry word", 1);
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
        for (var presses = 0; presses < 4; presses++)
        {
            TapPage();
            Game.Wait(0.5f);
            Assert.False(Sight.IsTalking);
        }

        Game.Wait(Window_Chat.RestAfterPresses + 0.1f);
        Assert.Equal(stillDue, Sight.IsTalking);
    }

    [Fact]
    public void APressMadeAsALineAppearsNeitherTurnsItNorSkipsTheDialogue()
    {
        var chat = Window_Chat.StartChat("talk")!;
        Game.WaitUntil(() => chat.m_ContentText.Text != "", "the first line", 1);
        TapPage();
        Game.TapAt(chat.m_ChatClose.Node.Position);
        Assert.True(Sight.IsTalking && chat.m_isTypeWord);

        Game.Wait(Window_Chat.TapGrace);
        TapPage();
        Assert.Equal("Who is there? I can hear you dripping.", chat.m_ContentText.Text);
        TapPage();
        TapPage();
        Assert.True(chat.m_isTypeWord);

        Game.Wait(Window_Chat.TapGrace);
        TapPage();
        Assert.Equal("Come in, locksmith.", chat.m_ContentText.Text);
    }

    [Fact]
    public void SkipIsOfferedOnlyWhileALaterLineRemains()
    {
        var chat = Window_Chat.StartChat("talk")!;
        var offered = new List<bool>();
        for (int line = 0; line < 3; line++)
        {
            Game.WaitUntil(() => chat.m_ContentText.Text != "" && !chat.m_isTypeWord, "a whole line", 10);
            offered.Add(chat.m_ChatClose.Node.Active);
            Game.Wait(Window_Chat.TapGrace);
            TapPage();
        }

        Assert.Equal([true, true, false], offered);
        Assert.False(Sight.IsTalking);
    }

    private void TapPage() => Game.TapAt(new(500, 80));
}
