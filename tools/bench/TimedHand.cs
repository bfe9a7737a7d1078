using System.Diagnostics;
using QZ;
using TenthDoor.Desktop;

namespace TenthDoor.Bench;

/// <summary>
/// Steps and draws the game in its window, and times each frame. Frames follow each other at once, except while rasters are
/// being made ahead: then they keep to real time, so that the worker gets just the lead that it has in play.
/// </summary>
internal sealed class TimedHand(GameWindow window) : DirectHand(Stage.Current)
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    /// <summary>Raised with the milliseconds that a frame took.</summary>
    public event Action<double>? Timed;

    public static bool IsUnderBlack =>
        UIRoot.Instance.Exists() && Math.Max(UIRoot.Instance.m_LoadingBg.Alpha, UIRoot.Instance.BlackMask2.Alpha) > 0.95f;

    public override void Step()
    {
        var began = Stopwatch.GetTimestamp();
        base.Step();
        window.Draw();
        Timed?.Invoke(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        while (window.Renderer.IsWorkingAhead && Stopwatch.GetElapsedTime(began) < FrameLength)
            Thread.Sleep(1);
    }
}
