namespace QZ;

/// <summary>Blinks the image on its node a number of times.</summary>
public class Blink : Component
{
    private const float HiddenAlpha = 0.001f;

    /// <summary>Seconds for all the blinks together.</summary>
    public float duration;
    public int blinks = 1;

    private float start_a;
    private Action? OnEndAction;

    private Image image => field ??= Require<Image>();

    public void StartBlink(float duration, int blinks, Action? onEndAction)
    {
        this.duration = duration;
        this.blinks = blinks;
        StartBlink(onEndAction);
    }

    public void StartBlink(Action? onEndAction)
    {
        OnEndAction = onEndAction;
        start_a = image.Alpha;
        StartRoutine(Blinking(Math.Max(1, blinks)));
    }

    /// <summary>Restores the alpha and runs the end action.</summary>
    public void Stop()
    {
        StopRoutines();
        image.Alpha = start_a;
        OnEndAction?.Invoke();
    }

    private IEnumerator<Wait> Blinking(int count)
    {
        var slice = duration / count;
        for (var toggles = 0; toggles < 2 * count; toggles++)
        {
            image.Alpha = image.Alpha > HiddenAlpha ? HiddenAlpha : 1;
            yield return Wait.Seconds(slice / 2);
        }

        Stop();
    }
}
