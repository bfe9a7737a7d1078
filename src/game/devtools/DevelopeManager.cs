[assembly: StartupHook(typeof(VanTorq.Develope.DevelopeManager), nameof(VanTorq.Develope.DevelopeManager.InitAuto), AfterFirstScene = true)]

namespace VanTorq.Develope;

/// <summary>
/// Hosts the developer overlay: builds it on its first frame, watches the developer keys every frame and draws the overlay
/// above the game, which keeps running beneath it.
/// </summary>
public class DevelopeManager : VanTorq.Core.MonoSingleton<DevelopeManager>, IGuiDrawer
{
    private const int CirclesToOpenViewer = 5;

    /// <summary>Hears the error lines of a developer build. Nothing sets it.</summary>
    public static Action<string>? OnLogCallback;

    private static readonly Action<LogMessage> Listener = LogCallback;

    public static bool Inited { get; private set; }

    public static void InitAuto()
    {
        var manager = Instance;
        Journal.Info("CREATE DEV INSTANCE");

        // The on-screen log viewer comes with developer builds only.
        if (V_SDK.Tools.IsDev() && Node.FindAnywhere<LogViewer>() is null)
            manager?.Node.Add<LogViewer>();
    }

    /// <summary>The time-scale keys work in every build; Escape toggles the overlay in a developer build.</summary>
    public static void EditorCheatUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            Instance?.Toggle();
        if (Keyboard.WentDown(Key.Period))
            Clock.Scale = Math.Clamp(Clock.Scale * 2, 0.01f, 100);
        if (Keyboard.WentDown(Key.Comma))
            Clock.Scale = Math.Clamp(Clock.Scale / 2, 0.01f, 100);
        if (Keyboard.WentDown(Key.Slash))
            Clock.Scale = 1;
        if (Keyboard.WentDown(Key.M))
            Clock.Scale = 0.1f;
    }

    public void InitIfNeed()
    {
        if (Inited)
            return;

        Inited = true;
        Init();
        DevGUIRenderer.Init();
    }

    public void Init()
    {
        LogFeed.Current.Listen(Listener);
        if (Node.FindAnywhere<LogViewer>() is { } viewer && V_SDK.Tools.IsDev())
            viewer.CirclesToOpen = CirclesToOpenViewer;
    }

    public void Toggle()
    {
        if (V_SDK.Tools.IsDev())
            DevGUIRenderer.ToggleVisible(!DevGUIRenderer.IsOpen);
    }

    public void Open() => DevGUIRenderer.ToggleVisible(true);

    public void Close() => DevGUIRenderer.ToggleVisible(false);

    public void OnGui()
    {
        try
        {
            DevGUIRenderer.OnGUI();
        }
        catch (Exception exception)
        {
            Journal.Error(exception.ToString());
        }
    }

    protected override void OnEnable() => Gui.Add(this);

    protected override void OnDisable() => Gui.Remove(this);

    protected override void OnFrame()
    {
        InitIfNeed();
        EditorCheatUpdate();
    }

    protected override void OnDestroy()
    {
        LogFeed.Current.StopListening(Listener);
        Inited = false;
        base.OnDestroy();
    }

    private static void LogCallback(LogMessage message)
    {
        if (message.Severity == Severity.Error && V_SDK.Tools.IsDev())
            OnLogCallback?.Invoke("<color=red>" + message.Text + "</color>");
    }
}
