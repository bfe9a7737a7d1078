namespace TenthDoor.Packer.Sounds;

/// <summary>Arithmetic on one channel of samples.</summary>
internal static class Signal
{
    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>Mixes a part in at a frame, and lengthens the whole if the part reaches past its end.</summary>
    public static void Add(ref float[] whole, float[] part, int at, double gain = 1)
    {
        if (whole.Length < at + part.Length)
            Array.Resize(ref whole, at + part.Length);
        for (int i = 0; i < part.Length; i++)
            whole[at + i] += (float)(part[i] * gain);
    }

    public static void Scale(float[] samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain;
    }

    /// <summary>
    /// Brings the loudest twentieth of a second to -20 dB, or the peak to -7 dB if that comes first, so that a level means much the
    /// same for a click as for a drone.
    /// </summary>
    public static float[] Normalise(float[] samples, int sampleRate)
    {
        int window = sampleRate / 20;
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += (double)samples[i] * samples[i] - (i < window ? 0 : (double)samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        if (most > 0)
            Scale(samples, Math.Min(Gain(-20) / Math.Sqrt(most / window), Gain(-7) / Peak(samples)));
        return samples;
    }

    /// <summary>Lays whatever sounds past the end over the beginning, as it would if the piece were played round and round.</summary>
    public static float[] Wrap(float[] samples, int frames)
    {
        var loop = new float[frames];
        for (int i = 0; i < samples.Length; i++)
            loop[i % frames] += samples[i];
        return loop;
    }

    /// <summary>Cuts the tail where it can no longer be heard, with a short fade.</summary>
    public static float[] Trim(float[] samples)
    {
        double floor = Peak(samples) * Gain(-60);
        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) >= floor) + 1)];
        int fade = Math.Min(64, samples.Length);
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }
}
