namespace TenthDoor.Engine;

/// <summary>How an image is uncovered as its fill amount goes from 0 to 1.</summary>
public enum Fill
{
    /// <summary>The whole image shows, whatever the amount.</summary>
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
