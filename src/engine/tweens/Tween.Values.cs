/*
 * Tweens a number or a vector through a getter and a setter; both forms hand Between a
 * straight-line mix.
 */
namespace TenthDoor.Engine;

// Tweens of any value. The everyday ones are extensions of their targets: NodeTweens, ElementTweens.
public abstract partial class Tween
{
    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, (from, end, progress) => from + (end - from) * progress);

    public static Tween Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(target, get, set, to, seconds, (from, end, progress) => from + (end - from) * progress);

    /// <summary>
    /// The getter runs once, at the first play. Progress beyond 1 extrapolates: 10 to 20 at 1.5
    /// gives 25. Exactly 1 sets the goal itself, free of rounding.
    /// </summary>
    internal static Tween Between<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new ValueTween(target, seconds, () =>
        {
            var from = get();
            return progress => set(progress == 1 ? to : mix(from, to, progress));
        });
}
