/*
 * Checks dialling on the study's telephone: quick taps are all written on the card, the right
 * number makes the call, and the receiver clears or comments. The tests start from AtTheTelephone,
 * tap holes through TapAtOnce and read the card back with Card.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class TelephoneTests
{
    /// <summary>
    /// The player holds the letter and has already read it, which C10903 records.
    /// </summary>
    private static Playthrough AtTheTelephone()
    {
        var start = new StartingSave(1)
        {
            Scene = "M1_8",
            Keys = ["GetQZ_M9Item_9", "SetQZ_M8Item_2", "C10903"],
            Items = ["QZ_M9Item_9"],
        };
        return Playthrough.Continue(new PlayOptions { Start = start });
    }

    /// <summary>
    /// Joins the five places from left to right. Empty places add nothing, so three digits read as
    /// "742".
    /// </summary>
    private static string Card() =>
        string.Concat(Enumerable.Range(0, 5).Select(place => Targets.Named($"R8_Phone/figure{place}").Single().Get<Label>()!.Text));

    /// <summary>
    /// Lets no game time pass between taps. A hole that offers no point to tap throws with its
    /// name, so a missing target is not mistaken for a lost digit.
    /// </summary>
    private static void TapAtOnce(Playthrough game, params string[] holes)
    {
        foreach (var hole in holes)
            game.TapAt(Targets.PointOn(Targets.Named(hole)) ?? throw new InvalidOperationException(hole));
    }

    [Fact]
    public void HolesTappedAtOnceAsTheCloseUpOpensAreAllWrittenOnTheCardAndTheCallIsMade()
    {
        using var game = AtTheTelephone();
        game.Run("tap telephone; talk; wait 0.5");

        TapAtOnce(game, "digit7", "digit4", "digit2");
        game.Run("wait 4");
        Assert.Equal("742", Card());

        // The earlier digits must stay, and these two must be on the card without any wait.
        TapAtOnce(game, "digit9", "digit4");
        Assert.Equal("74294", Card());
        game.Run("talk; wait 2");
        Assert.True(DataMgr.IsDo("M8_Phone"));
    }

    [Fact]
    public void PuttingTheReceiverBackWipesTheCardSaysSoAndStartsAFreshNumber()
    {
        using var game = AtTheTelephone();
        game.Run("tap telephone; talk; wait 0.5");
        TapAtOnce(game, "digit1", "digit1");
        Assert.Equal("11", Card());

        game.Run("tap receiver");
        Assert.Equal("", Card());
        Assert.Contains("the line clears", Sight.Message);

        // Dialling the whole number again proves that the two wiped digits no longer count towards
        // the five.
        TapAtOnce(game, "digit7", "digit4", "digit2", "digit9", "digit4");
        game.Run("talk; wait 2");
        Assert.True(DataMgr.IsDo("M8_Phone"));
    }

    // A player who opened the telephone before holding the letter reaches for the 7 right after the tap that opens it.
    [Theory]
    [InlineData(0.3)]
    [InlineData(1.5)]
    public void WithTheLetterTheTelephoneOpensAtTheTapAndTheFirstHoleTappedIsWritten(double pause)
    {
        using var game = AtTheTelephone();
        // The invariant culture keeps the decimal point. A culture with a decimal comma would
        // write "0,3" into the script.
        game.Run($"tap telephone; wait {pause.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        Assert.Contains("Five emblems", Sight.Message ?? "");
        Assert.False(Sight.IsTalking);

        TapAtOnce(game, "digit7");
        game.Run("wait 0.8");
        Assert.Equal("7", Card());

        // The remark about the emblems belongs to the first opening and must not return on the
        // second.
        game.Run("tap popClose; wait 1; tap telephone; wait 0.5");
        Assert.DoesNotContain("Five emblems", Sight.Message ?? "");
    }

    [Fact]
    public void TheReceiverIsARemarkWhileNothingIsDialled()
    {
        using var game = AtTheTelephone();
        game.Run("tap telephone; talk; wait 0.5; tap receiver");
        Assert.Contains("sea", Sight.Message);
    }
}
