using QZ;

namespace TenthDoor.Workbench;

/// <summary>
/// The real game without a window, fresh as in a new process. It is played only through the pointer and real hit
/// testing. An exception in the game, or an error in its log, ends the run. A process holds one at a time.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    /// <summary>The game seconds after which something awaited counts as never coming.</summary>
    private const float Patience = 90;

    private const string MissingDialogue = "没有对话ID";

    private readonly List<string> complaints = [];
    private readonly PlayOptions options;
    private readonly IHand hand;

    public Playthrough(PlayOptions? options = null)
    {
        this.options = options ??= new PlayOptions();
        StaticState.Reset();
        Files = options.Saves ?? new MemoryFileSystem();
        Saves = options.SaveFolder is { } folder ? SaveFolder.Open(folder) : SaveFolder.InMemory(Files);
        Stage = new Stage(options.Profile.Equip(new StageHost
        {
            WallClock = new SteppedClock(),
            Seed = options.Seed,
            Saves = Saves,
            Device = new DeviceFacts { DataFolder = options.GameData, IsDeveloperBuild = options.Developer },
            Log = Note,
        }));
        hand = new DirectHand(Stage);
        Prepare();
        Stage.Boot(() => BuiltIn.Load<Template>("Boot")!.Instantiate(), typeof(GameManager).Assembly);
    }

    /// <summary>Joins a game that another host has booted and is running.</summary>
    internal Playthrough(IHand hand)
    {
        this.hand = hand;
        (options, Files, Stage) = (new PlayOptions(), new MemoryFileSystem(), Stage.Current);
        Saves = Stage.Host.Saves!;
    }

    public Stage Stage { get; }

    public SaveFolder Saves { get; }

    /// <summary>The saves, unless the game plays on a real folder.</summary>
    public MemoryFileSystem Files { get; }

    /// <summary>Every line that the game has logged.</summary>
    public List<string> Log { get; } = [];

    /// <summary>The errors that the game has logged.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Lets the game log errors without ending the run, for what is meant to go wrong.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Raised after every step of the game.</summary>
    public event Action? Stepped;

    /// <summary>Boots, taps through the title and waits until the saved chapter can be played.</summary>
    public static Playthrough Continue(PlayOptions options)
    {
        var game = new Playthrough(options);
        game.Enter();
        return options.Start?.Items.FirstOrDefault(item => GameDataManager.GetItemInfo(item) is null) is { } unknown
            ? throw new PlayException($"No content defines the item {unknown}.")
            : game;
    }

    public void Step()
    {
        hand.Step();
        Stepped?.Invoke();
        if (!ToleratesErrors && (complaints.FirstOrDefault() ?? Sight.RawId) is { } complaint)
        {
            complaints.Clear();
            throw new PlayException($"The game complained: {complaint}");
        }

        complaints.Clear();
    }

    public void Wait(float seconds)
    {
        for (int steps = (int)MathF.Round(seconds * Clock.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        for (float waited = 0; !condition(); waited += Clock.RealDelta)
        {
            if (waited > seconds)
                throw new PlayException($"Waited in vain for {what}.");

            Step();
        }
    }

    /// <summary>Writes the screen to a PNG file.</summary>
    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Renderer.Snapshot(options.Size.Width, options.Size.Height));
    }

    public void Dispose() => Stage.Dispose();

    private void Prepare()
    {
        // The game names a missing dialogue only among its information lines.
        Preferences.SetInt("ForceOpenLog", 1);
        options.Start?.Write();
        if (options.Held.Count > 0)
            StartingSave.Hold(options.Held);
        if (options.Language is { } language)
            StartingSave.Merge(GameDataManager.m_SettingName, [("Language", $"{Array.IndexOf(["zh", "en", "ja"], language) + 1}")]);
    }

    private void Note(Severity severity, string line)
    {
        lock (Log)
        {
            Log.Add(line);
            if (severity == Severity.Error || line.Contains(MissingDialogue))
                complaints.Add(line);

            if (severity == Severity.Error)
                Errors.Add(line);
        }
    }

    /// <summary>A wall clock that starts at a fixed noon and follows the steps, so that a run repeats.</summary>
    private sealed class SteppedClock : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2030, 3, 4, 12, 0, 0, default).AddSeconds(Clock.RealTime);
    }
}
