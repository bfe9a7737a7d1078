/*
 * Tries the puzzles of the shop, room M2_4: the till with its code and crank, the scales, the safe
 * and the cow poster. InTheShop starts the save most tests share, and Open fetches the one live
 * pop-up of a type so that its fields can be read. The till makes its code while the game runs, so
 * its tests read needString from the pop-up before typing it.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class ShopCounterTests
{
    /// <summary>
    /// Four ways to spoil an entry: too many wrong digits, closing the till halfway, cranking
    /// halfway and asking the cat for the rules halfway. In each the nines already typed must not
    /// count toward the next code.
    /// </summary>
    [Theory]
    [InlineData("tap key9 x6")]
    [InlineData("tap key9 x2; back; tap till; tap crank")]
    [InlineData("tap key9 x2; tap crank; tap crank")]
    [InlineData("tap key9 x2; tap S4_Till/cat; talk; tap crank")]
    public void AFreshCodeStartsFromAnEmptyEntryAndOpensTheTill(string fumble)
    {
        using var game = InTheShop();
        game.Run("tap till; wait 2; talk; tap crank; wait 6");
        var till = Open<M2_4_CashierPop>();
        // Kept so that the test can show the fumble brought a new code and did not just clear the
        // digits.
        var stale = till.needString;

        game.Run(fumble + "; wait 6");
        Assert.NotEqual(stale, till.needString);
        Assert.False(till.m_Value);

        // Turns the code into key names, so that 407 would become key4 key0 key7.
        game.Run("tap " + string.Join(' ', till.needString.Select(digit => $"key{digit}")));
        Assert.True(till.m_Value);
    }

    [Fact]
    public void TheFiguresWaitForTheCrankAndAKeyPressedBeforeItPointsAtIt()
    {
        using var game = InTheShop();
        game.Run("tap till; wait 2");
        var till = Open<M2_4_CashierPop>();
        Assert.True(WindowManager.Instance.IsOpen(WindowName.Window_Chat));

        game.Run("talk; wait 3");
        Assert.All(till.displayAnims, place => Assert.Equal(0, place.Alpha));
        Assert.Equal(Color.White, till.m_Images[3].Color);
        // The rules have been told but the crank not turned, so there is no code yet: the key is
        // answered with a tip and enters nothing.
        game.Run("tap key3");
        Assert.Equal(("", "TopTips_20433".ToLanguage()), (till.needString, Sight.Message));

        game.Run("tap crank; wait 0.3");
        Assert.Contains(till.displayAnims, place => place.Alpha > 0);
    }

    [Fact]
    public void TheCatTellsTheRulesAgainAndTheTillWaitsForTheCrankOnceMore()
    {
        using var game = InTheShop();
        // Half a second after the crank the figures are still being shown, so the cat's tap
        // interrupts them.
        game.Run("tap till; wait 2; talk; tap crank; wait 0.5");
        var till = Open<M2_4_CashierPop>();

        game.Run("tap S4_Till/cat; wait 0.5");
        Assert.True(WindowManager.Instance.IsOpen(WindowName.Window_Chat));
        Assert.All(till.displayAnims, place => Assert.Equal(0, place.Alpha));

        // The long wait proves that the figures do not resume by themselves after the talk, and
        // the key press proves that the old code is gone.
        game.Run("talk; wait 3; tap key3");
        Assert.All(till.displayAnims, place => Assert.Equal(0, place.Alpha));
        Assert.Equal(("", "TopTips_20433".ToLanguage()), (till.needString, Sight.Message));
    }

    [Fact]
    public void TheScalesSinkOnTheHeavierSideAndHoldOneFoodAPan()
    {
        using var game = InTheShop();
        game.Run("tap scales");
        // The rows run in order on the same scales, each starting from the pans the last one left.
        // In the first, food3 weighs 6 and goes left, food2 weighs 1 and goes right, and food0
        // finds both pans full. The beam turns 8 degrees towards the heavier side, and -8 reads as
        // 352.
        var scales = Open<M2_4_BalancePop>();
        (string Moves, int Left, int Right, float Angle)[] weighings =
        [
            ("tap food3 food2 food0", 6, 1, 8),
            ("tap pan0", 0, 1, 352),
            ("tap pan0 pan1", 0, 0, 0),
            ("tap food2 food3", 1, 6, 352),
            ("tap food0", 1, 6, 352),
        ];
        foreach (var (moves, left, right, angle) in weighings)
        {
            game.Run(moves + "; wait 0.6");
            Assert.Equal((left, right, angle), (scales.LeftNumber, scales.RightNumber, MathF.Round(scales.BalanceBeam.Angle)));
        }

        // The last row ends with a food refused for want of a free pan, so its tip is the one
        // still showing.
        Assert.Equal("TopTips_20429".ToLanguage(), Sight.Message);
    }

    [Theory]
    [InlineData("M2BackCar", "not the safe's number. Four figures, and I haven't time")]
    [InlineData("M2BackCar,S4_Window", "not the safe's number. I had better look at the window")]
    public void TheSafeTakesAWholeNumberAndSaysThatAWrongOneIsNotItsOwn(string keys, string wrong)
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new StartingSave(2) { Scene = "M2_4", Keys = keys.Split(',') } });
        // Lines are collected as they are spoken, because the talk has moved on by the time they
        // are checked.
        var heard = new List<string>();
        game.Heard += heard.Add;
        // 8361 is a wrong number with an answer of its own, that of the cat clock.
        game.Run("talk; tap safe; wait 1; talk; tap padKey8 padKey3 padKey6 padKey1; wait 2; talk");
        Assert.Contains(heard, line => line.Contains("the cat clock's number", StringComparison.Ordinal));

        // 1234 gets the general answer, whose ending depends on whether the save holds S4_Window.
        game.Run("tap padKey1 padKey2 padKey3 padKey4; wait 2; talk");
        Assert.Contains(heard, line => line.Contains(wrong, StringComparison.OrdinalIgnoreCase));
        Assert.False(DataMgr.IsDo("S4_Safe"));

        // The right number works straight after two wrong ones, so neither left digits behind.
        game.Run("tap padKey5 padKey2 padKey7 padKey9; wait 2");
        Assert.True(DataMgr.IsDo("S4_Safe"));
    }

    // A loose scrap of the poster lies askew, so that it never passes for one pasted in; it straightens as it snaps, and a
    // reload keeps both looks.
    [Fact]
    public void ALooseScrapLiesAskewAndStraightensAsItSnapsIntoPlace()
    {
        using var game = InTheShop();
        game.Run("tap cowPoster; wait 1; talk");
        var poster = Open<M2_4_CowPuzzlePop>();
        // The array fixes the set now. A lazy query would drop the scrap once it snapped in, and
        // loose[1] would then be a different piece.
        var loose = poster.m_Parts.Where(part => !part.m_Complete).ToArray();
        Assert.All(loose, part => Assert.Equal(4, MathF.Abs(Degrees.Between(0, part.Node.Angle)), 0.01f));
        // With the check above, which ignores the sign, this shows that some scraps lean the other
        // way.
        Assert.Contains(loose, part => Degrees.Between(0, part.Node.Angle) < 0);

        var scrap = loose[0];
        var grip = game.Reach($"S4_Cow/{scrap.Node.Name}");
        // The pointer moves by just the gap between the scrap and its place: a scrap at (100, 50)
        // that belongs at (140, 20) is dragged by (40, -30), wherever it was gripped.
        game.DragAlong([grip, grip + scrap.m_RegionPos - scrap.Node.AnchoredPosition]);
        game.Run("wait 0.5");
        Assert.True(scrap.m_Complete);
        Assert.Equal(0, Degrees.Between(0, scrap.Node.Angle), 0.01f);
        // Another loose scrap must still be askew, so snapping one in straightens that one alone.
        Assert.Equal(4, MathF.Abs(Degrees.Between(0, loose[1].Node.Angle)), 0.01f);
    }

    private static Playthrough InTheShop() =>
        Playthrough.Continue(new PlayOptions { Start = new StartingSave(2) { Scene = "M2_4", Keys = ["SetQZ_M2_4_Item_6"] } });

    /// <summary>
    /// Single throws when no such pop-up is active or when two are, so a test stops here and does
    /// not read a wrong one.
    /// </summary>
    private static T Open<T>() where T : LockBase => Targets.ActiveNodes().Select(node => node.Get<T>()).OfType<T>().Single();
}
