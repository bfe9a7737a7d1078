/*
 * Drives the tutorial marker through a hint purchase and through a combination, tapping wherever
 * the marker points. Follow sets the marker on a node, TapSpotlight taps the marked point and
 * asserts that guiding goes from on to off, and the tests then check what those taps did to the
 * game. The constructor resets the static game data before each test.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Windows;

public class GuideMarkerTests : WindowTest
{
    public GuideMarkerTests()
    {
        GameDataManager.IsGuideOK = false;
        GameDataManager.NowChapter = 0;
    }

    [Fact]
    public void TheTutorialCanLeadThroughTheHintWindow()
    {
        TipManager.Instance.m_TipData.tipConfig = [new TipsInfo { ID = "1_1" }, new TipsInfo { ID = "1_2" }];

        Follow(Hud.m_TipsRect, "ClickTips");
        var hints = Window_AlreadyBuyTip.GetWindow()!;
        Follow(hints.m_BtnNextImage.Node, "BuyNextTip");
        Follow(hints.m_CloseBtnRt, "TipCloseBtn");

        Assert.Equal(["1_1", "1_2"], TipManager.Instance.GetMissionAreadyBuyTips(1));
        Assert.False(hints.IsOpen);
    }

    [Fact]
    public void TheTutorialCanLeadThroughACombination()
    {
        var ledOn = false;
        var info = new ItemInfo("QZ_M0Item_1", ItemType.Combi) { m_SecondaryCompound = ["QZ_M0Item_2"], m_compoundName = "key" };
        var host = Bag.GetItem(info)!;
        var partner = Bag.GetItem(new ItemInfo("QZ_M0Item_2", ItemType.Normal))!;
        Bag.SetBagCall(() => ledOn = true);
        Game.Wait(1);

        Follow(host.m_IconTrans, "PickupItem");
        Follow(partner.m_IconTrans, "PickupItem2");
        Follow(Bag.m_compoundButton, "CompoundItem");
        // No Follow comes first: the press on the combine button has to raise this marker by
        // itself, as TapSpotlight begins by asserting that one is showing.
        TapSpotlight();

        Assert.True(ledOn);
        Assert.Equal(["key"], Sight.Items);
    }

    private void Follow(Node target, string step)
    {
        UIRoot.Instance.m_Guide.InitClick("", target, step, null);
        TapSpotlight();
        Game.Wait(0.2f);
    }

    private void TapSpotlight()
    {
        Game.Settle();
        var guide = UIRoot.Instance.m_Guide;
        Assert.True(Sight.IsGuiding);
        // m_TargetPos is local to the guide's node, so it has to become a world point before the
        // tap.
        Game.TapAt(guide.Node.ToWorld(guide.m_TargetPos));
        Assert.False(Sight.IsGuiding);
    }
}
