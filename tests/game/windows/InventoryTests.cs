/*
 * Checks the item column, selection by tapping, the combine panel and the splitting of items.
 * Tests fill the bag with Give, tap slots as a player would, and compare the column, the held
 * items, the selected name and the message texts. Items land, panels grow and the column scrolls
 * over time, so the waits decide which moment is being checked. A combination runs from host to
 * partners to the combine button, and only closing the new item's panel changes the bag.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Windows;

public class InventoryTests : WindowTest
{
    /// <summary>
    /// Only active slots are read, and one without an item reads as "-", so padding places can be
    /// told from held items.
    /// </summary>
    private IEnumerable<string> Column =>
        Bag.m_VerticalTrans.Children.Where(slot => slot.Active).Select(slot => slot.Require<BagItem>().m_Info?.m_ItemName ?? "-");

    [Fact]
    public void TheColumnKeepsTheOrderOfReceivingAndAtLeastSixPlaces()
    {
        Give("oil", "wick", "hook", "key", "photo", "doll", "lamp");
        Game.Wait(1);
        // Seven items in six visible places push the column up by one slot of 90.
        Assert.Equal(90, Bag.m_VerticalTrans.AnchoredPosition.Y, 0.5f);
        TapSlots("lamp", "lamp");

        Bag.DeleteItem("wick");
        Bag.DeleteItem("key");
        Bag.DeleteItem("oil");
        Give("gaff");
        Game.Wait(1);

        // Seven less three plus one makes five items, so one empty place pads the column to six
        // and the scroll returns to 0.
        Assert.Equal(["hook", "photo", "doll", "lamp", "gaff", "-"], Column);
        Assert.Equal(["hook", "photo", "doll", "lamp", "gaff"], Sight.Items);
        Assert.Equal(0, Bag.m_VerticalTrans.AnchoredPosition.Y, 0.5f);
    }

    [Fact]
    public void TabsAtTheColumnsEndsCountTheHeldItemsScrolledOutOfSight()
    {
        Give("oil", "wick", "hook", "key", "photo", "doll");
        Game.Wait(1);
        Assert.Equal((null, null), Tabs());

        Give("lamp", "rod", "gaff", "net", "cork");
        Game.Wait(1);
        // Eleven items less the six in view leaves five above, as the column has followed the
        // newest item to the bottom.
        Assert.Equal(("5", null), Tabs());

        Bag.m_ScroolRect.Fraction = Vector2.One;
        Game.Wait(0.1f);
        Assert.Equal((null, "5"), Tabs());

        // Above: two places out of sight, and a third cut by a third. Below: one cut by two thirds, and two out of sight.
        Bag.m_VerticalTrans.AnchoredPosition = Bag.m_VerticalTrans.AnchoredPosition with { Y = 2 * 90 + 30 };
        Game.Wait(0.1f);
        // The view covers 210 to 750. The third slot keeps two thirds in view and is not counted,
        // while the ninth, from 720 to 810, shows only a third and is, along with the tenth and
        // eleventh.
        Assert.Equal(("2", "3"), Tabs());

        foreach (var name in new[] { "cork", "net", "gaff", "rod", "lamp" })
            Bag.DeleteItem(name);
        Game.Wait(1);
        Assert.Equal((null, null), Tabs());

        (string?, string?) Tabs() => (Count(Bag.m_MoreAbove, Bag.m_MoreAboveCount), Count(Bag.m_MoreBelow, Bag.m_MoreBelowCount));
        static string? Count(Node tab, Label count) => tab.Active ? count.Text : null;
    }

    [Fact]
    public void RefillingFromAShorterSaveLeavesNoSurplusSlotsAndSkipsUnknownNames()
    {
        Give("oil", "wick", "hook", "key", "photo", "doll", "lamp", "rod");
        GameDataManager.BagData!.data = ["key", "unheard of", "oil"];

        Bag.ResetBagInfo();

        // The eight slots shrink to the minimum of six: two known names in saved order, with the
        // unknown one leaving no gap.
        Assert.Equal(["key", "oil", "-", "-", "-", "-"], Column);
    }

    [Fact]
    public void AnIconShowsWhenItsItemLandsUnlessTheItemIsGoneByThen()
    {
        var (kept, spent) = (Bag.GetItemId("key")!, Bag.GetItemId("oil")!);
        Game.Wait(0.2f);
        Assert.False(kept.m_Icon.Enabled);

        // Deleted while its icon is still on the way, so the landing that follows must not switch
        // the icon on in a slot that has been emptied.
        Bag.DeleteItem("oil");
        Game.Wait(0.5f);

        Assert.True(kept.m_Icon.Enabled);
        Assert.False(spent.m_Icon.Enabled);
    }

    /// <summary>
    /// The result depends on what is already held. A first tap on photo or lamp opens its view, and
    /// a quick second tap keeps it open, while one after a pause puts the item back. Key needs two
    /// taps for its picture. Doll opens the combine panel when nothing is held, but its picture
    /// when key is.
    /// </summary>
    [Theory]
    [InlineData("key", "key", false, false)]
    [InlineData("key key", "key", true, false)]
    [InlineData("key key key", null, false, false)]
    [InlineData("key photo", "photo", true, false)]
    [InlineData("photo key", "key", false, false)]
    [InlineData("photo ~ photo", null, false, false)]
    [InlineData("photo photo", "photo", true, false)]
    [InlineData("key lamp", "lamp", false, true)]
    [InlineData("lamp ~ lamp", null, false, false)]
    [InlineData("lamp lamp", "lamp", false, true)]
    [InlineData("lamp photo", "photo", false, true)]
    [InlineData("doll", "doll", false, true)]
    [InlineData("key doll", "doll", true, false)]
    public void TapsSelectAndOpenWhatTheItemCallsFor(string taps, string? selected, bool largePicture, bool combinePanel)
    {
        Give("key", "photo", "lamp", "doll");
        Game.Settle();

        // The taps follow at once, as a double click does; "~" is a pause. A double click on an item that opens a view is one look.
        foreach (var tap in taps.Split(' '))
        {
            if (tap == "~")
                Game.Wait(0.5f);
            else
                Game.TapAt(Targets.PointOn([Bag.GetItemByName(tap)!.m_Trigger.Node])!.Value);
        }

        Game.Settle();

        Assert.Equal((selected, largePicture, combinePanel), (Bag.SelectedName, Bag.m_CSIcon.Enabled, Bag.m_compoundObject.Active));
    }

    [Fact]
    public void ATapOnAnEmptySlotPutsTheHeldItemBack()
    {
        Give("key", "lamp");
        TapSlots("key");
        // Two items fill the first places, so index 3 is an empty slot within the six.
        Game.Tap(Bag.m_ItemList[3].m_Trigger.Node);
        Assert.Null(Bag.SelectedName);

        // The combine panel stays open with its host in hand.
        TapSlots("lamp");
        Game.Tap(Bag.m_ItemList[3].m_Trigger.Node);
        Assert.Equal(("lamp", true), (Bag.SelectedName, Bag.m_compoundObject.Active));
    }

    /// <summary>
    /// Lamp needs both oil and wick, and tapping oil a second time takes it out again, so "lamp oil
    /// wick oil" gives the same answer as "lamp oil". A wrong partner such as key gets 586, and a
    /// host with no partner chosen gets 589.
    /// </summary>
    [Theory]
    [InlineData("lamp oil", "585")]
    [InlineData("lamp oil wick oil", "585")]
    [InlineData("lamp oil key", "586")]
    [InlineData("rod", "589")]
    [InlineData("rod key", "586")]
    [InlineData("net", "TopTips_10414", "net")]
    [InlineData("net cork", "TopTips_10230", "net cork")]
    [InlineData("net key", "586", "net")]
    public void TheCombineButtonSaysWhatIsWrong(string taps, string message, string? others = null)
    {
        // A partner's own reason, or what the host wants from outside the bag, goes before the plain answers.
        Give(others is null ? ["lamp", "rod", "oil", "wick", "key"] : [.. others.Split(' '), "key"]);

        TapSlots(taps.Split(' '));
        Game.Tap("CompoundButton");

        Assert.Equal(message.ToLanguage(), Bag.m_TopText.Text);
        // A refused combination must hand control straight back, leaving no block on input.
        Assert.False(Sight.IsBlocked);
    }

    [Theory]
    [InlineData("key cork")]
    [InlineData("cork key")]
    public void AnItemTappedWhileAnotherIsHeldSaysWhyThePairWillNotDo(string taps)
    {
        Give("key", "cork", "oil");

        TapSlots(taps.Split(' '));
        Assert.Equal("TopTips_10413".ToLanguage(), UIRoot.Instance.m_TopText.Text);

        // An item that has nothing against the held one replaces the warning with a text that
        // begins with its own name.
        TapSlots("oil");
        Assert.StartsWith("oil", UIRoot.Instance.m_TopText.Text);
    }

    [Fact]
    public void ThePanelOfAnItemWhosePartnerIsNotInTheBagSaysWhatItWants()
    {
        Give("net", "rod", "hook");
        TapSlots("net");
        Assert.Equal("TopTips_10414".ToLanguage(), Bag.m_CompoundInstructions.Text);

        // Tapping net again puts it down, so rod opens as a new host. Its partner hook is in the
        // bag, which is why the answer differs from the one for net.
        TapSlots("net", "rod");
        Assert.Equal("585".ToLanguage(), Bag.m_CompoundInstructions.Text);
        Give("float");
        // With float now in the bag, net gets the ordinary request for a partner.
        TapSlots("rod", "net");
        Assert.Equal("585".ToLanguage(), Bag.m_CompoundInstructions.Text);
    }

    [Fact]
    public void ThePanelAsksForThePressOnceEveryPlaceIsFilled()
    {
        Give("lamp", "oil", "wick");
        TapSlots("lamp", "oil");
        Assert.Equal("585".ToLanguage(), Bag.m_CompoundInstructions.Text);
        TapSlots("wick");
        Assert.Equal("587".ToLanguage(), Bag.m_CompoundInstructions.Text);
        // A second tap on a chosen partner empties its place, so the text has to go back as well.
        TapSlots("oil");
        Assert.Equal("585".ToLanguage(), Bag.m_CompoundInstructions.Text);
    }

    // A quick player taps the partner as the panel opens, or just after: it shows in its place, crossed, and ticked in its slot
    // from that frame on, not fading in from nothing behind a slot that looks merely selected.
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void AnItemTappedAsThePanelOpensShowsInItAtOnce(float gap)
    {
        Give("rod", "hook");
        Game.Settle();
        Game.TapAt(Targets.PointOn([Bag.GetItemByName("rod")!.m_Trigger.Node])!.Value);
        Game.Wait(gap);
        Game.TapAt(Targets.PointOn([Bag.GetItemByName("hook")!.m_Trigger.Node])!.Value);

        // Read with no wait after the second tap, so a fade still in progress would show as an
        // alpha below 1.
        var place = Bag.m_secondaryCompoundUpIcon.Node;
        float[] shown = [.. new[] { place.Child("icon"), place.Child("deleteIcon") }.Select(part => part.Require<Image>().Alpha)];
        Assert.True(Bag.ArrayisContain("hook"));
        Assert.Equal([1f, 1f, 1f], [.. shown, Bag.GetItemByName("hook")!.m_chooseCompoundItem.Alpha]);
    }

    [Fact]
    public void CombiningChangesNothingUntilTheNewItemIsTakenAndCanBeDoneAgain()
    {
        List<object?> announced = [];
        NotificationCenter.Instance.add(announced.Add, this, NotificationName.Combi);
        Give("wick", "lamp", "hook", "oil", "rod");

        TapSlots("lamp", "wick", "hook");
        // Hook is a wrong partner sitting in the second place. Removing it there frees the place
        // for oil and leaves hook in the bag for the later combination with rod.
        Game.Tap("lowerPlace/deleteButton");
        TapSlots("oil");
        Game.Tap("CompoundButton");
        Game.Settle();
        // The new item is on show, yet all five items are still held. Closing its panel is what
        // swaps three of them for light.
        Assert.Equal(5, Sight.Items.Count);
        Game.Tap("CloseCompoundComplete");
        Game.Combine("rod", "hook");

        Assert.Equal(["light", "gaff"], Sight.Items);
        Assert.Equal(["light", "gaff"], announced);
        Assert.True(Sight.IsDone("Combine_light") && Sight.IsDone("Combi_light"));
        Assert.Null(Bag.SelectedName);
    }

    [Fact]
    public void TappingTheLargePictureSplitsAnItemByItsRecord()
    {
        Bag.m_SplitInfos = [new CSInfo { m_Part1Name = "doll", m_CombiName = ["hook", "wick"] }];
        Give("key", "doll");

        // Key is held first because doll then opens its large picture, where on its own it would
        // open the combine panel.
        TapSlots("key", "doll");
        Game.Tap("Btn_BigIconClick");

        Assert.Equal(["key", "hook", "wick"], Sight.Items);
        // The first name in m_CombiName becomes the selected item and also gives the saved step
        // its name.
        Assert.Equal("hook", Bag.SelectedName);
        Assert.True(Sight.IsDone("Combine_hook"));
    }

    [Fact]
    public void APressOnTheOkWhileTheNewItemsPanelGrowsTakesIt()
    {
        Give("rod", "hook");
        TapSlots("rod", "hook");
        Game.Tap("CompoundButton");
        Game.Wait(1.4f);

        var panel = Bag.m_compoundCompleteObject;
        // Proves that the panel is caught in mid-growth, and keeps the scale used as a divisor
        // below away from zero.
        Assert.InRange(panel.Scale.Y, 0.05f, 0.95f);
        // The button's offset shrinks with the panel, so dividing by the scale gives its place at
        // full size: an offset of 40 at scale 0.5 becomes 80.
        var grown = panel.Position + (Bag.m_compoundCompleteCloseButton.Position - panel.Position) / panel.Scale.Y;
        Game.TapAt(grown);
        Game.Wait(0.5f);

        Assert.Equal(["gaff"], Sight.Items);
    }

    [Fact]
    public void WhileTheNewItemIsOnShowNoOtherHostCanTakeItsPlace()
    {
        Give("lamp", "rod", "hook");
        TapSlots("rod", "hook");
        Game.Tap("CompoundButton");
        Game.Settle();

        // Lamp is itself a host and its tap would normally open the combine panel. Here it must
        // neither change the result nor use up lamp.
        Game.TapAt(Bag.GetItemByName("lamp")!.Node.Position);
        Game.Tap("CloseCompoundComplete");

        Assert.Equal(["lamp", "gaff"], Sight.Items);
    }
}
