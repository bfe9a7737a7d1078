namespace TenthDoor.Engine;

/// <summary>The pace of a movement over its length.</summary>
public enum Ease
{
    /// <summary>Out-quad for a plain tween; linear for sequences, clip keys and tweens with a rhythm of their own.</summary>
    Default,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Holds the start value, then jumps at the end.</summary>
    Step,
}
