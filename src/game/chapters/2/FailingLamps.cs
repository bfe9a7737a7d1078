namespace QZ;

/// <summary>Saltmere's bad wiring.</summary>
internal static class FailingLamps
{
    /// <summary>Sets the first light flickering and the second pulsing, for good, and returns the flicker.</summary>
    public static Sequence Start(Image[] lights)
    {
        lights[1].TweenAlpha(0, 0.7f).ToAndFro();

        (float Alpha, float Seconds)[] fades = [(1, 1), (0, 0.1f), (1, 0.1f), (0, 0.1f), (1, 0.1f), (0, 0.1f), (1, 1), (1, 5)];
        var flicker = new Sequence();
        foreach (var (alpha, seconds) in fades)
            flicker.Append(lights[0].TweenAlpha(alpha, seconds));
        return flicker.Keep().Looped(Tween.Endless);
    }
}
