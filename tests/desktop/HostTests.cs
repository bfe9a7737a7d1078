/*
 * Runs the real program in a process of its own and judges it from outside, by exit code, error
 * output, a socket in the temporary folder and one pixel of the screen. The packed room is shared
 * between the tests through the class fixture, while each test case gets a fresh display. The game
 * is disposed at the end of its test, before the display it draws on.
 */
using SkiaSharp;

namespace TenthDoor.Desktop.Tests;

public sealed class HostTests(Parlour parlour) : IClassFixture<Parlour>, IDisposable
{
    private readonly VirtualDisplay display = new(320, 180);

    public void Dispose() => display.Dispose();

    /// <summary>Where the Wayland client library is installed, it would complain of the missing folder if asked to look.</summary>
    [Fact]
    public void WithNoWaylandDisplayToBeFoundTheGameSaysOnlyWhatItHasToSay()
    {
        // Nothing can be created beneath /dev/null, which is no folder, so the game must give up
        // by itself. The two nulls take away the values RunningGame has just set.
        using var game = new RunningGame(
            display, parlour.Data, ["--data", "/dev/null/saves"], environment: new Dictionary<string, string?>
            {
                ["XDG_RUNTIME_DIR"] = null,
                ["WAYLAND_DISPLAY"] = null,
            });
        var (code, _, errors) = game.Outcome();
        Assert.Equal(1, code);
        Assert.Equal(["The save folder /dev/null/saves cannot be written to."], errors.TrimEnd().Split('\n'));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("1", true)]
    public void TheRuntimesDiagnosticSocketIsOutOfReachUnlessAskedFor(string? asked, bool reachable)
    {
        // A null removes the variable from the child even when the test run itself has it set.
        using var game = new RunningGame(
            display, parlour.Data, ["--data", parlour.NewFolder()],
            environment: new Dictionary<string, string?> { ["DOTNET_EnableDiagnostics"] = asked });
        // By the time the centre pixel is drawn the runtime is well up, so a missing socket is not
        // merely late.
        game.WaitUntil(() => display.Capture().GetPixel(160, 90) != SKColors.Black, "the room");
        Assert.Equal(reachable, Directory.EnumerateFiles(Path.GetTempPath(), $"dotnet-diagnostic-{game.Id}-*").Any());
        Assert.Equal(0, game.Close());
    }
}
