/*
 * Play starts a routine that waits out the delay, shows each picture that Frames yields and then
 * calls End, which applies the end type and runs the completion call. Stop breaks the routine off
 * without calling End. By default, each enabling starts a play.
 */
namespace QZ;

/// <summary>Shows pictures one after another on a timed routine.</summary>
public class PlayFrameBySprites : Component
{
    /// <summary>When left out, the image on this node.</summary>
    public Image? m_MyImage;
    public Picture[] m_SpriteList = [];
    public PlayFrameType m_PlayType;
    public PlayFrameEndType m_EndType;

    /// <summary>Seconds a frame.</summary>
    public float m_PlaySpd;
    public bool m_PlayOnEnable = true;
    public float m_Delay;
    public bool m_RandmDelay;

    /// <summary>Passes over the frames; a negative number never ends.</summary>
    public int m_RepeatTime = -1;
    public EventTrigger? m_CompleteCall;

    private Image Canvas => m_MyImage ??= Require<Image>();

    public void Play()
    {
        // Nothing starts while the node or an ancestor is inactive.
        if (!Node.ActiveInTree)
            return;

        if (m_RandmDelay)
            m_Delay = Dice.Range(0.1f, 1f);
        StartRoutine(AnimStart());
    }

    public void Stop() => StopRoutines();

    /// <summary>Stops on the first frame.</summary>
    public void Stand()
    {
        Stop();
        ShowFirstFrame();
    }

    public void End()
    {
        // Other end types leave the last frame showing, and the completion call still runs.
        switch (m_EndType)
        {
            case PlayFrameEndType.Invisible:
                Canvas.InVisiable();
                ShowFirstFrame();
                break;
            case PlayFrameEndType.Destroy:
                Node.Destroy();
                break;
            case PlayFrameEndType.Disable:
                Node.Active = false;
                break;
        }

        m_CompleteCall?.Invoke();
    }

    protected override void OnEnable()
    {
        if (m_PlayOnEnable)
            Play();
    }

    private IEnumerator<Wait> AnimStart()
    {
        if (m_Delay > 0)
        {
            // The image is hidden during the delay.
            Canvas.Enabled = false;
            yield return Wait.Seconds(m_Delay);
            Canvas.Enabled = true;
        }

        foreach (var frame in Frames())
        {
            Canvas.Picture = m_SpriteList[frame];
            yield return Wait.Seconds(m_PlaySpd);
        }

        End();
    }

    // A ping-pong pass after the first leaves out the frame on which it turns.
    private IEnumerable<int> Frames()
    {
        var count = m_SpriteList.Length;
        // A single picture has nowhere to turn, so it repeats plainly.
        var turns = m_PlayType == PlayFrameType.PingPong && count > 1;
        var passes = m_RepeatTime;
        // Counting up from 0 never meets a negative number. Zero passes or an empty list yield
        // nothing, so the routine goes straight to End.
        for (var pass = 0; pass != passes && count > 0; pass++)
        {
            // Three pictures in ping-pong give 0 1 2, then 1 0, then 1 2.
            for (var step = turns && pass > 0 ? 1 : 0; step < count; step++)
                yield return turns && pass % 2 == 1 ? count - 1 - step : step;
        }
    }

    private void ShowFirstFrame()
    {
        Canvas.Picture = m_SpriteList.FirstOrDefault();
        Canvas.SetNativeSize();
    }
}
