namespace VanTorq.Core;

public class TimeTask(float timeDelay, bool repeat, Action? timeTaskCallBack)
{
    /// <summary>A repeating task.</summary>
    public TimeTask(float timeDelay, Action? timeTaskCallBack) : this(timeDelay, true, timeTaskCallBack) { }

    /// <summary>Seconds left until the next call.</summary>
    public float timeDelay { get; set; } = timeDelay;

    /// <summary>The delay that a repeating task starts again with.</summary>
    public float timeDelayOnly { get; } = timeDelay;

    public bool repeat { get; set; } = repeat;

    public Action? timeTaskCallBack { get; } = timeTaskCallBack;
}
