/*
 * Compares the real window, pixel by pixel, with the same room drawn in this process. A test
 * starts the game on a virtual display, opens its own stage on the same data, and waits until
 * Shows finds the two alike; changing the stage by hand then says what the window should come to
 * show. The language and log tests instead run the game several times on one save folder and read
 * the files it leaves, so the order of their runs matters.
 */
using SkiaSharp;

namespace TenthDoor.Desktop.Tests;

public sealed class WindowTests(Parlour parlour) : IClassFixture<Parlour>
{
    [Theory]
    [InlineData(1136, 640, "cpu")]
    [InlineData(900, 700, "cpu")]
    [InlineData(1500, 600, "gl")]
    public void TheWindowShowsTheRoomAndAClickChangesIt(int width, int height, string renderer)
    {
        // Disposal goes in reverse order, so the game ends before the display it is drawn on.
        using var display = new VirtualDisplay(width, height);
        using var game = parlour.Start(display, "--size", $"{width}x{height}", "--renderer", renderer);
        // Node.FindActive and Renderer.Capture are given no stage and work on this one, so it must
        // be open before Shows is called.
        using var expected = parlour.OpenStage();
        game.WaitUntil(() => Shows(display, width, height), "the room");

        var bag = Node.FindActive("letterBag")!;
        bag.Active = false;
        // Only the expected picture has lost its bag so far. That they now differ proves that the
        // comparison notices the bag, and that the later match comes from the click.
        Assert.False(Shows(display, width, height));
        // The bag's centre is in the stage's own units and must be turned into a pixel for this
        // window size.
        display.Click(new Viewport(width, height, Screen.Size).ToPixel(bag.WorldRect.Center));
        game.WaitUntil(() => Shows(display, width, height), "the bag to go");
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void EveryNamedThingInTheRoomCanBeTapped()
    {
        using var stage = parlour.OpenStage();
        foreach (var name in "door portrait lamp piano heater letterBag chessTable".Split(' '))
        {
            var thing = Node.FindActive(name)!;
            // Press and release fall on the same point before one step is run, and that step must
            // be enough to make the thing inactive.
            stage.Input.Press(thing.WorldRect.Center);
            stage.Input.Release(thing.WorldRect.Center);
            stage.Step();
            Assert.False(thing.Active, name);
        }
    }

    [Fact]
    public void AResizedWindowIsDrawnAfreshAtItsNewSize()
    {
        using var display = new VirtualDisplay(1400, 700);
        using var game = parlour.Start(display, "--size", "600x400");
        using var expected = parlour.OpenStage();
        // The window starts smaller than the display, so Shows cannot be used yet; the centre
        // pixel tells that something is drawn.
        game.WaitUntil(() => display.Capture().GetPixel(700, 350) != SKColors.Black, "the room");

        // The search picks the window by its title and the commands after it act on that window.
        // It is moved to the corner so that it covers the whole display, which Shows compares.
        display.Xdotool("search", "--name", "The Tenth Door", "windowmove", "0", "0", "windowsize", "1400", "700");
        game.WaitUntil(() => Shows(display, 1400, 700), "the room at the new size");
    }

    [Fact]
    public void TheLanguageIsTheSystemsAtFirstAndThenTheOneLastAskedFor()
    {
        using var display = new VirtualDisplay(320, 180);
        var saves = parlour.NewFolder();
        (string Locale, string[] Options, int Stored)[] starts =
            [("ja_JP.UTF-8", [], 3), ("zh_CN.UTF-8", [], 3), ("ja_JP.UTF-8", ["--language", "zh"], 1)];
        // The three starts share one folder and must run in this order: Japanese stores 3, a
        // Chinese system then leaves that 3 alone, and only the option changes it to 1.
        foreach (var (locale, options, stored) in starts)
            Assert.Contains($$"""Language":{"Value":"{{stored}}""", Settings(saves, locale, options));
        // A fresh folder, since a language already stored would win over the French system.
        Assert.Contains("""Language":{"Value":"2""", Settings(parlour.NewFolder(), "fr_FR.UTF-8", []));

        string Settings(string folder, string locale, string[] options)
        {
            using var game = new RunningGame(display, parlour.Data, ["--data", folder, .. options], locale);
            game.WaitUntil(() => display.Capture().GetPixel(160, 90) != SKColors.Black, "the room");
            Assert.Equal(0, game.Close());
            return File.ReadAllText(Path.Combine(folder, "QZ_Setting"));
        }
    }

    [Fact]
    public void TheLogIsWrittenAfreshBesideThePreviousRunsNeverThroughALinkAndOnceItCanBe()
    {
        using var display = new VirtualDisplay(320, 180);
        var saves = parlour.NewFolder();
        var engine = Directory.CreateDirectory(Path.Combine(saves, Storage.EngineFolder)).FullName;
        string log = Path.Combine(engine, "log.txt"), previous = Path.Combine(engine, "log.previous.txt");
        string elsewhere = Path.Combine(parlour.NewFolder(), "elsewhere.txt");
        File.WriteAllText(elsewhere, "kept");
        // The log's place is taken by a link to a file that must not be written through.
        File.CreateSymbolicLink(log, elsewhere);

        Run();
        Assert.Equal("kept", File.ReadAllText(elsewhere));
        Assert.Null(new FileInfo(log).LinkTarget);
        // The link must not have been kept as the previous run's log either.
        Assert.False(File.Exists(previous));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(log));
        string first = File.ReadAllText(log);
        Assert.Contains("Info: ", first);

        Run();
        Assert.Equal(first, File.ReadAllText(previous));

        // As when the disk is full at the start: the log opens once it can, and keeps what waited.
        File.Delete(log);
        // A folder of the log's name keeps the log from being opened as a file.
        var obstacle = Directory.CreateDirectory(log);
        // The obstacle goes only once the room is shown, so the first line was due while the log
        // could not be opened.
        Run(() => obstacle.Delete());
        Assert.Equal(FirstLine(first), FirstLine(File.ReadAllText(log)));

        // Without the time.
        static string FirstLine(string log) => log.Split('\n')[0][13..];

        void Run(Action? meanwhile = null)
        {
            using var game = new RunningGame(display, parlour.Data, ["--data", saves]);
            game.WaitUntil(() => display.Capture().GetPixel(160, 90) != SKColors.Black, "the room");
            meanwhile?.Invoke();
            // Leaves the game time to open its log after the obstacle has gone.
            Thread.Sleep(1500);
            Assert.Equal(0, game.Close());
        }
    }

    /// <summary>Whether the display shows the test's own stage, but for a few pixels that a graphics card rounds otherwise.</summary>
    private static bool Shows(VirtualDisplay display, int width, int height)
    {
        using var seen = display.Capture();
        using var drawn = Renderer.Capture(width, height);
        using var expected = SKBitmap.FromImage(drawn);
        // A pixel counts as different when its red is more than 16 off, and fewer than 200 such
        // pixels are let pass.
        return seen.Pixels.Zip(expected.Pixels).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 16) < 200;
    }
}
