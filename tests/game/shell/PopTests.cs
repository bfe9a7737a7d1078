/*
 * Tests pop-ups laid over a chapter: how they stack, grow, take or pass on taps, and close. It
 * also covers pop-ups that belong to bag items, where closing or selecting can use the item up.
 * Tests make pop-ups with Pop, or GiveBox for an item, open them by button or by selecting the
 * item, and read the shared list of open ones in PopMgr. Many checks depend on whether game time
 * passes between two calls, because a pop-up grows for a while after opening.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Shell;

public class PopTests : BootedShell
{
    private static List<PopBase> Open => PopMgr.Instance.m_OpenedPops;

    [Fact]
    public void ATapBesideAPopUpClosesTheTopOneAndATapOnItDoesNot()
    {
        var (lower, upper) = (Pop("Lower"), Pop("Upper"));
        lower.Btn_Open();
        upper.Btn_Open();
        // Opening an open pop-up again must not list it twice, as the comparison with [lower,
        // upper] shows.
        upper.Btn_Open();
        Game.Wait(0.4f);
        Assert.Equal(new Vector2(518, 320), upper.Node.Position);
        // The frame is larger than the 300 x 200 pop-up, by 40 across and 37 down.
        Assert.Equal(new Vector2(340, 237), Root.m_PopFg.Node.Size);

        Game.Tap("518,320");
        Assert.Equal([lower, upper], Open);
        // The pop-up is 300 wide around x = 518 and so spans 368 to 668. A tap at 100 is beside it
        // and closes the upper one only.
        Game.Tap("100,320");
        Assert.Equal([lower], Open);
        // A closed pop-up goes back to the chapter layer, hidden, ready to be opened again.
        Assert.Equal((Root.m_MissionPanel, false), (upper.Node.Parent, upper.Node.Active));

        Game.Tap("popClose");
        Assert.Empty(Open);
        Assert.Empty(Pointer.ElementsAt(new Vector2(518, 320)));
    }

    [Fact]
    public void APopUpClosedWhileItGrowsReopensAtFullSize()
    {
        var pop = Pop("Drawer");
        pop.Btn_Open();
        // No time passes between these calls, so the growth is cut off at its start. If the
        // reopened pop-up took its size from that moment, it would stay too small.
        pop.Btn_Close();
        pop.Btn_Open();
        Game.Wait(0.4f);
        Assert.Equal(new Vector2(300, 200), pop.Node.WorldRect.Size);
    }

    [Fact]
    public void ATapWhileAPopUpGrowsLandsWhereItWillBe()
    {
        var pop = Pop("Drawer");
        int pressed = 0;
        var knob = new Node("knob", pop.Node) { Size = new Vector2(60, 60) };
        knob.Add(new Image());
        knob.Add(new Button()).Clicked.Add(() => pressed++);
        pop.Btn_Open();
        // The tap comes without waiting for the growth to end, and the knob must still receive it
        // at its final place.
        Game.Tap("518,320");
        Assert.Equal(1, pressed);
        Assert.Equal([pop], Open);

        pop.Btn_Close();
        pop.Btn_Open();
        Game.Tap("100,320");
        Assert.Empty(Open);
    }

    /// <summary>
    /// The numbers are seconds after the tap that opens the pop-up. The last case taps three times,
    /// 0.3 s apart, so each tap has to put the line off again.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    [InlineData(0.25f, 0.55f, 0.85f)]
    public void QuickTapsOnAPopUpThatOpensWithALineReachItsControlsAndTheLineComesAfter(params float[] tapsAt)
    {
        GameDataManager.ConfigChatData = Config_ChatData.Parse("""{"chatData":[{"ID":"C1","ChatIDS":["L"]}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse("""{"chatTexts":[{"ID":"L","En":"A dusty drawer."}]}""", "");
        var pop = Pop("Drawer", new PopBase { m_OpenChatID = ["C1"] });
        int pressed = 0;
        var knob = new Node("knob", pop.Node) { Size = new Vector2(60, 60) };
        knob.Add(new Image());
        knob.Add(new Button()).Clicked.Add(() => pressed++);

        // The opener stands at x = 100, clear of the pop-up, so the taps at 518 can reach only the
        // knob.
        var opener = new Node("drawerFront", Root.m_MissionPanel) { Size = new Vector2(60, 60), Position = new Vector2(100, 320) };
        opener.Add(new Image());
        opener.Add(new Button()).Clicked.Add(pop.Btn_Open);

        Game.TapAt(opener.Position);
        Assert.Equal([pop], Open);
        float since = 0;
        foreach (var at in tapsAt)
        {
            // Times are counted from the opening, so each wait is the difference: 0.25, 0.30 and
            // 0.30 s in the last case.
            Game.Wait(at - since);
            Assert.False(Sight.IsTalking, $"a line showed before the tap at {at} s");
            Game.TapAt(new Vector2(518, 320));
            since = at;
        }

        Assert.Equal(tapsAt.Length, pressed);
        Game.WaitUntil(() => Sight.IsTalking, "the opening line", 2);
    }

    [Fact]
    public void ANamesakeTakesThePlaceOfTheOpenPopUp()
    {
        // Both have the node name Drawer, so opening the second closes the first.
        var (first, second) = (Pop("Drawer"), Pop("Drawer"));
        first.Btn_Open();
        second.Btn_Open();
        Assert.Equal([second], Open);
        Assert.False(first.Node.Active);
    }

    /// <summary>
    /// The key "undone" would allow opening in each case, yet only the gate decides: a recorded
    /// operation or one with an empty name refuses, and one not yet recorded allows it.
    /// </summary>
    [Theory]
    [InlineData("done", false)]
    [InlineData("", false)]
    [InlineData("undone", true)]
    public void OperationsGateTheOpenButtonInPlaceOfTheKeys(string key, bool opens)
    {
        DataMgr.SaveDo("done");
        var gate = Place("gate", new OperationItem2 { m_OperationName = key });
        Pop("Drawer", new PopBase { m_PreconditionOp = [gate], m_Precondition = ["undone"] }).Btn_Open();
        Assert.Equal(opens, Open.Count == 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingAnItemsPopUpUsesTheItemUpOnceItIsEmptied(bool emptied)
    {
        var bag = Window_Bag.OpenWindow()!;
        var box = GiveBox(bag);

        Game.Select("Box");
        Assert.Equal([box], Open);
        DataMgr.SaveBool("Emptied", emptied);
        // Closing clears the selection either way, but the item leaves the bag only when "Emptied"
        // is recorded as true.
        PopMgr.Instance.CloseAllPop();
        Assert.Equal((!emptied, false), (GameDataManager.HaveBagItem("Box"), bag.IsSelectItem()));
    }

    [Fact]
    public void AnItemsPopUpIsMadeOnceFromItsTemplateAndGoesWithTheChapter()
    {
        const string JewelleryBox = "QZ_M6Item_2";
        GameDataManager.NowChapter = 1;
        AssetBundleLoad.AssetBundleLoadByChapter(1);
        Window_Bag.OpenWindow()!.GetItemId(JewelleryBox, Floating: false);
        Game.Select(JewelleryBox);
        var box = Assert.Single(Open);
        // Selecting the item again must bring back this same object, at its full size, and not a
        // second copy.
        box.Btn_Close();

        Game.Select(JewelleryBox);
        Game.Wait(0.4f);
        Assert.Equal([box], Open);
        Assert.Equal(box.Node.Size, box.Node.WorldRect.Size);

        box.Btn_Close();
        PopMgr.Instance.ClearAll();
        // The check for existence comes a step after ClearAll, which leaves time for the removal
        // to take effect.
        Game.Step();
        Assert.False(box.Exists());
    }

    [Fact]
    public void TakingUpAnItemWhoseOpenPopUpIsEmptiedLeavesNoEmptySlotSelected()
    {
        var bag = Window_Bag.OpenWindow()!;
        GiveBox(bag);
        Game.Select("Box");
        bag.CancelUnSelect();
        // The box is emptied while its pop-up is open and the item is not selected. The tap on the
        // item then uses it up, and the selection must not stay on the vacated slot.
        DataMgr.SaveDo("Emptied");

        Game.Tap(bag.GetItemByName("Box")!.m_Trigger.Node);

        Assert.Equal((false, false), (bag.HasItem("Box"), bag.IsSelectItem()));
    }

    [Fact]
    public void ATopMessageGoesWhenAPopUpOpensOrIsClosedUnlessTheSameTapShowedIt()
    {
        var (drawer, box) = (Pop("Drawer"), Pop("Box"));
        Root.ShowTopText("about the room");
        // This step makes the message older than the opening, so the opening removes it. Below
        // there is no step between the message and the opening, and the message survives.
        Game.Step();
        drawer.Btn_Open();
        Assert.Null(Sight.Message);

        Root.ShowTopText("about the box");
        box.Btn_Open();
        Game.Wait(0.4f);
        Assert.Equal("about the box", Sight.Message);

        Game.Tap("popClose");
        Assert.Null(Sight.Message);
    }

    /// <summary>
    /// Gives the bag an item "Box" with a hand-made pop-up. The item table is replaced first so
    /// that the name is known, and the entry in m_BagPopDic makes selecting the item open this
    /// pop-up. Its one operation, "Emptied", decides whether the item is used up.
    /// </summary>
    private static BagPopBase GiveBox(Window_Bag bag)
    {
        GameDataManager.ConfigBagData = Config_BagData.Parse("""{"bagItem":[{"Name":"Box","Type":"1"}]}""", "");
        bag.GetItemId("Box", Floating: false);
        var box = Place("Box", new BagPopBase { m_Operations = [Place("lid", new OperationItem { m_OperationName = "Emptied" })] });
        box.Init(["Box"]);
        PopMgr.Instance.m_BagPopDic["Box"] = box;
        return box;
    }

    /// <summary>
    /// Init must run before the pop-up is opened; an empty list stands for one that belongs to no
    /// item.
    /// </summary>
    private static PopBase Pop(string name, PopBase? pop = null)
    {
        pop = Place(name, pop ?? new PopBase());
        pop.Init([]);
        return pop;
    }
}
