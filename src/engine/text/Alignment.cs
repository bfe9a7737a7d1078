namespace TenthDoor.Engine;

/// <summary>Where a label's text stands in its rectangle, in reading order.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
