namespace TenthDoor.Engine;

/// <summary>Plays one sound of its own, and any number of overlapping one-shots. It never starts by itself.</summary>
public sealed class SoundSource : Component
{
    private Voice? own;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the sound that it replaces.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                own?.Stopped = true;
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>The speed of everything on this source: 2 is an octave up, 0 holds it still.</summary>
    public float Pitch { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>Follows game time, so it answers the same with and without an audio device. False while paused.</summary>
    public bool IsPlaying => Voices.Exists(voice => !voice.Paused);

    private List<Voice> Voices => Mixer.Current.VoicesOf(this);

    /// <summary>Goes on from where the sound was paused; otherwise plays it from its beginning.</summary>
    public void Play()
    {
        if (own is { Paused: true, Ended: false })
        {
            Voices.ForEach(voice => voice.Paused = false);
            return;
        }

        own?.Stopped = true;
        own = Sound is null ? null : Mixer.Current.Start(this, Sound, Loop);
    }

    /// <summary>Plays a sound once, over whatever else is playing here. Null plays nothing.</summary>
    public void PlayOneShot(Sound? sound)
    {
        if (sound is not null)
            Mixer.Current.Start(this, sound, loops: false);
    }

    public void Pause() => Voices.ForEach(voice => voice.Paused = true);

    /// <summary>Stops the source's sound and all its one-shots.</summary>
    public void Stop() => Voices.ForEach(voice => voice.Stopped = true);

    protected override void OnDisable() => Stop();
}
