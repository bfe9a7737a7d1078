/*
 * Checks which hints are for sale, in what order they are offered, and how the hint window sells
 * and pages through them. The rule tests set the hint tables in TipManager, mark steps done with
 * DataMgr.SaveDo and read the IDs that HintRules returns. The window tests tap through the buying
 * flow and compare the whole visible page at once through the Page tuple. The tables are shared
 * state, so the constructor fills them and some tests replace them before asking.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Windows;

public class HintWindowTests : WindowTest
{
    public HintWindowTests()
    {
        TipManager.Instance.m_TipData.tipConfig =
        [
            new TipsInfo { ID = "1_1", UseGold = 1, Condition = "a,b" },
            new TipsInfo { ID = "1_2", UseGold = 2, Condition = "c" },
            new TipsInfo { ID = "1_3", UseGold = 0, Condition = "d" },
        ];
        TipManager.Instance.m_NeedSkipTip.needSkipTip = [new SkipTip { ID = "1_3", CloseTips = "1_2" }];
    }

    private static Window_AlreadyBuyTip Hints => Window_AlreadyBuyTip.GetWindow()!;

    /// <summary>
    /// The price is null when the buy image on the next button is hidden, which keeps "nothing to
    /// buy" apart from a price of "Free".
    /// </summary>
    private static (string Page, bool Back, bool Next, string? Price) Page => (
        Hints.m_PicName.Text, Hints.m_BtnPreImage.Node.Active, Hints.m_BtnNextImage.Node.Active,
        Hints.m_NextBuyImage.Active ? Hints.m_NextTipGold.Text : null);

    /// <summary>
    /// The condition "a,b" needs both steps, so "a" alone closes nothing. Doing "d" finishes 1_3
    /// and, through its CloseTips, also takes 1_2 off sale, which leaves 1_1.
    /// </summary>
    [Theory]
    [InlineData("", "1_1 1_2 1_3")]
    [InlineData("a", "1_1 1_2 1_3")]
    [InlineData("a b", "1_2 1_3")]
    [InlineData("d", "1_1")]
    public void AHintIsForSaleUntilItsStepOrALaterOneThatClosesItIsDone(string done, string forSale)
    {
        Array.ForEach(done.Split(' ', StringSplitOptions.RemoveEmptyEntries), DataMgr.SaveDo);

        Assert.Equal(forSale.Split(' '), HintRules.ForSale(1).Select(hint => hint.ID));
    }

    [Fact]
    public void ASequelShowingWhatAnEarlierStepStillToDoShowsWaitsForIt()
    {
        TipManager.Instance.m_TipData.tipConfig =
        [
            new TipsInfo { ID = "1_4", Condition = "solved", Des = "S_Box/wheel0|" },
            new TipsInfo { ID = "1_5", Condition = "taken", Des = "S_Box|" },
            new TipsInfo { ID = "1_6", Condition = "door", Des = "door|key" },
        ];
        TipManager.Instance.m_NeedSkipTip.needSkipTip = [];
        // 1_5 shows S_Box, which 1_4 also shows by way of S_Box/wheel0, so it is held back until
        // "solved" is done. 1_6 shares nothing with either and is on sale throughout.
        Assert.Equal(["1_4", "1_6"], HintRules.ForSale(1).Select(hint => hint.ID));

        DataMgr.SaveDo("solved");
        Assert.Equal(["1_5", "1_6"], HintRules.ForSale(1).Select(hint => hint.ID));
    }

    [Fact]
    public void HintsAreBoughtPageByPageAndReopenAtTheFirstUnsettledOne()
    {
        GameDataManager.Gold = 3;
        Game.Tap("Btn_Help");
        Game.Tap("Btn_FirstPanelBuyTip");
        // The price shown belongs to the following hint. The 3 gold go 1, then 2, then 0, so the
        // last page is reached with nothing left.
        Assert.Equal(("1_1", false, true, "2"), Page);
        Game.Tap("OnBtnNextTouch");
        Assert.Equal(("1_2", true, true, "Free"), Page);
        Game.Tap("OnBtnNextTouch");
        Assert.Equal(("1_3", true, false, null), Page);
        Assert.Equal(("0", "0"), (Hud.m_GoldText.Text, Hints.m_TotalGoldText.Text));

        Game.Tap(Hints.m_CloseBtnRt);
        DataMgr.SaveDo("a");
        DataMgr.SaveDo("b");
        Game.Tap("Btn_Help");
        // Steps a and b settle 1_1, so the window opens on 1_2. Next is still offered but has no
        // price, because 1_3 was bought earlier.
        Assert.Equal(("1_2", true, true, null), Page);
        Assert.False(Hints.m_CompleteObj.Active);
        Game.Tap("OnBtnPreTouch");
        Assert.True(Hints.m_CompleteObj.Active);
    }

    [Fact]
    public void TooLittleGoldBuysNothing()
    {
        Game.Tap("Btn_Help");
        Game.Tap("Btn_FirstPanelBuyTip");

        Assert.False(Hints.IsOpen || TipManager.Instance.IsUnLock("1_1"));
        Assert.Equal("111".ToLanguage(), Window_CW.GetWindow()!.m_CWContent.Text);
        Assert.Equal(0, GameDataManager.Gold);
    }

    [Fact]
    public void TheZeroKeyDoesNothingOutsideAChapter()
    {
        Game.Stage.Input.SetKey(Key.Digit0, down: true);
        Game.Step();
        Game.Stage.Input.SetKey(Key.Digit0, down: false);
        Game.Wait(0.1f);

        Assert.False(Sight.IsOpen(WindowName.Window_AlreadyBuyTip));
    }

    /// <summary>
    /// The current room's hints lead, but 1_7 drops behind 1_4 unless both oil and wick are held.
    /// M1_3 has no hints, so the table order stands there. An open S_Box lifts 1_7 to the front
    /// even with its items missing and the room elsewhere.
    /// </summary>
    [Theory]
    [InlineData("M1_3", "", "", "1_4 1_5 1_6 1_7 1_8")]
    [InlineData("M1_2", "", "", "1_5 1_6 1_4 1_7 1_8")]
    [InlineData("M1_2", "", "oil", "1_5 1_6 1_4 1_7 1_8")]
    [InlineData("M1_2", "", "oil wick", "1_5 1_6 1_7 1_8 1_4")]
    [InlineData("M1_2", "S_Tv", "", "1_5 1_6 1_4 1_7 1_8")]
    [InlineData("M1_3", "S_Box", "", "1_7 1_4 1_5 1_6 1_8")]
    public void HintsAboutWhatThePlayerIsLookingAtComeFirst(string room, string closeUp, string held, string order)
    {
        TipManager.Instance.m_TipData.tipConfig =
        [
            new TipsInfo { ID = "1_4", Condition = "moths", InScene = "M1_1", Des = "moths|" },
            new TipsInfo { ID = "1_5", Condition = "tv", InScene = "M1_2", Des = "footprints|" },
            new TipsInfo { ID = "1_6", Condition = "tv", InScene = "M1_2", Des = "S_Tv|" },
            new TipsInfo { ID = "1_7", Condition = "box", InScene = "M1_2", Des = "box|oil,wick" },
            // Needs nothing, but comes after the box in play: not put forward while the box still waits for its items.
            new TipsInfo { ID = "1_8", Condition = "lid", InScene = "M1_2", Des = "lid|" },
        ];
        TipManager.Instance.m_NeedSkipTip.needSkipTip = [];
        Give(held.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var panel = new Node(room, Hud.Node).Add(new PanelBase());
        PanelMgr.Instance.m_PanelStacks.Add(panel);
        if (closeUp != "")
        {
            var pop = new Node(closeUp, Hud.Node).Add(new PopBase());
            // The child gives the close-up something for a hint to name: "box" matches the Des of
            // 1_7, while "screen" matches none and leaves S_Tv to match by the close-up's own
            // name.
            new Node(closeUp == "S_Box" ? "box" : "screen", pop.Node);
            PopMgr.Instance.m_OpenedPops.Add(pop);
        }

        Assert.Equal(order.Split(' '), HintRules.ForSaleHere(1).Select(hint => hint.ID));
    }
}
