/*
 * Builds single operation components in a booted shell and checks when each writes its key,
 * exchanges items and accepts taps. Show places a component, the test adds its animation and calls
 * Init, and Tap and Game.Wait then drive it. Held reads the inventory from the global bag data, so
 * a test that exchanges items by tapping opens the bag window before its first tap. The item
 * configuration set in the constructor names Coin and Prize, which the tests use.
 */
using QZ;
using TenthDoor.Game.Tests.Shell;

namespace TenthDoor.Game.Tests.Mechanics;

public class OperationTests : BootedShell
{
    public OperationTests() =>
        GameDataManager.ConfigBagData = Config_BagData.Parse("""{"bagItem":[{"Name":"Coin"},{"Name":"Prize"}]}""", "");

    /// <summary>
    /// Read anew on each use, so a check sees the inventory as it is at that moment.
    /// </summary>
    private static IEnumerable<string> Held => GameDataManager.BagData!.GetBagItems();

    [Fact]
    public void AToggleWritesItsKeyWithTheExchangeAndIgnoresTapsUntilThen()
    {
        var toggle = Show(new OperationGetSet { m_OperationName = "Set", m_DeleteItemNames = ["Coin"], m_GetItemNames = ["Prize"] });
        toggle.Node.Add(new AnimationComponent { m_AnimInfos = [Slide(toggle)] });
        var keyAtEvent = new List<int>();
        // Records the key's value at the moment of the event, which shows that the key is written
        // before listeners run.
        toggle.m_CompleteCall = Event(() => keyAtEvent.Add(toggle.m_Value));
        toggle.Init();
        Window_Bag.OpenWindow()!.GetItemId("Coin", false, true);
        // Runs at each Stepped event, so a frame that shows the new key with the old item, or the
        // reverse, fails the test.
        Game.Stepped += () => Assert.Equal([toggle.m_Value == 1 ? "Prize" : "Coin"], Held);

        Tap(toggle);
        // This tap falls within the slide of half a second. Were it accepted, the toggle could be
        // switched back or the exchange run twice.
        Tap(toggle);
        Assert.Equal(0, toggle.m_Value);
        Game.Wait(1);
        // The key was 1 after the wait, and this tap clears it. Switching off raises no event,
        // hence two entries in keyAtEvent and not three.
        Tap(toggle);
        Assert.Equal(0, toggle.m_Value);

        // The sequence has played, so this time it ends at once.
        Tap(toggle);
        Assert.Equal([1, 1], keyAtEvent);
    }

    [Fact]
    public void ADeclarativeOperationIgnoresTapsInThePauseBeforeItsDialogue()
    {
        // The closing dialogue is recorded as heard before the operation starts.
        DataMgr.SaveDo("Heard");
        var operation = Show(new OperationItem2 { m_OperationName = "Take", m_GetItemNames = ["Prize"], m_EndChat = "Heard" });
        operation.Node.Add(new AnimationComponent2 { m_AnimInfos = [new() { m_Image = operation.Get<Image>(), m_Time = 0.2f }] });
        operation.Init();
        Window_Bag.OpenWindow();

        Tap(operation);
        Game.Wait(0.5f);
        // The animation of 0.2 seconds is over and input is not blocked, so it is up to the
        // operation itself to ignore the next tap. A second Prize in the inventory would show that
        // it did not.
        Assert.False(Root.CantClick);
        Tap(operation);
        Game.Wait(3);
        Assert.Equal(["Prize"], Held);
    }

