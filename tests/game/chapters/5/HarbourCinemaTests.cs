/*
 * Plays the cinema's trades and locks by calling the panels' own handlers and reading back the
 * bag, the images' alpha and the saved keys. Progress lives in two places the tests compare: the
 * bag says what the player carries, while GameDataManager keys such as "Get" or "Set" plus an item
 * name say what has happened. A trade needs the item selected first, which Hold does, then a chat,
 * then Game.Run("talk") before its outcome is checked. The seat tests share SeatBacks, whose
 * pattern opens only with seats 0 and 2 folded.
 */
using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The cinema's clerk, the projectionist and the hall's seat backs and curtain, on boards built by hand.</summary>
public class HarbourCinemaTests : LockBoard
{
    private const string Spectacles = "QZ_M5_4_Item_16";
    private const string Ticket = "QZ_M5_6_Item_2";
    private const string ReelOne = "QZ_M5_6_Item_11";
    private const string ReelTwo = "QZ_M5_6_Item_12";
    private const string ChurchKey = "QZ_M5_7_Item_1";

    [Fact]
    public void TheClerkSellsTheTicketOnlyForHisSpectaclesAndOnlyOnce()
    {
        var bag = Window_Bag.OpenWindow()!;
        bag.GetItemId(Spectacles, Floating: false);
        var office = Place("T6_Ticket", new M5_6_TicketOffice());

        // The spectacles are in the bag but not selected, so this chat only leaves C5023 and no
        // trade is made.
        office.Btn_ChatNPC();
        Game.Run("talk");
        Assert.Equal((true, false, true), (bag.HasItem(Spectacles), bag.HasItem(Ticket), GameDataManager.IsDo("C5023")));

        Hold(bag, Spectacles);
        office.Btn_ChatNPC();
        Game.Run("talk");
        Assert.Equal((false, true), (bag.HasItem(Spectacles), bag.HasItem(Ticket)));
        Assert.True(GameDataManager.IsDo("Get" + Ticket));

        office.Btn_ChatNPC();
        Game.Run("talk");
        Assert.True(GameDataManager.IsDo("C5068"));
        // Counting the slots shows what HasItem can't: a second ticket would still read as true
        // there.
        Assert.Equal(1, bag.m_ItemList.Count(slot => slot.m_Info?.m_ItemName == Ticket));
    }

    /// <summary>
    /// The two rows swap the reels, so neither may be treated as the one that must come first.
    /// </summary>
    [Theory]
    [InlineData(ReelOne, ReelTwo)]
    [InlineData(ReelTwo, ReelOne)]
    public void TheProjectionistFirstTellsHisLossThenTakesTheReelsInEitherOrderAndGivesTheKeyAfterTheSecond(string first, string second)
    {
        var bag = Window_Bag.OpenWindow()!;
        bag.GetItemId(first, Floating: false);
        bag.GetItemId(second, Floating: false);
        var hall = Place("M5_7_放映厅", new MPanel5_7());
        // Figures 0 and 1 start hidden and 2 and 3 shown; the first chat inverts that, and Close
        // at the end puts it back.
        hall.m_NPC = [.. Enumerable.Range(0, 4).Select(index => new Node($"figure{index}", hall.Node).Add(new Image { Alpha = index < 2 ? 0 : 1 }))];

        // Held on the first tap, a reel is not taken: he is still telling what he lost.
        Hold(bag, first);
        hall.Btn_ChatNPC2();
        Game.Run("talk");
        Assert.True(GameDataManager.IsDo("C5028"));
        Assert.Equal((true, true), (bag.HasItem(first), bag.HasItem(second)));
        Assert.Equal([1f, 1f, 0f, 0f], hall.m_NPC.Select(image => image.Alpha));

        Hold(bag, first);
        hall.Btn_ChatNPC2();
        // The reply depends on which reel is handed over, C5030 for ReelOne and C5029 for ReelTwo,
        // and is read while the chat window is still up.
        Assert.Equal(first == ReelOne ? "C5030" : "C5029", Window_Chat.GetWindow()?.m_ChatID);
        Game.Run("talk");
        Assert.Equal((false, false), (bag.HasItem(first), bag.HasItem(ChurchKey)));
        Assert.True(GameDataManager.IsDo("Set" + first));

        Hold(bag, second);
        hall.Btn_ChatNPC2();
        Game.Run("talk");
        Assert.Equal((false, true), (bag.HasItem(second), bag.HasItem(ChurchKey)));
        Assert.True(GameDataManager.IsDo("Get" + ChurchKey));

        hall.Btn_ChatNPC2();
        Game.Run("talk");
        Assert.Equal(1, bag.m_ItemList.Count(slot => slot.m_Info?.m_ItemName == ChurchKey));

        hall.Close();
        Assert.Equal([0f, 0f, 1f, 1f], hall.m_NPC.Select(image => image.Alpha));
    }

