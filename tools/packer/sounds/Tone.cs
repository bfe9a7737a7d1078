namespace TenthDoor.Packer.Sounds;

/// <summary>One note as an instrument is asked to play it. Times are in seconds; null leaves the choice to the instrument.</summary>
internal sealed record Tone(int SampleRate, Random Random, double Hertz, double Written)
{
    private const double VibratoHertz = 5.3;

    /// <summary>The ratio by which the pitch slides in the course of the note.</summary>
    public double Glide { get; init; } = 1;

    public double? Length { get; init; }
    public double? Attack { get; init; }
    public double? Release { get; init; }
    public double? Width { get; init; }
    public double? Rate { get; init; }

    /// <summary>In semitones each way.</summary>
    public double Vibrato { get; init; }

    public int Frames(double seconds) => Math.Max(1, (int)(seconds * SampleRate));

    public double Noise() => 2 * Random.NextDouble() - 1;

    public double HertzAt(int frame, int frames)
    {
        double wobble = Vibrato / 12 * Math.Sin(Math.Tau * VibratoHertz * frame / SampleRate);
        return Hertz * Math.Pow(Glide, (double)frame / frames) * Math.Pow(2, wobble);
    }

    /// <summary>Fills a held note, which swells, lasts for its length and then dies away.</summary>
    /// <param name="attack">The instrument's own attack.</param>
    /// <param name="release">The instrument's own release.</param>
    /// <param name="next">Gives the next sample at a frequency.</param>
    public float[] Hold(double attack, double release, Func<double, double> next)
    {
        int rise = Frames(Attack ?? attack), held = Frames(Length ?? Written), fall = Frames(Release ?? release);
        var samples = new float[held + fall];
        double hertz = Hertz;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % 16 == 0)
                hertz = HertzAt(i, samples.Length);
            double up = Math.Min(1, (double)i / rise), down = Math.Min(1, (double)(samples.Length - i) / fall);
            samples[i] = (float)(next(hertz) * up * up * (3 - 2 * up) * down * down * down);
        }

        return samples;
    }
}
