/*
 * Drives the chapter 6 bridge panel, its telephone close-up and its two locks through their own
 * button handlers, then checks the saved marks, the dialogue on screen and the look of the nodes.
 * The constructor loads one-line dialogues whose English text is their own id, which lets Said
 * name the dialogue being shown. Bridge and Exchange build a view and open or set it up in one go,
 * so marks that a view should find on arrival are saved before they are called. Game.Wait,
 * Game.Step and Game.Talk move time and talk on between presses.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The bridge of chapter 6: the telegraph lever, the call, the end, and the two locks, on views built by hand.</summary>
public class HalcyonBridgeTests : LockBoard
{
    private const string Pulled = "M6_11_拉下船把手";

    public HalcyonBridgeTests()
    {
        // A dialogue can be recognised by Said only if it is listed here: "C6055" becomes a chat
        // with the single line "C6055L", whose English text is "C6055" again.
        string[] dialogues = ["C6080", "C6055", "C6056", "C6057", "C6058", "C6065"];
        GameDataManager.ConfigChatData = Config_ChatData.Parse(
            $$"""{"chatData":[{{string.Join(',', dialogues.Select(id => $$"""{"ID":"{{id}}","ChatIDS":["{{id}}L"]}"""))}}]}""", "");
        GameDataManager.ConfigChatText = Config_ChatTextData.Parse(
            $$"""{"chatTexts":[{{string.Join(',', dialogues.Select(id => $$"""{"ID":"{{id}}L","En":"{{id}}"}"""))}}]}""", "");
    }

    [Fact]
    public void TheLeverSaysWhatIsMissingAndPulledOnceRingsOnEveryBeatEvenOneLandingOnZero()
    {
        var room = Bridge();

        room.Btn_Handle();
        Assert.Equal("C6080", Said());
        Game.Talk();
        room.Btn_Handle();
        Assert.Null(Said());

        // Each pass leaves just one of the two conditions met. Writing "0" first clears the item's
        // mark: the first pass then sets it again, so the box is missing, while the second sets
        // the box and leaves the item missing.
        foreach (var (key, tip) in new[] { ("SetQZ_M6_4_Item_1", "TopTips_6150"), ("M6_11_ExchangeBox", "TopTips_6130") })
        {
            GameDataManager.SaveMissionData("SetQZ_M6_4_Item_1", "0");
            GameDataManager.SaveDo(key);
            room.Btn_Handle();
            Game.Wait(0.1f);
            Assert.Equal(tip.ToLanguage(), Sight.Message);
        }

        // The box is still marked from the second pass, so this completes the pair and the next
        // press may pull the lever.
        GameDataManager.SaveDo("SetQZ_M6_4_Item_1");
        var hud = Window_Common.OpenWindow()!;
        // Hidden beforehand, so that an alpha above zero later can only come from the pull.
        hud.m_TaskRed.InVisiable();
        room.Btn_Handle();
        Assert.Equal("C6055", Said());
        Game.Wait(0.5f);
        Assert.True(hud.m_TaskRed.Alpha > 0);
        Game.Talk();
        Assert.True(room.IsDo(Pulled) && room.PhoneAnim);
        Assert.Equal(1, room.m_PhoneEffect[0].Alpha);
        room.Btn_Handle();
        Assert.Null(Said());

        // Puts the countdown exactly on zero, the edge named in the test: the very next step must
        // still change the noise frame and start a new half-second beat. Frame 2 is followed by (2
        // + 1) % 3 = 0, and just one of the three frames shows.
        room.waitTime = 0;
        var noise = room.PicNunber;
        Game.Step();
        Assert.Equal((noise + 1) % 3, room.PicNunber);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == room.PicNunber ? 1f : 0f), room.m_PhoneNoise.Select(frame => frame.Alpha));
        Assert.Equal(0.5f, room.waitTime, 2);
    }

    [Fact]
    public void AReloadedRoomRingsAgainAndTheEndWaitsForTheCallThenRunsOnceBehindThirtySecondsOfBlockedInput()
    {
        // Saved before the room is built, because the ringing has to come from the mark alone,
        // with no press of the lever.
        GameDataManager.SaveDo(Pulled);
        var room = Bridge();
        Assert.True(room.PhoneAnim);
        Assert.Equal(1, room.m_PhoneEffect[0].Alpha);

        // The call has not been marked as heard, so asking for the end must stay silent.
        room.Btn_EndChat();
        Assert.Null(Said());

        // Stands for the finished call. Opening M6_10 then brings a line that leaves no mark of
        // its own under C6058.
        GameDataManager.SaveDo("C6057");
        room.M6_Btn_OpenPanelByName("M6_10");
        Assert.Equal("C6058", Said());
        Game.Talk();
        Assert.False(room.IsDo("C6058"));

        room.Btn_EndChat();
        Assert.Equal("C6065", Said());
        // A second press while C6065 is still on screen: the single Talk that follows must be
        // enough to reach the ending.
        room.Btn_EndChat();
        Game.Talk();
        Assert.False(room.PhoneAnim);
        Assert.True(room.m_AnimGo!.Active && room.IsDo("Chapter6EndCG"));
        Assert.True(Root.CantClick);

        // Twenty-nine seconds, with the 0.6 that Said adds, stays inside the thirty of blocked
        // input. The ending is remembered as Chapter6EndCG, not under the id of its dialogue.
        Game.Wait(29);
        room.Btn_EndChat();
        Assert.True(Root.CantClick);
        Assert.Null(Said());
        Assert.False(room.IsDo("C6065"));
    }

    [Fact]
    public void TheBridgeStopsRingingOnceTheCallIsAnsweredAndStaysQuietOnAReload()
    {
        GameDataManager.SaveDo(Pulled);
        var room = Bridge();
        Assert.True(room.PhoneAnim);

        // The mark is written while the room is open and nothing is pressed afterwards, so the
        // room has to notice it by itself within the second.
        GameDataManager.SaveDo("C6056");
        Game.Wait(1);
        Assert.False(room.PhoneAnim);
        Assert.All(room.m_PhoneEffect.Concat(room.m_PhoneNoise), look => Assert.Equal(0, look.Alpha));

        // A second room built on the same marks: Pulled alone would make it ring, but C6056
        // outweighs it.
        var reloaded = Bridge();
        Assert.False(reloaded.PhoneAnim);
        Assert.Equal(0, reloaded.m_PhoneEffect[0].Alpha);
    }

    [Fact]
    public void ThePhoneIsSilentUntilTheLeverAndOnceTheFirstHalfIsHeardOnlyTheSecondPlays()
    {
        var phone = Place("T11_Phone", new M6_11_PhonePop());
        var bell = new Node("bell", phone.Node).Add(new Image());
        // With m_PlayOnEnable off, the two pictures do not start alternating just because the bell
        // is enabled.
        bell.Node.Add(new PlayFrameBySprites { m_SpriteList = [new Picture(4, 4), new Picture(4, 4)], m_PlaySpd = 0.1f, m_PlayOnEnable = false });
        phone.m_PhoneEffect = [bell];
        phone.Init([]);

        phone.Btn_Open();
        Assert.Null(Said());
        phone.Btn_Close();

        GameDataManager.SaveDo(Pulled);
        phone.Btn_Open();
        // The first hearing runs straight from one half into the other, but only C6056 is saved.
        // That is why the next opening starts at C6057, and would do so again until C6057 is
        // marked.
        Assert.Equal("C6056", Said());
        Game.Talk();
        Assert.Equal("C6057", Said());
        Game.Talk();
        Assert.True(GameDataManager.IsDo("C6056"));
        Assert.False(GameDataManager.IsDo("C6057"));
        phone.Btn_Close();

        phone.Btn_Open();
        Assert.Equal("C6057", Said());
        Game.Talk();
        Assert.False(GameDataManager.IsDo("C6057"));
        phone.Btn_Close();

        // Hung up, the call is over: the telephone neither speaks nor rings again.
        GameDataManager.SaveDo("C6057");
        phone.Btn_Open();
        var still = bell.Picture;
        Game.Wait(0.25f);
        Assert.Null(Said());
        Assert.Same(still, bell.Picture);
    }

    [Fact]
    public void APlugSnapsWithinItsReachOfAFreeSocketOnlyAndTheConsoleOpensOnTheLast()
    {
        var console = Lock("T11_Power", new M6_11_LockPowerPuzzle { m_ClickLimit = 0 }, 2);
        console.m_Triggers[1].Node.AnchoredPosition = new Vector2(100, 0);
        // The name is taken from the current length of m_Parts, so the plugs are appended one by
        // one; built in a single list they would all be called plug0. Two of them belong to socket
        // 0 and one to socket 1, which lets the twin find its place taken.
        M6_11_PowerItem Plug(int socket, Vector2 start) =>
            new Node($"plug{console.m_Parts.Length}", console.Node) { AnchoredPosition = start }
                .Add(new M6_11_PowerItem { m_Controller = console, index = socket, m_RegionPos = new Vector2(100 * socket, 0) });
        console.m_Parts = [Plug(0, new Vector2(0, -200))];
        console.m_Parts = [.. console.m_Parts, Plug(0, new Vector2(50, -200))];
        console.m_Parts = [.. console.m_Parts, Plug(1, new Vector2(100, -200))];
        console.Init([]);
        foreach (var plug in console.m_Parts)
            plug.Init();
        var (first, twin, last) = (console.m_Parts[0], console.m_Parts[1], console.m_Parts[2]);

        // Dropped at each place, the plug either snaps to its socket or goes back to the tray.
        foreach (var (plug, at, snaps) in new[]
        {
            (last, new Vector2(111, 0), false),
            (first, new Vector2(10, -10), true),
            (twin, new Vector2(0, 0), false),
        })
        {
            // The places probe the reach on each axis: 111 is 11 away from the socket at 100 and
            // is refused, while (10, -10) snaps although it lies about 14 away in a straight line.
            // The twin lands exactly on socket 0 and still goes back, because the first plug holds
            // it.
            plug.Node.AnchoredPosition = at;
            plug.ChargeCorrect();
            console.ChargeCorrect();
            Game.Wait(0.2f);
            Assert.Equal(snaps ? plug.m_RegionPos : plug.m_ResetPos, plug.Node.AnchoredPosition);
        }

        // True marks a socket that is taken, so here only the first is filled and the console must
        // still be shut.
        Assert.Equal([true, false], console.m_Vacancy);
        Assert.False(GameDataManager.IsDo("T11_Power"));
        last.Node.AnchoredPosition = new Vector2(90, 10);
        last.ChargeCorrect();
        console.ChargeCorrect();
        Assert.True(GameDataManager.IsDo("T11_Power"));

        // The key is already saved, so this console comes up solved. The loose plug lies 5 from
        // its place, well within reach, yet it must neither snap nor fill a socket.
        var reloaded = Lock("T11_Power", new M6_11_LockPowerPuzzle(), 2);
        var loose = new Node("loose", reloaded.Node) { AnchoredPosition = new Vector2(5, 5) }
            .Add(new M6_11_PowerItem { m_Controller = reloaded, m_RegionPos = Vector2.Zero });
        reloaded.m_Parts = [loose];
        reloaded.Init([]);
        loose.Init();
        loose.ChargeCorrect();
        reloaded.ChargeCorrect();
        Assert.Equal(new Vector2(5, 5), loose.Node.AnchoredPosition);
        Assert.Empty(reloaded.m_Vacancy);
    }

    [Fact]
    public void TheExchangeSwapsAPlugOnlyWithANeighbouringSocketAndKeepsTheChoiceOtherwise()
    {
        GameDataManager.SaveDo("M6_11_SetItem");
        var exchange = Exchange("M6_11_ExchangeBox");
        Assert.Equal(0, exchange.m_Image[1].Alpha);

        // Copied into an array before any tap, since the shake moves the nodes and the test needs
        // their resting places to compare with.
        var rest = exchange.m_Image.Select(image => image.Node.Position).ToArray();
        // Socket 0 has only socket 1 as a neighbour, so 2 is refused: the key stays as it was and
        // 0 remains chosen.
        Press(exchange, 0, 2);
        Assert.Equal(0, exchange.m_NowSelect);
        Assert.Equal([1, 0, 2], exchange.key);

        // The refused pair shakes its head, twice over for a second tap, and comes to rest on its sockets.
        Game.Wait(TilePicking.RefusalSeconds / 3);
        Press(exchange, 2);
        Game.Wait(TilePicking.RefusalSeconds / 3);
        Assert.Equal([true, false, true], exchange.m_Image.Select((image, i) => image.Node.Position != rest[i]));
        Game.Wait(TilePicking.RefusalSeconds);
        Assert.Equal(rest, exchange.m_Image.Select(image => image.Node.Position));
        Assert.Equal(0, exchange.m_NowSelect);
        // Socket 1 does adjoin the chosen 0, so the swap turns [1, 0, 2] into [0, 1, 2], which is
        // TrueKey. The choice is dropped, and the first image gives way to the second.
        Press(exchange, 1);
        Assert.Equal(-1, exchange.m_NowSelect);
        Assert.Equal((0f, 1f), (exchange.m_Image[0].Alpha, exchange.m_Image[1].Alpha));
        Assert.True(GameDataManager.IsDo("M6_11_ExchangeBox"));
    }

    [Fact]
    public void TheExchangeTakesNoTapBeforeItsPlugsAreInNorOnceItIsMended()
    {
        // M6_11_SetItem is not saved here, so taps neither choose a socket, tint an image nor
        // change the key.
        var empty = Exchange("T11_Empty");
        Press(empty, 0, 1);
        Assert.Equal(-1, empty.m_NowSelect);
        Assert.Equal([1, 0, 2], empty.key);
        Assert.All(empty.m_Image, image => Assert.Equal(Color.White, image.Color));

        GameDataManager.SaveDo("M6_11_SetItem");
        GameDataManager.SaveDo("T11_Mended");
        // Built with [1, 0, 2] like the others, but its own mark is saved, so Init puts TrueKey in
        // place. Neither taps nor a reset may disturb it afterwards.
        var mended = Exchange("T11_Mended");
        Assert.Equal(mended.TrueKey, mended.key);
        Press(mended, 1, 0);
        mended.LockReset();
        Assert.Equal(-1, mended.m_NowSelect);
        Assert.Equal(mended.TrueKey, mended.key);
        Assert.Equal((0f, 1f), (mended.m_Image[0].Alpha, mended.m_Image[1].Alpha));
    }

    /// <summary>
    /// Builds three sockets in a row, one swap of the first two away from solved. Save any mark the
    /// box should find before calling this, as Init runs here.
    /// </summary>
    private static M6_11_ExchangeBox Exchange(string key)
    {
        var exchange = Lock(key, new M6_11_ExchangeBox { key = [1, 0, 2], TrueKey = [0, 1, 2] }, 3);
        // The images are the triggers themselves, so moving or hiding image i does the same to
        // socket i.
        exchange.m_Image = exchange.m_Triggers;
        exchange.m_Sprites = [new Picture(10, 10), new Picture(10, 10)];
        int[][] neighbours = [[1], [0, 2], [1]];
        foreach (var (i, socket) in exchange.m_Triggers.Index())
            socket.Node.Add(new LockMoveBlank { m_AdjacentIndex = [.. neighbours[i]] });
        exchange.Init([]);
        return exchange;
    }

    /// <summary>
    /// Glow, noise and ending all start hidden, so whatever a test later finds visible was switched
    /// on by the panel. The room is opened before it is returned, which means marks it should react
    /// to on entry must already be saved.
    /// </summary>
    private MPanel6_11 Bridge()
    {
        var room = Place("M6_11", new MPanel6_11
        {
            m_OperationName = "M6_11",
            m_AnimGo = new Node("end") { Active = false },
            m_PhoneEffect = [new Node("glow").Add(new Image { Alpha = 0 })],
            m_PhoneNoise = [.. Enumerable.Range(0, 3).Select(i => new Node($"noise{i}").Add(new Image { Alpha = 0 }))],
        });
        MissionManagerEx.Instance.AddPanelDic(room);
        room.Btn_Open();
        Game.Wait(0.1f);
        return room;
    }

    /// <summary>The dialogue on screen, by the id its one line names, once it has been typed out.</summary>
    private string? Said()
    {
        // Gives a dialogue that starts after a short delay time to appear, so a null result means
        // silence and not haste.
        Game.Wait(0.6f);
        // The pattern also holds when there is no chat window, so silence ends the wait at once.
        Game.WaitUntil(() => Window_Chat.GetWindow() is not { m_isTypeWord: true }, "the line to be typed out");
        return Sight.IsTalking ? Window_Chat.GetWindow()!.m_ContentText.Text : null;
    }
}
