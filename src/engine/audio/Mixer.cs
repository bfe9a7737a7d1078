using System.Runtime.InteropServices;

namespace TenthDoor.Engine;

/// <summary>
/// Sums every playing sound. The stage moves it on in game time; an audio device, if there is one, pulls samples from any thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>With this many effects playing, a new one silences the oldest. Loops are not counted.</summary>
    public const int MaxEffects = 16;

    /// <summary>Above this level the sum is bent towards full scale, so that a pile of effects does not clip.</summary>
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>The mixer of the current stage.</summary>
    public static Mixer Current => Stage.Current.Service<Mixer>();

    /// <summary>Raised on the game's thread for every sound that starts.</summary>
    public event Action<Sound>? Started;

    /// <summary>Overwrites the buffer with the next frames, left and right interleaved.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(MemoryMarshal.Cast<float, Vector2>(samples));
        }

        foreach (ref float sample in samples)
        {
            float over = Math.Abs(sample) - Knee;
            if (over > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
        }
    }

    internal void Step(double seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Advance(seconds);
            voices.RemoveAll(voice => voice.Spent);
        }
    }

    internal Voice Start(SoundSource source, Sound sound, bool loops)
    {
        var started = new Voice(source, sound, loops);
        lock (gate)
        {
            voices.Add(started);
            var effects = voices.FindAll(voice => !voice.Loops && !voice.Ended);
            if (effects.Count > MaxEffects)
                effects[0].Stopped = true;
        }

        Started?.Invoke(sound);
        return started;
    }

    /// <summary>The voices of a source that have not ended, paused ones included.</summary>
    internal List<Voice> VoicesOf(SoundSource source)
    {
        lock (gate)
            return voices.FindAll(voice => voice.Source == source && !voice.Ended);
    }
}
