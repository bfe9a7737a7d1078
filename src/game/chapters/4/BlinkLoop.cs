namespace QZ;

/// <summary>The endless blink sequences of chapter 4's hint views: each step an optional sound, then a blink of one image.</summary>
internal static class BlinkLoop
{
    /// <summary>
    /// Builds a kept, paused sequence that repeats without end: each step blinks its image to its alpha and back with fades of its
    /// seconds, after its sound; then <paramref name="last"/> fades out over <paramref name="lastFade"/> seconds.
    /// </summary>
    public static Sequence Build(
        GameBase view, IEnumerable<(Image Image, float Alpha, float Fade, string? Sound)> steps, Image last, float lastFade)
    {
        var sequence = new Sequence();
        foreach (var (image, alpha, fade, sound) in steps)
        {
            if (sound is not null)
                sequence.AppendCallback(() => SoundManager.Instance.PlayEffect(sound));
            sequence.Append(image.TweenAlpha(alpha, fade).Looped(2, LoopKind.Yoyo));
        }

        sequence.Append(last.TweenAlpha(0, lastFade));
        return sequence.Looped(-1).Keep().Pause();
    }
}
