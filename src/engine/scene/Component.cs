using System.Reflection;

namespace TenthDoor.Engine;

/// <summary>
/// A behaviour on a node. Its methods may be called while it is inactive or has never woken, and any hook may
/// disable it, or deactivate or destroy its node.
/// </summary>
public abstract class Component : Entity
{
    private static readonly Dictionary<Type, (bool Frame, bool Fixed)> RepeatingHooks = [];

    private bool enabled = true;
    private bool woken;
    private bool waking;
    private bool started;
    private bool dying;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Reconcile();
        }
    }

    /// <summary>Enabled, and on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>
    /// Runs the routine up to its first wait within the call. It stops for good when the node is hidden, and does not
    /// start on a hidden node.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Stage.Current.Scheduler.Start(this, body);

    public void StopRoutines() => Stage.Current.Scheduler.Stop(this, calls: false);

    /// <summary>Runs the action once, in a later step, even while the node is hidden.</summary>
    public Routine CallAfter(float seconds, Action action) => Stage.Current.Scheduler.CallAfter(this, seconds, action);

    public Routine CallRepeatedly(float delay, float interval, Action action) =>
        Stage.Current.Scheduler.CallAfter(this, delay, action, interval);

    public void CancelCalls() => Stage.Current.Scheduler.Stop(this, calls: true);

    public sealed override void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        Reconcile();
        if (woken)
            Stage.Guard(OnDestroy);

        IsDestroyed = true;
        Node.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} is already on a node.");

    /// <summary>Runs whichever of the wake, enable and disable hooks the present state calls for.</summary>
    internal void Reconcile()
    {
        if (Node is null || waking)
            return;

        if (!woken && !dying && Node.ActiveInTree)
        {
            woken = waking = true;
            Stage.Guard(OnWake);
            waking = false;
        }

        if (!Node.ActiveInTree && HasRoutines)
            StopRoutines();

        bool run = woken && enabled && !dying && Node.ActiveInTree;
        if (run != IsRunning)
        {
            IsRunning = run;
            Stage.Current.Roster.Note(this);
            Stage.Guard(run ? OnEnable : OnDisable);
        }
    }

    internal bool HasRoutines { get; set; }

    internal bool HasStarted => started;

    internal (bool Frame, bool Fixed) Repeats
    {
        get
        {
            if (!RepeatingHooks.TryGetValue(GetType(), out var hooks))
                RepeatingHooks[GetType()] = hooks = (Overrides(nameof(OnFrame)), Overrides(nameof(OnFixedStep)));

            return hooks;
        }
    }

    internal void StartIfDue()
    {
        if (IsRunning && !started)
        {
            started = true;
            Stage.Guard(OnStart);
        }
    }

    internal void Frame() => OnFrame();

    internal void FixedStep() => OnFixedStep();

    internal void Paused(bool paused) => Stage.Guard(() => OnPause(paused));

    internal void Quitting() => Stage.Guard(OnQuit);

    internal void Resized()
    {
        if (IsRunning)
            Stage.Guard(OnResized);
    }

    /// <summary>Once, when the node is first active in the tree, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, in the first step that finds the component running, before its first <see cref="OnFrame"/>.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnResized() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    private bool Overrides(string hook) =>
        GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
