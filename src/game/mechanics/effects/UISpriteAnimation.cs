/*
 * Steps an Image through SpriteFrames. OnFrame adds up frame time and, once it exceeds 1 / FPS,
 * moves the index one step in the current direction and shows that picture. When the index leaves
 * the array, either another pass starts from the opposite end or FinishPlay ends the play. Play
 * loads the pass counter, while PlayReverse and Resume go on with what is left of it.
 */
namespace QZ;

/// <summary>Shows pictures one after another by the frame clock, each at its native size, in either direction.</summary>
public class UISpriteAnimation : Component
{
    public float FPS = 5;
    public Picture[] SpriteFrames = [];
    public PlayEndType m_EndType;
    public bool IsPlaying;
    public bool Foward = true;
    public bool AutoPlay;

    /// <summary>Passes over the frames in one play; -1 never ends.</summary>
    public int LoopTime = 1;

    private int mCurFrame;
    private float mDelta;
    /// <summary>
    /// Passes still to come after the current one: LoopTime 3 makes Play store 2, and the play ends
    /// at the boundary where this is below 1.
    /// </summary>
    private int tempLoopTime = 1;
    private CallBack? m_EndCallBack;

    public int FrameCount => SpriteFrames.Length;

    private Image ImageSource => field ??= Require<Image>();

    public void SetSprite(int i)
    {
        ImageSource.Picture = SpriteFrames.ElementAtOrDefault(i);
        ImageSource.SetNativeSize();
    }

    /// <summary>Shows the first frame, but steps on from the frame at which it was paused: see <see cref="Rewind"/>.</summary>
    public void Play()
    {
        SetSprite(0);
        IsPlaying = Foward = true;
        mDelta = 0;
        tempLoopTime = LoopTime - 1;
    }

    public void play() => Play();

    public void playByDelayTime(float delayTime)
    {
        SetSprite(0);
        CallAfter(delayTime, Play);
    }

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        mCurFrame = 0;
        SetSprite(0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    /// <summary>Runs once, when a play ends.</summary>
    public void SetEndCallBack(CallBack? eventTrigger) => m_EndCallBack = eventTrigger;

    public void End()
    {
        if (m_EndType == PlayEndType.Destroy)
            Node.Destroy();
        else if (m_EndType == PlayEndType.Disable)
            Node.Active = false;
    }

    protected override void OnStart()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || FrameCount == 0)
            return;

        mDelta += Clock.Delta;
        if (mDelta <= 1 / FPS)
            return;

        // The surplus is dropped, not carried over: at FPS 5 with frames of 0.15 s, a step comes
        // after 0.3 s.
        mDelta = 0;
        mCurFrame += Foward ? 1 : -1;
        if (mCurFrame < 0 || mCurFrame >= FrameCount)
        {
            if (LoopTime != -1 && tempLoopTime < 1)
            {
                FinishPlay();
                return;
            }

            if (LoopTime != -1)
                tempLoopTime--;
            mCurFrame = mCurFrame < 0 ? FrameCount - 1 : 0;
        }

        SetSprite(mCurFrame);
    }

    private void FinishPlay()
    {
        // Cleared before the callback runs, so a callback that calls Play leaves the animation
        // running.
        IsPlaying = false;
        m_EndCallBack?.Invoke();
        m_EndCallBack = null;
        End();
        mCurFrame = 0;
    }
}
