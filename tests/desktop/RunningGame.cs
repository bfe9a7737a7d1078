using System.Diagnostics;
using TenthDoor.Workbench;

namespace TenthDoor.Desktop.Tests;

/// <summary>The real program, in a process of its own.</summary>
public sealed class RunningGame : IDisposable
{
    private readonly Process process;
    private readonly DirectoryInfo runtimeFolder = Directory.CreateTempSubdirectory("tenth-door-runtime");
    private readonly Task<string> errors;
    private readonly Task<string> output;

    /// <param name="gameData">Packed content to play instead of the game's own.</param>
    /// <param name="walks">A chapter whose walkthrough is to be played in the window, with the real pointer.</param>
    /// <param name="environment">Variables to set or, when null, to remove, after those that the game is always given.</param>
    public RunningGame(
        VirtualDisplay? display,
        string? gameData,
        string[] arguments,
        string locale = "en_GB.UTF-8",
        int? walks = null,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(Folder, "TenthDoor.dll"), .. arguments])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",

                // A folder of its own, so that whatever the system would find in the user's does not show.
                ["XDG_RUNTIME_DIR"] = runtimeFolder.FullName,
                ["SDL_AUDIO_DRIVER"] = "none",
                ["TENTH_DOOR_GAME_DATA"] = gameData,
                ["LANG"] = locale,
                ["LANGUAGE"] = null,
                ["DOTNET_STARTUP_HOOKS"] = walks is null ? null : typeof(Passenger).Assembly.Location,
                [Passenger.ChapterVariable] = $"{walks}",
            },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        (errors, output) = (process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
    }

    public int Id => process.Id;

    public static string Folder => Path.Combine(Repository.Root, "artifacts", "bin", "Desktop", "debug");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended before {what}: {errors.Result}");
            Assert.True(watch.Elapsed < Processes.Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>Waits for the program to end by itself.</summary>
    public (int Code, string Output, string Errors) Outcome(TimeSpan? patience = null)
    {
        Assert.True(process.WaitForExit(patience ?? Processes.Patience), "The game did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Asks the program to close, as the window's own button does, and gives its exit code.</summary>
    public int Close()
    {
        Processes.Terminate(process);
        return process.ExitCode;
    }

    /// <summary>Kills the program, giving it no chance to finish anything.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        runtimeFolder.Delete(recursive: true);
    }
}
