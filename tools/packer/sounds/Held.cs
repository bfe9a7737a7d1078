namespace TenthDoor.Packer.Sounds;

/// <summary>Anything bowed, blown, sung or driven: a steady wave, played by one or more slightly detuned players.</summary>
/// <param name="Attack">Seconds to swell.</param>
/// <param name="Release">Seconds to die away.</param>
/// <param name="Harmonic">The strength of a harmonic, from its number and its frequency.</param>
internal sealed record Held(double Attack, double Release, Func<int, double, double> Harmonic)
{
    private const int TableSize = 2048;
    private const int MaxHarmonics = 64;

    /// <summary>Each player's distance from true pitch, in cents.</summary>
    public double[] Players { get; init; } = [0];

    public double Breath { get; init; }

    public float[] Play(Tone tone)
    {
        float[] wave = Wave(tone);
        double[] phases = [.. Players.Select(_ => tone.Random.NextDouble())];
        double[] strides = [.. Players.Select(cents => Math.Pow(2, cents / 1200) / tone.SampleRate)];
        var air = new Filter(tone.SampleRate, 1.5);
        return tone.Hold(Attack, Release, hertz =>
        {
            double sum = Breath == 0 ? 0 : Breath * air.Pass(tone.Noise(), Math.Max(1500, 2 * hertz));
            for (int player = 0; player < phases.Length; player++)
            {
                phases[player] += hertz * strides[player];
                double place = (phases[player] -= (int)phases[player]) * TableSize;
                int at = (int)place;

                // With one player in the lead the others shimmer around the note and never cancel it.
                sum += (wave[at] + (wave[at + 1] - wave[at]) * (place - at)) * (player == 0 ? 1 : 0.35);
            }

            return sum;
        });
    }

    private float[] Wave(Tone tone)
    {
        var wave = new float[TableSize + 1];
        double highest = tone.Hertz * Math.Max(1, tone.Glide);
        for (int n = 1; n <= MaxHarmonics && n * highest < 0.42 * tone.SampleRate; n++)
        {
            double strength = Harmonic(n, n * tone.Hertz);
            for (int i = 0; Math.Abs(strength) > 1e-4 && i < wave.Length; i++)
                wave[i] += (float)(strength * Math.Sin(Math.Tau * n * i / TableSize + n * n));
        }

        return wave;
    }
}
