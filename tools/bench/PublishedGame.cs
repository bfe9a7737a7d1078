using System.Diagnostics;
using System.Runtime.CompilerServices;
using TenthDoor.Desktop;

namespace TenthDoor.Bench;

/// <summary>Both ends of a measurement inside the published program, which loads this assembly as a start-up hook.</summary>
internal static class PublishedGame
{
    private const string ProbeVariable = "TENTH_DOOR_PROBE";
    private const string LaunchVariable = "TENTH_DOOR_LAUNCHED";

    /// <summary>Starts the program on fresh saves, and gives what the named method of <see cref="Probe"/> returns there.</summary>
    public static double[] Measure(string program, string probe, StartingSave? start, string size)
    {
        var saves = Directory.CreateTempSubdirectory("tenth-door-bench");
        try
        {
            if (start is not null)
                new Playthrough(new PlayOptions { SaveFolder = saves.FullName, Start = start }).Dispose();
            string[] options = ["--data", saves.FullName, "--size", size, "--renderer", "cpu", "--language", "en"];
            var launch = new ProcessStartInfo(program, options)
            {
                Environment =
                {
                    ["WAYLAND_DISPLAY"] = "none",
                    ["SDL_AUDIO_DRIVER"] = "dummy",

                    // The workbench's hook comes first: it finds the libraries that the program does not ship.
                    ["DOTNET_STARTUP_HOOKS"] = $"{typeof(Playthrough).Assembly.Location}:{typeof(Probe).Assembly.Location}",
                    [ProbeVariable] = probe,
                    [LaunchVariable] = $"{Stopwatch.GetTimestamp()}",
                },
            };
            return [.. Processes.OutputOf(launch).Split(' ').Select(double.Parse)];
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    /// <summary>Does what the program's own entry does, but hands the running game to a probe.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static int RunProbe() => CommandLine.Run(Environment.GetCommandLineArgs()[1..], options => Launcher.Play(options, Run));

    private static void Run(GameLoop loop, GameWindow window)
    {
        var firstFrame = Stopwatch.GetElapsedTime(long.Parse(Environment.GetEnvironmentVariable(LaunchVariable)!));
        var method = typeof(Probe).GetMethod(Environment.GetEnvironmentVariable(ProbeVariable)!)!;
        Console.Write(string.Join(' ', (double[])method.Invoke(new Probe(loop, new TimedHand(window), firstFrame), null)!));
    }
}
