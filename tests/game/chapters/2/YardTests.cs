/*
 * Works the yard, room M2_5: the kiosk's dial telephone and the barrel's bungs. Each test starts
 * from the same save, opens the pop-up and sends presses faster than the animations run, or one
 * press whose movement it watches. Card reads the number on show, and DataMgr's flags tell whether
 * the puzzle was solved.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class YardTests
{
    [Fact]
    public void TheKioskDialTurnsAsADigitIsDialledAndRunsBackToRest()
    {
        var start = new StartingSave(2) { Scene = "M2_5", Keys = ["SetQZ_M2_4_Item_5", "S4_Cow"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap kiosk; wait 1; talk");
        var dial = Targets.Named("S5_Phone/dial").Single();
        // The resting angle is noted before dialling, as the dial has to come back to it.
        var rest = dial.Angle;

        game.Run("tap digit9; wait 1");
        // One second in, the dial is still turned; two seconds later it is back and the digit is
        // recorded.
        Assert.NotEqual(rest, dial.Angle);
        game.Run("wait 2");
        Assert.Equal(rest, dial.Angle, 0.01f);
        Assert.Equal("9", Targets.ActiveNodes().Select(node => node.Get<M2_5_Phone>()).OfType<M2_5_Phone>().Single().m_MyKey);
    }

    [Fact]
    public void TheBarrelsBungsTakeEveryPressMadeWhileAMoveRuns()
    {
        var start = new StartingSave(2) { Scene = "M2_5", Keys = ["SetQZ_M2_4_Item_5", "S4_Cow"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap barrel; talk; wait 0.5");
        string[] presses = ["way0", "way1", "way2", "way3", "handle", "way0", "handle", "way2", "way3", "handle", "way1"];
        // The points are worked out before the first press, so a bung that is moving when its turn
        // comes is still pressed at its first place.
        var points = presses.Select(name => Targets.PointOn(Targets.Named(name)) ?? throw new InvalidOperationException(name)).ToList();
        points.ForEach(game.TapAt);
        // The presses were made without a wait, so this time is for the queued moves to play out;
        // one lost press would leave the barrel unsolved.
        game.Wait(4);
        Assert.True(DataMgr.IsDo("S5_Barrel"));
    }

    [Fact]
    public void DigitsDialledWhileTheDialRunsBackAreDialledInTheirTurn()
    {
        var start = new StartingSave(2) { Scene = "M2_5", Keys = ["SetQZ_M2_4_Item_5", "S4_Cow"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap kiosk; wait 1; talk");
        foreach (var digit in new[] { "digit4", "digit1", "digit6", "digit3" })
            game.TapAt(Targets.PointOn(Targets.Named(digit)) ?? throw new InvalidOperationException(digit));

        // The card shows all four digits at once, while the dial still has to run through them;
        // the long wait below is for that.
        Assert.Equal("4163", Card());
        game.Run("wait 12");
        Assert.True(DataMgr.IsDo("S5_Phone"));
    }

    [Fact]
    public void AWrongNumberIsToldInTheYardsOwnWordsStaysOnTheCardAWhileAndIsWiped()
    {
        var start = new StartingSave(2) { Scene = "M2_5", Keys = ["SetQZ_M2_4_Item_5", "S4_Cow"] };
        using var game = Playthrough.Continue(new PlayOptions { Start = start });
        game.Run("tap kiosk; wait 1; talk");
        foreach (var digit in new[] { "digit1", "digit2", "digit3", "digit4" })
            game.TapAt(Targets.PointOn(Targets.Named(digit)) ?? throw new InvalidOperationException(digit));

        game.WaitUntil(() => Sight.Message?.Contains("Not that number", StringComparison.Ordinal) == true, "the wrong number's remark");
        // The remark comes first and the number stays readable beside it; only then is the card
        // wiped.
        Assert.Equal("1234", Card());
        game.WaitUntil(() => Card() == "", "the card to be wiped", 2);
        // The right number goes through only if the wiped digits no longer count.
        game.Run("tap digit4 digit1 digit6 digit3; wait 12");
        Assert.True(DataMgr.IsDo("S5_Phone"));
    }

    /// <summary>
    /// Joins the four figures in place order. A blank place adds nothing, so an empty string means
    /// that the whole card is clear.
    /// </summary>
    private static string Card() =>
        string.Concat(Enumerable.Range(0, 4).Select(place => Targets.Named($"S5_Phone/figure{place}").Single().Get<Label>()!.Text));
}
