/*
 * Maps each instrument key to a function that renders a tone into samples. Most entries are the
 * Play method of one Struck or Held, shared by all tones and set up here by numbers. The last
 * three are methods below, which hand Tone.Hold a function to call for each sample and keep
 * filters and counters in locals, so nothing carries over from one tone to the next. RecipeReader
 * takes its instrument keys from this table, so a new entry is at once a valid recipe key.
 */
namespace TenthDoor.Packer.Sounds;

/// <summary>Everything that a recipe can play, by the key that names it.</summary>
internal static class Instruments
{
    /// <summary>
    /// For Held, the function gives each harmonic its strength: the reed's second gets 0.12 / 2 =
    /// 0.06 and its third 1 / 3, before darkening. A key must differ from the other recipe keys,
    /// because RecipeReader looks for an instrument before it looks among the numbers.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Tone, float[]>> All = new Dictionary<string, Func<Tone, float[]>>
    {
        ["wood"] = new Struck(0.11, 0.5, 2, [(1, 1), (1.58, 0.6), (2.31, 0.55), (3.43, 0.35), (4.9, 0.2), (7.2, 0.1)]).Play,
        ["stone"] = new Struck(0.07, 0.2, 5, [(1, 1), (1.37, 0.8), (2.09, 0.7), (2.9, 0.6), (4.4, 0.4), (6.1, 0.3)]).Play,
        ["metal"] = new Struck(0.9, 0.4, 1.5,
            [(1, 1), (1.006, 0.4), (1.52, 0.5), (2.76, 0.7), (3.17, 0.4), (4.23, 0.3), (5.4, 0.35), (6.81, 0.2), (8.93, 0.15)]).Play,
        ["glass"] = new Struck(1.3, 0.7, 0.3, [(1, 1), (1.002, 0.4), (2.32, 0.4), (4.25, 0.2), (6.63, 0.08)]).Play,
        ["bell"] = new Struck(4, 0.7, 0.4,
            [(0.5, 0.3), (1, 1), (1.003, 0.3), (1.19, 0.35), (1.5, 0.2), (2, 0.5), (2.52, 0.15), (3.01, 0.15), (4.17, 0.08)]).Play,
        ["drum"] = new Struck(0.3, 1, 1.5, [(1, 1), (1.59, 0.45), (2.14, 0.3), (2.3, 0.2), (2.92, 0.12)]) { Sag = 0.85 }.Play,
        ["drop"] = new Struck(0.09, 1, 0, [(1, 1)]) { Sag = 2.2 }.Play,
        ["musicbox"] = new Struck(3, 0.9, 0.08, [(1, 1), (1.0015, 0.2), (2, 0.1), (3, 0.03), (6.27, 0.1)]).Play,
        ["vibes"] = new Struck(3.5, 1, 0.02, [(1, 1), (4, 0.2), (10, 0.03)]) { Attack = 0.004 }.Play,
        ["harp"] = new Struck(2.4, 0.9, 0.02, Struck.String(10, 0.3, 1.7)) { Attack = 0.004 }.Play,
        ["pluck"] = new Struck(1.5, 0.7, 0.06, Struck.String(18, 0.17, 1.35)) { Attack = 0.002 }.Play,
        ["piano"] = new Struck(3.4, 0.65, 0.1,
            [.. Struck.String(14, 0.125, 1.75, 0.0003), (1.0008, 0.16), (2.003, 0.08), (3.007, 0.04)])
        { Attack = 0.004 }.Play,

        ["sine"] = new Held(0.01, 0.05, (n, _) => n == 1 ? 1 : 0).Play,
        ["flute"] = new Held(0.07, 0.25, (n, _) => Math.Pow(0.22, n - 1)) { Breath = 0.08 }.Play,
        ["reed"] = new Held(0.06, 0.2, (n, hertz) => (n % 2 == 1 ? 1 : 0.12) / n * Darken(hertz, 1500)) { Breath = 0.03 }.Play,
        ["bow"] = new Held(0.25, 0.7, (n, hertz) => Darken(hertz, 1700) / n) { Players = [0, 5], Breath = 0.02 }.Play,
        ["pad"] = new Held(1.2, 2.5, (n, hertz) => Darken(hertz, 650) / n) { Players = [0, -7, 6] }.Play,
        ["buzz"] = new Held(0.01, 0.05, (n, hertz) => Darken(hertz, 4500) / Math.Pow(n, 0.8)).Play,
        ["voice"] = new Held(0.04, 0.12, (n, hertz) => Vowel(hertz) / Math.Sqrt(n)) { Breath = 0.12 }.Play,

        ["noise"] = Noise,
        ["crackle"] = Crackle,
        ["creak"] = Creak,
    };