    [Fact]
    public void TheSeatBacksFlipBackOnASecondTapOpenOnTheMarkedPatternAndOnceOpenTakeNoMoreTaps()
    {
        var seats = SeatBacks();
        seats.Init([]);

        // Seat 1 is flipped twice and ends as it began, seat 0 once, which leaves [true, false,
        // false], one seat short of the pattern.
        Press(seats, 1, 1, 0);
        Assert.Equal([true, false, false], seats.m_MyKey);
        Assert.Equal((false, true), (seats.m_BtnEffects[0].Node.Active, seats.m_Effects[0].Node.Active));
        Assert.False(GameDataManager.IsDo("T7_Seats"));

        Press(seats, 2);
        Assert.True(GameDataManager.IsDo("T7_Seats"));
        // Were this tap taken, seat 1 would fold and the key would read [true, true, true].
        Press(seats, 1);
        Assert.Equal([true, false, true], seats.m_MyKey);
    }

    [Fact]
    public void SeatBacksLoadedSolvedShowTheMarkedSeatsFoldedAndTakeNoTaps()
    {
        // The key has to be saved before Init, because the solved pattern is checked straight
        // after Init, with no tap made.
        GameDataManager.SaveDo("T7_Seats");
        var seats = SeatBacks();
        seats.Init([]);

        Assert.Equal([true, false, true], seats.m_MyKey);
        Assert.Equal([false, true, false], seats.m_BtnEffects.Select(image => image.Node.Active));
        Press(seats, 1, 0);
        Assert.Equal([true, false, true], seats.m_MyKey);
    }

    [Fact]
    public void TheCurtainOpensOnTheFilmOnlyOnceTheProjectorHasItsLamp()
    {
        var curtain = Place("T7_Curtain", new M5_7_CurtainPop());
        curtain.Open();
        // Without the lamp's key, Open leaves the curtain's key unsaved, and the same curtain can
        // be opened later.
        Assert.False(GameDataManager.IsDo("M5_7_LockCurtain"));

        GameDataManager.SaveDo("SetQZ_M5_7_Item_2");
        curtain.Open();
        Assert.True(GameDataManager.IsDo("M5_7_LockCurtain"));
    }

    /// <summary>
    /// Leaves an item that is already selected alone, so it can be called again after a chat
    /// whatever that did to the selection. The item must be in the bag, since a null from
    /// GetItemByName is not handled here.
    /// </summary>
    private static void Hold(Window_Bag bag, string item)
    {
        if (!bag.IsSelect(item))
            bag.SelectItem(bag.GetItemByName(item)!);
    }

    private static M5_7_ChairBack SeatBacks()
    {
        // Each seat gets an "up" and a "folded" image at its own index, so m_BtnEffects[i] and
        // m_Effects[i] can be compared for the same seat.
        var seats = Lock("T7_Seats", new M5_7_ChairBack { m_Key = [true, false, true] }, 3);
        seats.m_BtnEffects = [.. seats.m_Triggers.Select(seat => new Node("up", seat.Node).Add(new Image()))];
        seats.m_Effects = [.. seats.m_Triggers.Select(seat => new Node("folded", seat.Node).Add(new Image()))];
        return seats;
    }
}
