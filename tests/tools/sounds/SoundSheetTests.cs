/*
 * Checks sound recipes from yaml text to rendered samples. SoundSheet.Read turns the text into
 * entries and puts mistakes in a Report, and Synthesiser.Render turns a recipe into a sample rate
 * and channels, which the tests measure for pitch, loop seam and loudness.
 */
using TenthDoor.Packer;
using TenthDoor.Packer.Sounds;

namespace TenthDoor.Tools.Tests;

public sealed class SoundSheetTests
{
    [Theory]
    [InlineData("like: clikc", "did you mean 'click'")]
    [InlineData("like: bad", "from itself")]
    [InlineData("piano: H4", "a note such as")]
    [InlineData("piano: C4 D4 | E4 |", "2 beats in bar 2")]
    [InlineData("level: loud", "a number from")]
    [InlineData("levl: 3", "did you mean 'level'")]
    [InlineData("level: 3", "exactly one of")]
    [InlineData("{ like: click, repeat: 3 }", "\"every\"")]
    [InlineData("{ like: click, length: 3 }", "an instrument beside")]
    [InlineData("{ like: click, repeat: 500, every: 200 }", "at most")]
    public void AMistakeIsReportedOnItsLineAndSparesTheOtherSounds(string recipe, string expected)
    {
        var report = new Report();

        var sheet = SoundSheet.Read($"good: {{ like: tap }}\nbad:\n  {recipe}\n", "sounds.yaml", report);

        // The recipe stands on the third line of the sheet, below "bad:". The faulty sound stays
        // in the list with a null recipe, so the sound before it keeps its place.
        Assert.Equal(new Place("sounds.yaml", 3), Assert.Single(report.Problems).Place);
        Assert.Contains(expected, report.ToString());
        Assert.Equal([true, false], sheet.Sounds.Select(sound => sound.Recipe is not null));
    }

    [Theory]
    [InlineData("piano: A4", 440)]
    [InlineData("musicbox: C#6", 1108.73)]
    [InlineData("pluck: Bb2", 116.54)]
    [InlineData("reed: A3, pitch: 7", 329.63)]
    public void NotesAreInTune(string recipe, double hertz)
    {
        var (rate, channels) = Synthesiser.Render(Read($"note: {{ {recipe} }}").Recipe!);

        // Correlates the samples with a pure tone the given number of cents away from the expected
        // pitch; the magnitude is large when the sound holds that frequency. The tones tried run
        // from -120 to 120 cents in steps of 10, and the strongest must be at 0.
        double Strength(int cents) => channels[0]
            .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * Math.Pow(2, cents / 1200.0) * i / rate))
            .Aggregate(Complex.Add).Magnitude;
        Assert.Equal(0, Enumerable.Range(-12, 25).Select(step => step * 10).MaxBy(Strength));
    }

    [Fact]
    public void ANoteThatRingsPastTheEndOfALoopGoesOnAtItsStart()
    {
        // At tempo 120 four beats last 2 seconds, and the note starts at beat 3.9, only 0.05
        // seconds before the end, so most of its ringing must wrap round.
        var (rate, channels) = Synthesiser.Render(Read("tune: { harp: \"-:3.9 A2\", tempo: 120, loop: 4, room: 0.5 }").Recipe!);

        Assert.All(channels, channel =>
        {
            Assert.Equal(2 * rate, channel.Length);
            Assert.True(Signal.Peak(channel[..500]) > 0.5 * Signal.Peak(channel));
            // A straight line through the last two samples must lead to the first, or the loop
            // would click at its seam.
            Assert.Equal(2 * channel[^1] - channel[^2], channel[0], 0.001);
        });
    }

    [Fact]
    public void EveryRecipeOfTheLibraryIsAudibleAndUnclipped() => Assert.All(SoundSheet.Library.Sounds, sound =>
        Assert.InRange(Signal.Peak(Synthesiser.Render(sound.Recipe!).Channels[0]), Signal.Gain(-30), Signal.Gain(-3)));

    [Fact]
    public void TheFingerprintFollowsABorrowedRecipeAndTheBytesRepeat()
    {
        // The entry under test is a, the first, while the edited number belongs to b, so the
        // change can reach the fingerprint only through the borrowing.
        const string Sheet = "a: { like: b }\nb: { noise: 900, length: 0.1 }";

        Assert.Equal(Read(Sheet).Render(), Read(Sheet).Render());
        Assert.Equal(Read(Sheet).Fingerprint, Read(Sheet).Fingerprint);
        Assert.NotEqual(Read(Sheet).Fingerprint, Read(Sheet.Replace("900", "901")).Fingerprint);
    }

    private static SoundSheet.Entry Read(string yaml) => SoundSheet.Read(yaml, "sounds.yaml", new Report()).Sounds[0];
}
