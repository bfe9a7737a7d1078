namespace TenthDoor.Engine;

/// <summary>
/// The time. It stands still during a step, and whatever lasts a while counts from the <see cref="Time"/> of the step
/// that began it, so a tween and a wait of equal length end together whichever phase started them.
/// </summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float RealDelta = 1f / StepsPerSecond;
    public const float FixedDelta = 0.02f;

    /// <summary>How near a moment counts as reached; 0.3f seconds is a shade more than eighteen steps.</summary>
    public const double Tolerance = 1e-4;

    /// <summary>Scaled seconds since the start.</summary>
    public static double Time => Stage.Current.Timeline.Time;

    /// <summary>Scaled seconds that this step covers.</summary>
    public static float Delta => (float)Stage.Current.Timeline.Delta;

    public static float Scale
    {
        get => Stage.Current.Timeline.Scale;
        set => Stage.Current.Timeline.Scale = Math.Max(0, value);
    }

    /// <summary>The number of the present step.</summary>
    public static long Frame => Stage.Current.Timeline.Frame;

    /// <summary>Unscaled seconds since the start.</summary>
    public static double RealTime => Stage.Current.Host.RealTime?.Invoke() ?? (double)Frame / StepsPerSecond;

    public static DateTime UtcNow => Stage.Current.Host.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The wall time in <see cref="Zone"/>.</summary>
    public static DateTime Now => Stage.Current.Host.WallClock.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => Stage.Current.Host.WallClock.LocalTimeZone;
}
