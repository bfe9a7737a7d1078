namespace TenthDoor.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, Func<bool>? condition = null) =>
        (Kind, Length, Condition) = (kind, length, condition);

    public static Wait Frame => default;

    /// <summary>Until this step's clips and layouts have run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Scaled, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum WaitKind
{
    Scaled,
    EndOfFrame,
}
