namespace TenthDoor.Engine;

/// <summary>Plays one clip. A play or a jump that is asked of it while it is hidden takes effect when it is shown.</summary>
public sealed class ClipPlayer : Animated
{
    private Playhead? head;
    private bool hasEnded;
    private bool wasAskedWhileHidden;

    public Clip Clip { get; set; } = new();

    /// <summary>Plays from the start whenever it is shown, unless something else was asked of it while it was hidden.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying { get; private set; }

    public float Length => Playhead.Length;

    /// <summary>Seconds into the clip. During an event it is that event's time.</summary>
    public float Time => Playhead.Time;

    private Playhead Playhead => head?.Clip == Clip ? head : head = new Playhead(Clip, Rig);

    /// <summary>Goes on from where it stands; once it has played to an end, it starts over.</summary>
    public void Play()
    {
        if (hasEnded) JumpTo(Speed < 0 ? Length : 0);
        wasAskedWhileHidden = !IsRunning;
        IsPlaying = true;
    }

    /// <summary>Plays from a time at a speed.</summary>
    public void Play(float time, float speed = 1)
    {
        Speed = speed;
        JumpTo(time);
        Play();
    }

    /// <summary>Sets the time, which shows once it plays. Events on the way are not sent.</summary>
    public void JumpTo(float time)
    {
        hasEnded = false;
        Playhead.JumpTo(time);
    }

    public void Pause()
    {
        IsPlaying = false;
        Playhead.Interrupt();
    }

    /// <summary>Leaves the nodes as they are; the next play starts over.</summary>
    public void Stop()
    {
        Pause();
        hasEnded = true;
    }

    internal override void Advance(double seconds)
    {
        if (!IsPlaying || !Playhead.Advance(seconds, MayGoOn) || Clip.Loop) return;
        IsPlaying = false;
        hasEnded = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable && !wasAskedWhileHidden)
        {
            Stop();
            Play();
        }

        wasAskedWhileHidden = false;
    }
}
