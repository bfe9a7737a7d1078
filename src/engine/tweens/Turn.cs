namespace TenthDoor.Engine;

/// <summary>How a rotation tween reads its angle.</summary>
public enum Turn
{
    /// <summary>To the angle, by at most half a turn.</summary>
    Shortest,

    /// <summary>From the present angle, read in [0, 360), to the angle as written: 720 is two turns.</summary>
    Full,

    /// <summary>By the angle. Such turns add up when they overlap.</summary>
    Additive,
}
