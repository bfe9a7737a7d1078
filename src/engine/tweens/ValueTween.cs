namespace TenthDoor.Engine;

/// <summary>A tween of one value.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> takeStart;
    private readonly Ease naturalEase;
    private Action<float>? show;

    /// <param name="begin">
    /// Called once, at the first play, to take the start value. It answers what shows a progress: 0 at the start, 1 at the end,
    /// and beyond those under an overshooting ease or in incremental loops.
    /// </param>
    public ValueTween(object? target, float seconds, Func<Action<float>> begin, Ease defaultEase = Ease.OutQuad) : base(target)
    {
        Duration = Math.Max(0, seconds);
        takeStart = begin;
        naturalEase = defaultEase;
    }

    /// <summary>Run when it is rewound or restarted after having played, before its start is shown.</summary>
    public Action? Forget { get; init; }

    private protected override void Show(float share, int loop, bool rising, Signals signals)
    {
        var progress = (Ease == Ease.Default ? naturalEase : Ease).At(share);
        (show ??= takeStart())(LoopKind == LoopKind.Incremental ? loop + progress : progress);
    }

    private protected override void ShowStart()
    {
        if (show is null || HasLostTarget) return;
        Forget?.Invoke();
        show(0);
    }
}