    [Fact]
    public void AnOperationThatCanRunAgainDoesNotWaitForItsFinishedSequence()
    {
        // With m_IsSave off the operation stays available. The second round finds its sequence
        // already finished, and must still give a Coin and release input.
        var operation = Show(new OperationItem2 { m_IsSave = false, m_GetItemNames = ["Coin"] });
        operation.Node.Add(new AnimationComponent2 { m_AnimInfos = [new() { m_Image = operation.Get<Image>(), m_Time = 0.2f }] });
        operation.Init();
        Window_Bag.OpenWindow();
        for (var taps = 0; taps < 2; taps++)
        {
            Tap(operation);
            Game.Wait(0.5f);
        }

        Assert.Equal(["Coin", "Coin"], Held);
        Assert.False(Root.CantClick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnimatedOperationThatLoadedDoneCanBeUndone(bool hasRecords)
    {
        DataMgr.SaveDo("Drawer");
        var drawer = Show(new OperationAnimaion { m_OperationName = "Drawer" });
        drawer.m_AnimInfos = hasRecords ? [Slide(drawer)] : [];
        drawer.Init();
        // A repeated Init must not apply the slide again: the drawer stands at 20, not at 40.
        drawer.Init();
        Assert.Equal(hasRecords ? 20 : 0, drawer.Node.AnchoredPosition.X);

        // Undoing clears the key and brings the drawer back to 0, and it must work without
        // animation records too.
        Tap(drawer);
        Game.Wait(1);
        Assert.Equal((0, 0, false), (drawer.m_Value, drawer.Node.AnchoredPosition.X, Root.CantClick));
    }

    [Theory]
    [InlineData(typeof(OperationDrawEraser))]
    [InlineData(typeof(UIDETB))]
    public void AScratchMadeBeforeTheInventoryCompletesOnce(Type kind)
    {
        var scratch = Show((ScratchOperation)Activator.CreateInstance(kind)!);
        (scratch.m_OperationName, scratch.m_GetItemNames, scratch.m_BrushScale) = ("Dust", ["Prize"], 240);
        scratch.Require<Image>().Picture = Picture.Draw("dust", scratch.Node.Size, canvas => canvas.Clear(SkiaSharp.SKColors.Gray));
        // Init comes before the inventory window exists; the strokes come after it is open.
        scratch.Init();
        Window_Bag.OpenWindow();
        var (middle, reach) = (scratch.Node.Position, new Vector2(140, 0));

        // One dab at the left end clears too little to complete the operation.
        Game.TapAt(middle - reach);
        Assert.Equal(0, scratch.m_Value);
        Game.DragAlong([middle - reach, middle + reach]);
        // The second stroke repeats the first, so an operation that completed again would leave
        // two Prizes.
        Game.DragAlong([middle - reach, middle + reach]);
        Assert.Equal(1, scratch.m_Value);
        Assert.Equal(["Prize"], Held);
    }

    [Fact]
    public void ConditionsMetAtLoadCanGiveAnItemBeforeTheInventoryExists()
    {
        var melt = Show(new OperationMeltConditions { m_OperationName = "Melt" });
        melt.m_CompleteCall = Event(() => melt.BagGetItem("Prize"));
        // No condition is set, so Init itself completes the operation and gives the Prize. The bag
        // window opened afterwards must still find it.
        melt.Init();
        Assert.True(Window_Bag.OpenWindow()!.HasItem("Prize"));
    }

    /// <summary>
    /// Leaves Init to the caller, because animations and events have to be attached before it runs.
    /// The Image is added here since several tests fetch it from the operation.
    /// </summary>
    private static T Show<T>(T operation) where T : Component
    {
        var node = Place("operation", operation).Node;
        node.Add<Image>();
        node.Active = true;
        return operation;
    }

    /// <summary>
    /// Moves the target 20 to the right in half a second, so a wait of one second outlasts it.
    /// </summary>
    private static AnimationInfo Slide(Component target) => new() { m_Trans = target.Node, m_Value = new(20, 0, 0), m_Time = 0.5f };

    private static EventTrigger Event(Action listener)
    {
        var trigger = new EventTrigger();
        trigger.m_CallBackEvent.Add(listener);
        return trigger;
    }

    /// <summary>
    /// The position is read at each tap, so a target that has slid away is still hit.
    /// </summary>
    private void Tap(Component target) => Game.TapAt(target.Node.Position);
}
