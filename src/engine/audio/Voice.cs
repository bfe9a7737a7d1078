namespace TenthDoor.Engine;

/// <summary>One playing of a sound. Game time and the audio device each keep their own place in it.</summary>
internal sealed class Voice(SoundSource source, Sound sound, bool loops)
{
    /// <summary>Pausing and stopping fade over this long, because a sudden cut clicks.</summary>
    private const float FadeSeconds = 0.01f;

    /// <summary>How long a voice outlives its end in game time, for a device that runs behind.</summary>
    private const double GraceSeconds = 0.5;

    private readonly float[][] blocks = [new float[Sound.BlockFrames], new float[Sound.BlockFrames]];
    private readonly Vector2[] window = new Vector2[4];
    private int block = -1;
    private int nextFrame;
    private double ahead = 3;
    private float gain = 1;
    private double elapsed;
    private double sinceEnd;

    public SoundSource Source => source;

    public bool Loops => loops;

    public bool Paused { get; set; }

    public bool Stopped { get; set; }

    public bool Ended => Stopped || (!loops && elapsed >= sound.Length);

    /// <summary>Nothing more will be heard of it.</summary>
    public bool Spent => sinceEnd > GraceSeconds;

    public void Advance(double seconds)
    {
        if (Ended)
            sinceEnd += seconds;
        else if (!Paused)
            elapsed += seconds * source.Pitch;
    }

    public void AddTo(Span<Vector2> frames)
    {
        double stride = source.Pitch * sound.SampleRate / Mixer.SampleRate;
        float fade = (Paused || Stopped || stride == 0 ? -1 : 1) / (FadeSeconds * Mixer.SampleRate);
        for (int i = 0; i < frames.Length; i++)
        {
            gain = Math.Clamp(gain + fade, 0, 1);
            if (gain == 0)
                return;

            for (; ahead >= 1; ahead--)
                (window[0], window[1], window[2], window[3]) = (window[1], window[2], window[3], ReadFrame());

            frames[i] += Spline.Between(window[0], window[1], window[2], window[3], (float)ahead) * gain;
            ahead += stride;
        }
    }

    private Vector2 ReadFrame()
    {
        if (nextFrame == sound.Frames)
        {
            if (!loops)
                return Vector2.Zero;
            nextFrame = 0;
        }

        var (wanted, at) = Math.DivRem(nextFrame++, Sound.BlockFrames);
        if (wanted != block)
        {
            block = wanted;
            for (int channel = 0; channel < sound.Channels; channel++)
                sound.UnpackBlock(block, channel, blocks[channel]);
        }

        return new Vector2(blocks[0][at], blocks[sound.Channels - 1][at]);
    }
}
