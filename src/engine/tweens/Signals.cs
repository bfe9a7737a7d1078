namespace TenthDoor.Engine;

/// <summary>Which callbacks run as a tween's time is moved.</summary>
internal enum Signals
{
    None,

    /// <summary>Only the end callbacks of tweens that finish.</summary>
    Ends,
    All,
}
