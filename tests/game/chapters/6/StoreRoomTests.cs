/*
 * Checks the rules of the store room's two locks, its plant, flower and painting, and the dream
 * that the room leads into. Pendulum() and Phonograph() return a lock already initialised and
 * active, so a test that wants it solved must save its key before calling them. The tests then
 * press, let game time pass, and compare the lock's own lists with the saved keys. The plant,
 * flower, painting and room respond to saved flags when played or opened, so their tests change a
 * flag and open again. StoreRoomPlayTests works the other way, running typed commands in a
 * playthrough from a chapter 6 save.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The store room of chapter 6: its pendulum, its phonograph, its plant and its dream, on small fixtures.</summary>
public class StoreRoomTests : LockBoard
{
    // A grid of four points: A at (1, 1), B at (2, 1), C at (2, 2), and D at (3, 3), which shares no line with the others.
    private static M6_5_PendulumPop Pendulum(params string[] answer)
    {
        var pendulum = Lock("T5_Pendulum", new M6_5_PendulumPop { m_Key = [.. answer] }, 4);
        (int X, int Y, string Id)[] points = [(1, 1, "A"), (2, 1, "B"), (2, 2, "C"), (3, 3, "D")];
        // Zip pairs triggers and points in order, so pressing 0, 1, 2 or 3 means A, B, C or D in
        // the tests below.
        foreach (var (trigger, point) in pendulum.m_Triggers.Zip(points))
            trigger.Node.Add(new M6_5_PendulumItem { m_ItemX = point.X, m_ItemY = point.Y, m_ID = point.Id, m_Effect = new Node("glow", trigger.Node).Add(new Image { Alpha = 0 }) });
        pendulum.m_Move = new Node("bob", pendulum.Node);
        // Init comes after the points and the bob are in place, and it is where a key saved
        // earlier makes the pendulum start solved.
        pendulum.Init([]);
        pendulum.Node.Active = true;
        return pendulum;
    }

    /// <summary>
    /// (1, 1) and (1, 5) share X, (1, 1) and (4, 1) share Y, and (1, 1) and (2, 2) share neither.
    /// In the last two rows no coordinate is equal, and only the 0 makes the match.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 5, true)]
    [InlineData(1, 1, 4, 1, true)]
    [InlineData(1, 1, 2, 2, false)]
    [InlineData(0, 3, 2, 2, true)]
    [InlineData(2, 2, 3, 0, true)]
    public void TwoPointsShareALineByAColumnARowOrAZeroThatLiesOnEveryLine(int x0, int y0, int x1, int y1, bool shared) =>
        Assert.Equal(shared, M6_5_PendulumPop.IsOnOneLine(new() { m_ItemX = x0, m_ItemY = y0 }, new() { m_ItemX = x1, m_ItemY = y1 }));

    [Fact]
    public void ThePathGoesOnlyAlongLinesCutsBackToAPointOnItAndAWrongFullPathStartsAgain()
    {
        var pendulum = Pendulum("A", "B", "C");
        // D at (3, 3) differs from A at (1, 1) in both coordinates, so the second press is ignored
        // and the path stays at A.
        Press(pendulum, 0, 3);
        Assert.Equal(["A"], pendulum.m_MyKey);

        // B joins the path, then A, already on it, cuts it back to A. m_Select follows to A's
        // trigger index, 0.
        Press(pendulum, 1, 0);
        Assert.Equal(["A"], pendulum.m_MyKey);
        Assert.Equal(0, pendulum.m_Select);

        // A second press on the path's last point cuts back to that same point, so nothing
        // changes.
        Press(pendulum, 1, 1);
        Assert.Equal(["A", "B"], pendulum.m_MyKey);

        pendulum.LockReset();
        // C to B shares X and B to A shares Y, so each step is allowed; only the order is wrong.
        // At three points, the answer's length, the path is judged and wiped, and m_Select goes to
        // -1 for no point.
        Press(pendulum, 2, 1, 0);
        Assert.Empty(pendulum.m_MyKey);
        Assert.Equal(-1, pendulum.m_Select);
        Assert.False(GameDataManager.IsDo("T5_Pendulum"));

        Press(pendulum, 0, 1, 2);
        Assert.True(GameDataManager.IsDo("T5_Pendulum"));
    }

    [Fact]
    public void QuickTapsMoveTheBobALegAtATimeAndAPointTakenAgainAfterAWipeStaysLit()
    {
        var pendulum = Pendulum("C", "B", "A");
        // Puts A at (100, 50), B at (200, 100) and so on, so the bob's X alone tells which leg it
        // is on.
        foreach (var (i, trigger) in pendulum.m_Triggers.Index())
            trigger.Node.AnchoredPosition = new Vector2(100 * (i + 1), 50 * (i + 1));

        // Both taps come before the bob has moved, so the legs must queue: to A first, then on to
        // B.
        Press(pendulum, 0, 1);
        // Half way along the second leg, it is between A and B, not yet at B.
        Game.Wait(0.45f);
        Assert.InRange(pendulum.m_Move!.AnchoredPosition.X, 110, 190);
        Game.Wait(0.3f);
        Assert.Equal(new Vector2(200, 100), pendulum.m_Move.AnchoredPosition);

        // A, B, C is wrong: the course is wiped, its glows fade, and A is taken again at once.
        Press(pendulum, 2, 0);
        Assert.Equal(["A"], pendulum.m_MyKey);
        // Long enough for the fades to finish, so a late one that darkened A would show in the
        // glows.
        Game.Wait(1.5f);
        var glows = pendulum.m_Triggers.Select(trigger => trigger.Node.Get<M6_5_PendulumItem>()!.m_Effect!.Alpha).ToArray();
        Assert.Equal([1f, 0f, 0f, 0f], glows);

        // Cut back from B to A, the bob goes back along the course.
        Press(pendulum, 1);
        Game.Wait(1);
        Press(pendulum, 0);
        Game.Wait(1);
        Assert.Equal(new Vector2(100, 50), pendulum.m_Move.AnchoredPosition);
    }

    [Fact]
    public void APendulumLoadedSolvedTakesNoTaps()
    {
        // Saved before the lock is built, since Init reads it. The presses that follow would be
        // the right answer, so an empty path shows that they were not taken at all.
        GameDataManager.SaveDo("T5_Pendulum");
        var pendulum = Pendulum("A", "B");
        Press(pendulum, 0, 1);
        Assert.Empty(pendulum.m_MyKey);
    }

    /// <summary>
    /// With the default gap of 100 seconds and flight of 60, a test sees one sign that neither
    /// lands nor gets company. Tests that need more signs pass a shorter gap.
    /// </summary>
    private static M6_5_PhonographPop Phonograph(float spawnGap = 100)
    {
        var phonograph = Lock("T5_Phonograph", new M6_5_PhonographPop { m_SpawnGap = spawnGap, m_FlightTime = 60 }, 10);
        phonograph.m_Lights = [.. Enumerable.Range(0, 10).Select(i => new Node($"light{i}", phonograph.Node).Add(new Image { Alpha = 0 }))];
        phonograph.m_Slider = new Node("gauge", phonograph.Node).Add(new Image { FillAmount = 0 });
        phonograph.m_Switch = [new Node("off", phonograph.Node).Add(new Image()), new Node("on", phonograph.Node).Add(new Image { Alpha = 0 })];
        phonograph.m_CurvePos = [new Node("from", phonograph.Node), new Node("to", phonograph.Node) { AnchoredPosition = new Vector2(-400, 0) }];
        // The template stays inactive, so it is not itself a sign in the air. Its contact circle
        // is what meets the border's box.
        var template = new Node("sign", phonograph.Node) { Active = false, Size = new Vector2(20, 20) }.Add(new Image()).Node;
        template.Add(new M6_5_SymbolItem());
        template.Add(new ContactCircle());
        phonograph.m_FlySymbol = template;
        phonograph.Init([]);
        phonograph.Node.Active = true;
        return phonograph;
    }

    /// <summary>
    /// Gives the key number of the first sign in the list. The list must not be empty, so wait for
    /// a sign before calling this.
    /// </summary>
    private static int Flying(M6_5_PhonographPop phonograph) => phonograph.m_CreateSymbols[0].m_SpritesID;

    [Fact]
    public void KeysDoNothingUntilTheSwitchThenTheKeyOfASignInFlightScoresAndAnyOtherCostsAPointDownToNone()
    {
        var phonograph = Phonograph();
        phonograph.Btn_TriggerClick(3);
        Assert.Equal(0, phonograph.m_Lights[3].Alpha);

        phonograph.GameStart();
        Game.Wait(1.2f);
        Assert.Single(phonograph.m_CreateSymbols);
        var sign = Flying(phonograph);
        // A wrong key that is still in 0 to 9: for sign 9 it is (9 + 1) % 10 = 0. The score is
        // already 0, so the lost point must not take it below.
        phonograph.Btn_TriggerClick((sign + 1) % 10);
        Assert.Equal(0, phonograph.m_Click);

        phonograph.Btn_TriggerClick(sign);
        Assert.Equal(1, phonograph.m_Click);
        Assert.Empty(phonograph.m_CreateSymbols);
        Assert.Empty(phonograph.m_FlyID);
        // The sign is gone, so the same key now matches nothing and costs the point just won: 1
        // back to 0.
        phonograph.Btn_TriggerClick(sign);
        Assert.Equal(0, phonograph.m_Click);
        Game.Wait(0.1f);
        Assert.Equal(0, phonograph.m_Slider!.FillAmount);
    }

    [Fact]
    public void WhileAllTenSignsFlyNoneMoreIsMadeAndTheTenAreAllDifferent()
    {
        // Ten signs at 0.05 seconds apart need about half a second, so by 2.5 seconds the supply
        // of ten has run out and only the cap holds the count.
        var phonograph = Phonograph(spawnGap: 0.05f);
        phonograph.GameStart();
        Game.Wait(2.5f);
        Assert.Equal(10, phonograph.m_CreateSymbols.Count);
        // Sorted, the ids equal 0 to 9 exactly, which rules out both a repeat and a gap.
        Assert.Equal(Enumerable.Range(0, 10), phonograph.m_FlyID.Order());

        // Catching 4 frees the only id not in flight, so the next sign has to be 4 again.
        phonograph.Btn_TriggerClick(4);
        Game.Wait(0.3f);
        Assert.Equal(10, phonograph.m_CreateSymbols.Count);
        Assert.Contains(4, phonograph.m_FlyID);
    }

    [Fact]
    public void ASignThatLeavesTheBorderIsGoneAndCostsAPoint()
    {
        var phonograph = Phonograph();
        // The box is 200 wide and the flight runs 400 to the left, so the sign crosses the edge on
        // its way.
        var border = new Node(M6_5_SymbolItem.Border, phonograph.Node) { Size = new Vector2(200, 200) }.Add(new ContactBox());
        phonograph.m_FlightTime = 1;
        // Starting from 2 lets the loss show as 1; from 0 it would be hidden by the floor.
        phonograph.m_Click = 2;
        phonograph.GameStart();
        Game.Wait(1.3f);
        Assert.Single(phonograph.m_CreateSymbols);
        Game.Wait(1);
        Assert.Empty(phonograph.m_CreateSymbols);
        Assert.Empty(phonograph.m_FlyID);
        Assert.Equal(1, phonograph.m_Click);
        Assert.NotNull(border);
    }

    [Fact]
    public void FifteenCaughtOpenTheLockWithTheGaugeFullAndClosingEarlierKeepsTheScoreButNoSigns()
    {
        var phonograph = Phonograph(spawnGap: 0.2f);
        phonograph.GameStart();
        Game.Wait(1.3f);
        phonograph.Btn_TriggerClick(Flying(phonograph));
        // Closing stops the game and clears the signs but keeps the score, so fourteen more
        // catches are enough below.
        phonograph.Close();
        Assert.Equal((1f, false), (phonograph.m_Click, phonograph.isStartGame));
        Assert.Empty(phonograph.m_CreateSymbols);

        phonograph.Node.Active = true;
        phonograph.GameStart();
        while (!GameDataManager.IsDo("T5_Phonograph"))
        {
            // Flying needs a sign in the list, so each turn waits for one. The saved key, not a
            // count, ends the loop.
            Game.WaitUntil(() => phonograph.m_CreateSymbols.Count > 0, "a sign in the air");
            phonograph.Btn_TriggerClick(Flying(phonograph));
        }

        Assert.Equal((15f, 1f), (phonograph.m_Click, phonograph.m_Slider!.FillAmount));
        Assert.Empty(phonograph.m_CreateSymbols);
        Assert.False(phonograph.isStartGame);
        phonograph.GameStart();
        Assert.False(phonograph.isStartGame);

        // The record has stopped: the knob stays in its socket, turned off, as the room draws it; and so on a reload.
        Game.Wait(0.5f);
        Assert.Equal([1f, 0f], phonograph.m_Switch.Select(look => look.Alpha));
        // A second lock built while the key is saved, so Init alone must restore the full gauge
        // and the knob.
        var reloaded = Phonograph();
        Assert.Equal([1f, 0f], reloaded.m_Switch.Select(look => look.Alpha));
        Assert.Equal(1, reloaded.m_Slider!.FillAmount);
    }

    [Fact]
    public void ThePlantGlancesOnlyOnceWateredAndItsEyesComeBackToTheMiddle()
    {
        var plant = Place("plant", new M6_5_PlantEyes());
        var eyes = new Node("eyes", plant.Node) { Size = new Vector2(40, 10) }.Add(new Image()).Node;
        plant.m_Eyes = eyes;
        plant.Node.Active = true;
        plant.PlayAnim();
        // Without the watering key the animation must leave the eyes exactly in the middle.
        Game.Wait(1.5f);
        Assert.Equal(Vector2.Zero, eyes.AnchoredPosition);

        GameDataManager.SaveDo("SetQZ_M6_6_Item_9");
        plant.PlayAnim();
        var seen = new List<Vector2>();
        // A glance is short, so the place is sampled every 0.3 seconds for 3.6 seconds. At least
        // one sample must be more than 5 from the middle, and none more than 20.
        for (var i = 0; i < 12; i++)
        {
            Game.Wait(0.3f);
            seen.Add(eyes.AnchoredPosition);
        }

        Assert.Contains(seen, place => place.Length() > 5);
        Assert.All(seen, place => Assert.InRange(place.Length(), 0, 20));
    }

    [Fact]
    public void TheFlowerSpeaksOnlyInTheDreamAndOnlyOnce()
    {
        GameDataManager.ConfigChatData = Config_ChatData.Parse("""{"chatData":[{"ID":"C6031","ChatIDS":["L"]}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse("""{"chatTexts":[{"ID":"L","En":"Nell."}]}""", "");
        var flower = Place("T5_Flower", new M6_5_FlowerPop { m_Flower = new Node("flower") });
        flower.Init();
        flower.Open();
        Game.Talk();
        Assert.False(GameDataManager.IsDo("C6031"));

        // The sanity flag at "1" stands for the dream here. The flower is closed and opened again
        // so that it meets the new flag.
        GameDataManager.SaveMissionData(Mission6.SanityKey, "1");
        flower.Close();
        flower.Open();
        Game.Talk();
        Assert.True(GameDataManager.IsDo("C6031"));
        // C6031 is now saved, so a further visit must not open the chat window.
        flower.Close();
        flower.Open();
        Assert.False(Window_Chat.GetWindow() is { IsOpen: true });
    }

    [Fact]
    public void TheRoomSaysItsLineBeforeTheDreamAndTheDreamShowsAndLeavesByTheSanityFlag()
    {
        GameDataManager.ConfigChatData = Config_ChatData.Parse(
            """{"chatData":[{"ID":"C6027","ChatIDS":["L"]},{"ID":"C6030","ChatIDS":["L"]},{"ID":"C6036","ChatIDS":["L"]}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse("""{"chatTexts":[{"ID":"L","En":"Roots."}]}""", "");
        var ship = Place("Mission6", new Mission6());
        var dreamLook = new Node("dream") { Active = false };
        var sanity = Place("look", new M6_Sanity { m_DiffChange = dreamLook });
        var room = Place("M6_5_仓库", new MPanel6_5 { m_OperationName = "M6_5_仓库", m_M6 = ship });
        MissionManagerEx.Instance.AddPanelDic(room);

        room.Btn_Open();
        Assert.Equal("C6027", Window_Chat.GetWindow()?.m_ChatID);
        Assert.False(GameDataManager.IsDo("M6_5_EnterDream"));
        // The first Talk ends the room's line, the wait lets the change into the dream run, and
        // the second Talk ends the line spoken there.
        Game.Talk();
        Game.Wait(2);
        Game.Talk();
        Assert.True(GameDataManager.IsDo("M6_5_EnterDream") && GameDataManager.IsDo("C6030"));
        Assert.False(GameDataManager.IsDo("C6027"));
        // Once the change is over, the floating background must no longer catch taps meant for the
        // room.
        Assert.False(Root.m_FloatingBg.Hittable);
        sanity.Node.Active = true;
        Assert.True(dreamLook.Active);

        room.Btn_Close();
        room.Btn_Open();
        Assert.False(Window_Chat.GetWindow() is { IsOpen: true });

        ship.Btn_OutDream();
        Game.Wait(2);
        Game.Talk();
        // The look is chosen as its node becomes active, so it is switched off and on to read the
        // flag after the dream.
        sanity.Node.Active = false;
        sanity.Node.Active = true;
        Assert.False(dreamLook.Active);
        Assert.True(GameDataManager.IsDo("M6_5_OutDream") && GameDataManager.IsDo("C6036"));
    }

    [Fact]
    public void ThePaintingRecordsItsSignpostOnlyOnceTheWrenHasFlownIntoIt()
    {
        var painting = Place("T5_Bird", new M6_5_PaintsPop());
        painting.Init([]);
        painting.Open();
        Assert.False(GameDataManager.IsDo("OP_鸟飞走查看画像"));
        painting.Close();

        // The same visit is made before and after this key, so the key alone decides whether the
        // signpost is recorded.
        GameDataManager.SaveDo("SetQZ_M6_7_Item_2");
        painting.Open();
        Assert.True(GameDataManager.IsDo("OP_鸟飞走查看画像"));
    }
}

public class StoreRoomPlayTests
{
    [Fact]
    public void TheFlaskPouredOnThePotsDrySoilWatersThePlant()
    {
        // The dream is saved as both entered and left, so it does not start here, and the flask is
        // already in the bag.
        var start = new StartingSave(6) { Scene = "M6_5", Keys = ["M6_5_EnterDream", "M6_5_OutDream"], Items = ["QZ_M6_6_Item_9"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("talk; use QZ_M6_6_Item_9 on potDown; talk");

        Assert.True(GameDataManager.IsDo("SetQZ_M6_6_Item_9"));
        // PointOn must find a place on the crank to press, so watering has to leave it within
        // reach.
        Assert.NotNull(Targets.PointOn(Targets.Named("crankUnderPot")));
    }
}
