namespace TenthDoor.Engine;

/// <summary>Everything from outside that a stage depends on. The defaults suit a test.</summary>
public sealed record StageHost
{
    public Vector2 ScreenSize { get; init; } = new(1136, 640);

    /// <summary>The wall clock and the time zone.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Seconds since the start; without it, real time is counted in steps.</summary>
    public Func<double>? RealTime { get; init; }

    public int Seed { get; init; }

    /// <summary>Closed with the stage. Without one, saves are kept in memory.</summary>
    public SaveFolder? Saves { get; init; }

    public DeviceFacts Device { get; init; } = new();

    public INativeSide? Native { get; init; }

    /// <summary>Takes every log line; may be called from any thread.</summary>
    public Action<Severity, string> Log { get; init; } = (_, _) => { };

    /// <summary>Whether an exception in a callback is thrown again at the end of its step, besides being logged.</summary>
    public bool StopOnFault { get; init; } = true;
}
