using System.Reflection;
using System.Runtime.ExceptionServices;

namespace TenthDoor.Engine;

/// <summary>
/// One running engine: the scene tree and the loop that drives it. A host makes one, feeds it input and calls
/// <see cref="Step"/> sixty times a second. The static facades all speak to the stage made last.
/// </summary>
public sealed class Stage : IDisposable
{
    private static Stage? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly Queue<Entity> doomed = [];
    private ExceptionDispatchInfo? fault;

    public Stage(StageHost? host = null)
    {
        Host = host ?? new StageHost();
        Root = new Node(Host.ScreenSize);
        Dice = new Random(Host.Seed);
        Saves = Host.Saves ?? SaveFolder.InMemory();
        Saves.WriteFailed += error => Journal.Error($"Saving failed and will be tried again: {error.Message}");
        current = this;
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage has been made.");

    public StageHost Host { get; }

    /// <summary>Where the host delivers pointer and key events.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The nodes that have no parent.</summary>
    public IReadOnlyList<Node> TopNodes => Root.Children;

    public SaveFolder Saves { get; }

    /// <summary>The game has asked to be closed.</summary>
    public bool QuitRequested { get; internal set; }

    internal static Stage? CurrentOrNone => current;

    internal Node Root { get; }

    internal Roster Roster { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Timeline Timeline { get; } = new();

    internal Contacts Contacts { get; } = new();

    internal Random Dice { get; set; }

    /// <summary>Runs a callback so that an exception is logged and the step goes on.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Current.Report(exception);
        }
    }

    /// <summary>This stage's one <typeparamref name="T"/>, made on first use and disposed with the stage.</summary>
    public T Service<T>() where T : class, new()
    {
        lock (services)
        {
            if (!services.TryGetValue(typeof(T), out object? service))
                services[typeof(T)] = service = new T();

            return (T)service;
        }
    }

    /// <summary>Makes the first scene between the start-up hooks of the given assemblies.</summary>
    public void Boot(Action makeFirstScene, params Assembly[] assemblies)
    {
        var hooks = assemblies
            .SelectMany(assembly => assembly.GetCustomAttributes<StartupHookAttribute>())
            .OrderBy(hook => hook.Type.FullName, StringComparer.Ordinal)
            .ToLookup(hook => hook.AfterFirstScene);
        Run(hooks[false]);
        makeFirstScene();
        Run(hooks[true]);
        ThrowIfFaulted();

        static void Run(IEnumerable<StartupHookAttribute> due)
        {
            const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var hook in due)
                Guard(hook.Type.GetMethod(hook.Method, AnyStatic, Type.EmptyTypes)!.CreateDelegate<Action>());
        }
    }

    /// <summary>Advances the game by one sixtieth of a second. Game code depends on the order of the phases.</summary>
    public void Step()
    {
        Timeline.Advance();
        Service<Mixer>().Step(Clock.RealDelta);

        Service<NativeInbox>().Deliver();

        Input.Dispatch();
        Roster.RunStartHooks();
        while (Timeline.TakeFixedStep())
        {
            Roster.RunFixedHooks();
            Contacts.Step();
        }

        Roster.RunFrameHooks();

        Service<TweenRunner>().Step();

        Scheduler.RunDue();

        Service<ClipRunner>().Step();

        Roster.ArrangeLayouts();
        Scheduler.RunEndOfFrame();
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();

        Saves.EndStep();

        ThrowIfFaulted();
    }

    /// <summary>Steps through the given stretch of unscaled time.</summary>
    public void Run(float seconds)
    {
        for (int steps = (int)MathF.Round(seconds * Clock.StepsPerSecond); steps > 0; steps--)
            Step();
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        Array.ForEach(Root.GetAllInTree<Component>(), component => component.Paused(paused));

        // No step may follow for a long time.
        Saves.Flush();
    }

    /// <summary>Tells the game that the program is about to end.</summary>
    public void AnnounceQuit() => Array.ForEach(Root.GetAllInTree<Component>(), component => component.Quitting());

    /// <summary>Releases the stage's services and closes the saves. No hook runs: to the game this is the process ending.</summary>
    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Reverse().ToArray())
            service.Dispose();

        services.Clear();
        Saves.Dispose();
    }

    internal void DestroyAtEndOfStep(Entity entity) => doomed.Enqueue(entity);

    internal void Report(Exception exception)
    {
        Journal.Error(exception.ToString());
        if (Host.StopOnFault)
            fault ??= ExceptionDispatchInfo.Capture(exception);
    }

    private void ThrowIfFaulted()
    {
        var pending = fault;
        fault = null;
        pending?.Throw();
    }
}
