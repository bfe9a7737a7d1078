namespace TenthDoor.Packer.Sounds;

/// <summary>Anything hit or plucked: a set of partials that each ring and die, and a breath of noise where the blow lands.</summary>
/// <param name="Ring">Seconds until a note at 440 Hz has died. Lower notes ring longer.</param>
/// <param name="Damping">How much sooner the higher partials die; at 1, an octave up lasts half as long.</param>
/// <param name="Knock">The loudness of the blow itself.</param>
/// <param name="Partials">Frequency ratios to the note, and their strengths.</param>
internal sealed record Struck(double Ring, double Damping, double Knock, (double Ratio, double Strength)[] Partials)
{
    /// <summary>The ratio by which the pitch falls as the note dies, as a drum's does.</summary>
    public double Sag { get; init; } = 1;

    public double Attack { get; init; } = 0.001;

    /// <summary>The partials of a string, struck at a fraction of its length and sharpened by its stiffness.</summary>
    public static (double, double)[] String(int count, double place, double falloff, double stiffness = 0) =>
    [
        .. Enumerable.Range(1, count).Select(n =>
            (n * Math.Sqrt(1 + stiffness * (n * n - 1)), Math.Sin(Math.PI * n * place) / Math.Pow(n, falloff))),
    ];

    public float[] Play(Tone tone)
    {
        var samples = new float[tone.Frames(tone.Length ?? Ring * Math.Pow(440 / tone.Hertz, 0.35))];
        tone = tone with { Glide = tone.Glide * Sag };
        foreach (var (ratio, strength) in Partials)
        {
            if (tone.Hertz * ratio * Math.Max(1, tone.Glide) < 0.45 * tone.SampleRate)
                AddPartial(samples, tone, ratio, strength);
        }

        var blow = new Filter(tone.SampleRate, 0.8);
        int blowFrames = Math.Min(samples.Length, tone.Frames(0.03)), rise = tone.Frames(tone.Attack ?? Attack);
        for (int i = 0; i < blowFrames; i++)
            samples[i] += (float)(Knock * blow.Pass(tone.Noise(), Math.Min(3 * tone.Hertz, 5000)) * Math.Exp(-6.0 * i / blowFrames));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, (float)i / rise) * Math.Min(1, 10f * (samples.Length - i) / samples.Length);
        return samples;
    }

    private void AddPartial(float[] samples, Tone tone, double ratio, double strength)
    {
        const double fortyFiveDecibels = 5.2;
        double loss = Math.Exp(-fortyFiveDecibels * Math.Pow(ratio, Damping) / samples.Length);
        Complex wave = strength, turn = 1;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % 64 == 0)
            {
                if (wave.Magnitude < 1e-5)
                    return;
                turn = Complex.FromPolarCoordinates(loss, Math.Tau * ratio * tone.HertzAt(i, samples.Length) / tone.SampleRate);
            }

            samples[i] += (float)wave.Imaginary;
            wave *= turn;
        }
    }
}
