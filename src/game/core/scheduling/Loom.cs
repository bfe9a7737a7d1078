namespace V_SDK;

/// <summary>
/// Hands work between threads. Any thread may queue, once <see cref="Initialize"/> has run on the main thread.
/// </summary>
public class Loom : Component
{
    private const int maxThreads = 8;

    private static Loom? _current;
    private static bool initialized;

    private readonly SemaphoreSlim freeThreads = new(maxThreads);
    private readonly List<NoDelayedQueueItem> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<NoDelayedQueueItem> _currentActions = [];
    private readonly List<DelayedQueueItem> _currentDelayed = [];

    public static Loom? Current
    {
        get
        {
            Initialize();
            return _current;
        }
    }

    /// <summary>The jobs of <see cref="RunAsync"/> that have not ended.</summary>
    internal static int numThreads => maxThreads - (_current?.freeThreads.CurrentCount ?? maxThreads);

    public static void Initialize()
    {
        if (!initialized)
            new Node("Loom").Add<Loom>();
    }

    /// <summary>Runs the action in a later frame, after <paramref name="time"/> seconds of scaled time.</summary>
    public static void QueueOnMainThread(Action<object?> taction, object? tparam = null, float time = 0) =>
        Current?.Queue(taction, tparam, time);

    /// <summary>Runs a job on the thread pool, first waiting while eight are running. What the job throws is dropped.</summary>
    public static void RunAsync(Action a)
    {
        var free = Current?.freeThreads;
        free?.Wait();
        Task.Run(a).ContinueWith(_ => free?.Release(), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>For a worker that may outlive this dispatcher and must not wake another.</summary>
    internal void Queue(Action<object?> action, object? param = null, float time = 0)
    {
        if (time == 0)
        {
            lock (_actions)
                _actions.Add(new(action, param));
        }
        else
        {
            lock (_delayed)
                _delayed.Add(new(Clock.Time + time, action, param));
        }
    }

    protected override void OnEnable() => (_current, initialized) = (this, true);

    protected override void OnDisable()
    {
        if (_current == this)
            _current = null;
    }

    protected override void OnFrame()
    {
        Take(_actions, _currentActions, _ => true);
        foreach (var item in _currentActions)
            Stage.Guard(item.action, item.param);
        Take(_delayed, _currentDelayed, item => item.time <= Clock.Time + Clock.Tolerance);
        foreach (var item in _currentDelayed)
            Stage.Guard(item.action, item.param);
    }

    private static void Take<T>(List<T> queue, List<T> due, Predicate<T> isDue)
    {
        due.Clear();
        if (queue.Count == 0)
            return;
        lock (queue)
        {
            due.AddRange(queue.FindAll(isDue));
            queue.RemoveAll(isDue);
        }
    }

    private readonly record struct NoDelayedQueueItem(Action<object?> action, object? param);

    private readonly record struct DelayedQueueItem(double time, Action<object?> action, object? param);
}