    /// <summary>
    /// Gives 1/2 at the frequency "above" and 1/9 at twice that, but still 8/9 at half of it.
    /// </summary>
    private static double Darken(double hertz, double above) => 1 / (1 + Math.Pow(hertz / above, 3));

    /// <summary>The resonances of an open throat.</summary>
    private static double Vowel(double hertz)
    {
        // Gives 1 at the centre and 1/2 at one width to either side; the tails never quite reach
        // zero.
        double Peak(double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
        return 0.4 * Peak(200, 150) + Peak(650, 130) + 0.6 * Peak(1150, 160) + 0.2 * Peak(2600, 250);
    }

    /// <summary>A band of noise around the note. Two filters in a row keep the hiss out of a low one.</summary>
    private static float[] Noise(Tone tone)
    {
        Filter first = Band(tone, 2), second = Band(tone, 2);
        // Each filter remembers its past samples, so a single one could not do both passes.
        return tone.Hold(0.01, 0.1, hertz => second.Pass(first.Pass(tone.Noise(), hertz), hertz));
    }

    /// <summary>Tiny ticks at random moments, most of them faint: paper, rain, fire, gravel.</summary>
    private static float[] Crackle(Tone tone)
    {
        var band = Band(tone, 1);
        // Both figures are per sample: 60 ticks a second by default, and a spark that falls to
        // about a third in 1/900 second. An integer 900 would divide to 0, and no spark would ever
        // fade.
        double chance = (tone.Rate ?? 60) / tone.SampleRate, loss = Math.Exp(-900.0 / tone.SampleRate), spark = 0;
        return tone.Hold(0.005, 0.1, hertz =>
        {
            // Cubing makes faint ticks common: a draw of 0.5 adds 0.1 + 0.125 = 0.225, while the
            // most is just under 1.1.
            spark = spark * loss + (tone.Random.NextDouble() < chance ? 0.1 + Math.Pow(tone.Random.NextDouble(), 3) : 0);
            return band.Pass(spark * tone.Noise(), hertz);
        });
    }

    /// <summary>Something that sticks and slips at the note's frequency, inside a hollow body.</summary>
    private static float[] Creak(Tone tone)
    {
        double[] resonances = [430, 810, 1370, 2250];
        Filter[] body = [.. resonances.Select(_ => new Filter(tone.SampleRate, 14))];
        double strain = 0;
        return tone.Hold(0.05, 0.08, hertz =>
        {
            strain += hertz / tone.SampleRate;
            double slip = strain < 1 ? 0 : 1 + 0.3 * tone.Noise(), sum = 0;
            // Strain gains 1 in each period, so 100 Hz at 44100 samples a second slips about every
            // 441 samples. Restarting from a small random value keeps the periods uneven.
            if (slip != 0)
                strain = 0.06 * tone.Noise();
            // The body is fed on silent samples too, since its filters ring on between slips.
            for (int i = 0; i < body.Length; i++)
                sum += body[i].Pass(slip, resonances[i]) / (i + 1);
            return sum;
        });
    }

    private static Filter Band(Tone tone, double octaves)
    {
        // One octave gives a sharpness of 1.41 / 1 and two give 2 / 3. A width of zero would make
        // the divisor zero; recipes allow no less than 0.05.
        double ratio = Math.Pow(2, tone.Width ?? octaves);
        return new Filter(tone.SampleRate, Math.Sqrt(ratio) / (ratio - 1));
    }
}
