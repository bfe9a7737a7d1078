namespace TenthDoor.Engine;

/// <summary>
/// A change over time. It plays from the step after it is made, unless it is paused or put in a <see cref="Sequence"/>,
/// goes on while its target is hidden, and is dropped without a callback when its target is destroyed.
/// Its settings are in <see cref="TweenSettings"/>.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    private readonly TweenRunner runner = Stage.Current.Service<TweenRunner>();
    private double waited;
    private bool runsBackwards;
    private bool announced;

    private protected Tween(object? target)
    {
        Target = target;
        runner.Start(this);
    }

    /// <summary>False once killed, or ended without being kept. Such a tween ignores every call.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    /// <summary>It stands at the end of its last loop.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; set; }
    internal string? Id { get; set; }
    internal Ease Ease { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal float Delay { get; set; }
    internal bool IsKept { get; set; }
    internal Action? Played { get; set; }
    internal Action? LoopEnded { get; set; }
    internal Action? Ended { get; set; }
    internal Action? Rewound { get; set; }

    /// <summary>The sequence that moves this tween, if the runner does not.</summary>
    internal Sequence? Owner { get; private set; }

    internal bool IsListed { get; set; }
    internal long StartedInStep { get; set; }

    internal virtual bool HasLostTarget => Target is Entity { IsDestroyed: true };

    private bool TakesOrders => IsAlive && Owner is null;

    /// <summary>Completes every tween of a target (the node or element that it was made on), or every tween with an id.</summary>
    public static void CompleteAll(object targetOrId, bool withCallbacks = false) =>
        Find(targetOrId).ForEach(tween => tween.Complete(withCallbacks));

    /// <summary>Kills every tween of a target, or every tween with an id.</summary>
    public static void KillAll(object targetOrId) => Find(targetOrId).ForEach(tween => tween.Kill());

    /// <summary>Goes on forwards from where it stands. At its end it does nothing.</summary>
    public void Play() => Run(backwards: false, arrived: IsComplete);

    /// <summary>Runs back to its start, where it pauses. Callbacks placed in a sequence do not run on the way.</summary>
    public void PlayBackwards() => Run(backwards: true, arrived: position <= 0 && !IsComplete);

    /// <summary>Plays again from the start values that it took the first time.</summary>
    public void Restart()
    {
        if (!TakesOrders) return;
        ReturnToStart();
        Play();
    }

    /// <summary>Shows its start values at once and pauses.</summary>
    public void Rewind()
    {
        if (!TakesOrders) return;
        var hadMoved = position > 0 || IsComplete;
        ReturnToStart();
        if (hadMoved) Stage.Guard(Rewound);
    }

    /// <summary>
    /// Jumps to the end and runs the end callback within the call, even if it has never played. The tweens in a sequence run
    /// their end callbacks too; callbacks placed in it run only <paramref name="withCallbacks"/>. An endless tween goes on.
    /// </summary>
    public void Complete(bool withCallbacks = false)
    {
        if (!TakesOrders || IsComplete || Loops < 0) return;
        interruptionCount++;
        if (HasLostTarget) Kill();
        else Seek(Length, forwards: true, withCallbacks ? Signals.All : Signals.Ends);
    }

    /// <summary>Stops for good where it stands, without a callback.</summary>
    public void Kill()
    {
        if (!TakesOrders) return;
        interruptionCount++;
        IsAlive = IsPlaying = false;
    }

    internal void Halt() => IsPlaying = announced = false;

    internal void HandTo(Sequence owner)
    {
        if (!TakesOrders) throw new InvalidOperationException("A sequence takes only a live tween that no other sequence holds.");
        Owner = owner;
        Halt();
        if (Loops < 0) Loops = 1;
    }

    internal void Advance(double seconds)
    {
        if (runsBackwards)
        {
            var target = position - seconds;
            if (!Seek(target, forwards: false, Signals.None) || position > 0) return;
            Halt();
            Stage.Guard(Rewound);
            return;
        }

        var stillToWait = Math.Min(seconds, Delay - waited);
        if (stillToWait > 0 && position <= 0)
        {
            waited += stillToWait;
            seconds -= stillToWait;
            if (waited < Delay - Clock.Tolerance) return;
        }

        Seek(position + seconds, forwards: true, Signals.All);
    }

    private static List<Tween> Find(object targetOrId) => Stage.Current.Service<TweenRunner>().Find(targetOrId);

    private void Run(bool backwards, bool arrived)
    {
        if (!TakesOrders) return;
        runsBackwards = backwards;
        if (arrived)
        {
            Halt();
        }
        else if (!IsPlaying)
        {
            IsPlaying = true;
            runner.Start(this);
        }
    }

    private void ReturnToStart()
    {
        interruptionCount++;
        waited = 0;
        Halt();
        Reset();
        runner.List(this);
    }
}
