using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class PrologueTests
{
    private static readonly string[] Steps =
    [
        "ClickTips", "TipCloseBtn", "GetBagItem0_1", "ClickTips", "BuyNextTip", "TipCloseBtn", "OpenPop1", "Weeding", "GetBagItem0_2",
        "PickupItem", "PickupItem2", "CompoundItem", "CompoundComplete", "OpenPop2", "SelectM0Item_3", "SetM0Item_3", "Get_M0Item_4",
    ];

    public static TheoryData<int> Spotlights => [.. Enumerable.Range(0, Steps.Length)];

    private static M0_1_MPanel Porch => (M0_1_MPanel)Sight.Room!;

    [Fact]
    public void FromAnEmptySaveTheTutorialLeadsThroughEveryStepAndOnIntoTheHouse()
    {
        using var game = Playthrough.Continue(new PlayOptions());
        foreach (var step in Steps)
        {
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
        if (Sight.IsOpen(WindowName.Window_AlreadyBuyTip))
            game.Tap("closePages");
        if (Steps[spotlights] == "CompoundComplete")
            game.Tap(nameof(Window_Bag.CloseCompoundComplete));
        WalkIntoTheHouse(game);
        Assert.False(Sight.IsDone("C0013"));
    }

    [Theory]
    [MemberData(nameof(Spotlights))]
    public void ATutorialThatWasQuitBeginsAgainEmptyHanded(int spotlights)
    {
        var options = new PlayOptions { Saves = new MemoryFileSystem() };
        using (var first = Playthrough.Continue(options))
        {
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReturningPlayerGetsNoLetterAndHearsTheThoughtAboutTheKeyOnce(bool heard)
    {
        string[] keys = ["R0_KeyBox", "M0_GetDoorKey", heard ? "SayChatC1109" : "GuideEnd"];
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(0) { TutorialDone = true, Keys = keys } });
        game.Wait(2);
        Assert.Equal((false, true), (Porch.m_AnimPanel.Active, Sight.IsOpen(WindowName.Window_Bag)));
        game.Tap("keyBox");
        game.StepBack();
        Assert.Equal((!heard, true), (Sight.IsDone("C1109"), Sight.IsDone("SayChatC1109")));
    }

    [Fact]
    public void GoingToTheTitleFromTheKeyBoxLeavesTheThoughtForLater()
    {
        var start = new StartingSave(0) { TutorialDone = true, Keys = ["R0_KeyBox"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap keyBox R0_KeyBox/key OnClickSetting Btn_Home; wait 1");
        Assert.False(Sight.IsTalking);
        game.Run("start; tap keyBox; back");
        Assert.True(Sight.IsDone("C1109"));
    }

    private static void WalkIntoTheHouse(Playthrough game)
    {
        new Walkthrough(0).WalkOn(game);
        Assert.Equal(1, GameDataManager.LastMission);
    }
}
