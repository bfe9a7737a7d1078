/*
 * Starts the desktop game with wrong options, no display, unusable save folders or broken data,
 * and checks that it refuses with exit code 1 and a telling error line. Asking for help is the one
 * case that must succeed. The parlour is shared by the tests and supplies game data and new
 * folders.
 */
namespace TenthDoor.Desktop.Tests;

public sealed class BadInputTests(Parlour parlour) : IClassFixture<Parlour>, IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case, so each has its own display, which Dispose
    /// closes.
    /// </summary>
    private readonly VirtualDisplay display = new(320, 180);

    public void Dispose() => display.Dispose();

    /// <summary>
    /// The options are split at spaces, so "--size 0x10" passes a bad value and "--size" alone
    /// passes none. The second text must appear in the error.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 0x10", "1280x720")]
    [InlineData("--size", "--size")]
    [InlineData("--language fr", "zh, en, ja")]
    [InlineData("--renderer chalk", "gl, cpu")]
    public void AWrongOptionIsRefused(string options, string mention) =>
        AssertRefuses(parlour.Start(display, options.Split(' ')), mention);

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        using var game = parlour.Start(null, "--help");
        var (code, output, _) = game.Outcome();
        Assert.Equal(0, code);
        Assert.All(["--data", "--size", "--language", "--renderer", "--developer"], option => Assert.Contains(option, output));
    }

    [Fact]
    public void PlayingNeedsADisplay() => AssertRefuses(parlour.Start(null), "no display");

    /// <summary>
    /// /dev/null is not a folder, so nothing can be created beneath it, whatever rights the user
    /// has.
    /// </summary>
    [Fact]
    public void AnUnwritableSaveFolderIsRefused() =>
        AssertRefuses(new RunningGame(display, parlour.Data, ["--data", "/dev/null/saves"]), "cannot be written");

    [Fact]
    public void AnEmptySaveFolderIsRefusedByName() =>
        AssertRefuses(new RunningGame(display, parlour.Data, ["--data", ""]), "--data takes the path of a folder");

    [Fact]
    public void ASecondCopyOnTheSameSavesIsRefused()
    {
        // Held open until the test ends, so the folder is still in use when the game tries it.
        using var first = SaveFolder.Open(parlour.NewFolder());
        AssertRefuses(new RunningGame(display, parlour.Data, ["--data", first.Location]), "already running");
    }

    [Theory]
    [InlineData("gone", "missing")]
    [InlineData("cut short", "damaged")]
    [InlineData("garbled", "damaged")]
    public void BrokenGameDataIsRefused(string harm, string mention)
    {
        var data = parlour.NewFolder();
        // The link lends the intact bundles, so the built-in file is the only thing wrong.
        Directory.CreateSymbolicLink(
            Path.Combine(data, BundleManifest.FolderName),
            Path.Combine(parlour.Data, BundleManifest.FolderName));
        var bytes = File.ReadAllBytes(Path.Combine(parlour.Data, BuiltIn.FileName));
        // Flips every bit of the middle byte and keeps the length, so only a check of the contents
        // can notice.
        bytes[bytes.Length / 2] ^= 0xFF;
        // "gone" writes no file, and "cut short" keeps the first 100 bytes.
        if (harm != "gone")
            File.WriteAllBytes(Path.Combine(data, BuiltIn.FileName), harm == "garbled" ? bytes : bytes[..100]);
        AssertRefuses(new RunningGame(display, data, ["--data", parlour.NewFolder()]), mention);
    }

    private static void AssertRefuses(RunningGame game, string mention)
    {
        // Takes over the running game and disposes of it even when an assertion fails.
        using (game)
        {
            var (code, _, errors) = game.Outcome();
            Assert.Equal(1, code);
            Assert.Contains(errors.Split('\n'), line => line.Contains(mention));
        }
    }
}
