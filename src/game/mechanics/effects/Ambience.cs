namespace QZ;

/// <summary>Movement that keeps a scene alive.</summary>
public static class Ambience
{
    /// <summary>Plays the tween there and back for as long as its target lives.</summary>
    public static T ToAndFro<T>(this T tween) where T : Tween => tween.Looped(Tween.Endless, LoopKind.Yoyo);
}
