/*
 * Builds the parts of a run in the order they depend on each other, shows the first frame, and
 * lets a callback run the loop. Warm-up work and the data check go on in the background meanwhile.
 * The warm-up is waited for however the run ends, and the check's failure surfaces after the loop.
 * The using declarations undo everything in reverse, so their order matters as much as that of the
 * calls.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using TenthDoor.Native;

namespace TenthDoor.Desktop;

internal static class Launcher
{
    /// <summary>Runs the game until it is closed. All is saved when this returns or throws.</summary>
    public static void Play(Options options) => Play(options, (loop, _) => loop.Run(until: () => false));

    /// <summary>Starts the game, draws its first frame, and leaves the running of it to <paramref name="run"/>.</summary>
    public static void Play(Options options, Action<GameLoop, GameWindow> run)
    {
        HostSystem.HideDiagnosticSocket();
        Allocator.ReturnFreedPixels();
        var warming = WarmUp.Begin();
        try
        {
            PlayWarming(options, run);
        }
        finally
        {
            WarmUp.Finish(warming);
        }
    }

    private static void PlayWarming(Options options, Action<GameLoop, GameWindow> run)
    {
        // Comes before the window because the bundles are opened within this call, so a missing
        // one is refused with no window made.
        var dataCheck = GameData.Check();
        using var window = new GameWindow(options);
        using var onTerminate = HostSystem.CloseWindowOn(PosixSignal.SIGTERM);
        using var onInterrupt = HostSystem.CloseWindowOn(PosixSignal.SIGINT);
        // Disposal runs upwards from the speaker. The stage goes before the log it writes to, and
        // the log before the save folder that holds its file.
        using var saves = SaveFolder.Open(options.SaveFolder);
        using var log = new LogFile(saves, echo: options.Developer);
        using var stage = new Stage(HostFor(options, saves, log));
        // Must follow the stage, whose host supplies the device's language, and precede Boot, so
        // that the setting is in place when the first scene starts.
        StartingLanguage.Store(options.Language);
        stage.Boot(() => FirstScene().Instantiate(), OwnAssemblies());
        stage.Step();
        window.Show();
        window.Draw();

        using var speaker = new Speaker(Mixer.Current);
        run(new GameLoop(stage, window, speaker, dataCheck), window);
        stage.AnnounceQuit();
        // Waits for the check if the player quits before it is done. GetResult throws the
        // BundleException itself, where Wait would wrap it in an AggregateException that Program
        // does not catch.
        dataCheck.GetAwaiter().GetResult();
    }

    /// <summary>The game, and whatever of ours the runtime was told to load beside it.</summary>
    private static Assembly[] OwnAssemblies() =>
    [
        .. AppDomain.CurrentDomain.GetAssemblies().Append(typeof(QZ.GameManager).Assembly).Distinct()
            .Where(assembly => assembly.FullName!.StartsWith(nameof(TenthDoor), StringComparison.Ordinal)),
    ];

    private static Template FirstScene() =>
        BuiltIn.Load<Template>("Boot") ?? throw new LaunchException($"The game data in {GameData.Folder} has no first scene.");

    private static StageHost HostFor(Options options, SaveFolder saves, LogFile log)
    {
        var watch = Stopwatch.StartNew();
        var phone = new NativeProfile { CopyText = HostSystem.CopyText, Restart = HostSystem.StartAgainOnExit };
        return phone.Equip(new StageHost
        {
            RealTime = () => watch.Elapsed.TotalSeconds,
            Seed = Random.Shared.Next(),
            Saves = saves,
            Device = new DeviceFacts
            {
                IsDeveloperBuild = options.Developer,
                Language = HostSystem.Language(),
                DataFolder = GameData.Folder,
                OpenLink = HostSystem.OpenLink,
                KeepScreenAwake = HostSystem.KeepScreenAwake,
            },
            Log = log.Write,
            StopOnFault = false,
        });
    }
}
