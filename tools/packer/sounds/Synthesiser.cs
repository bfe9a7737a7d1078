/*
 * Builds a recipe's samples from the inside out. Render makes a new synthesiser for each call and
 * picks Effect or Music, which both hand the recipe to Layer. Layer calls Play for a score or Sum
 * for nested layers, and Sum calls Layer again with the beat and pitch reached so far. Layers and
 * tones draw from one seeded random source, so the order and number of draws shape the result.
 */
namespace TenthDoor.Packer.Sounds;

/// <summary>Renders one recipe. The same recipe always gives the same samples.</summary>
internal sealed class Synthesiser
{
    private const int EffectRate = 32000;
    private const int MusicRate = 24000;
    private const double MusicLevel = -6;
    private const double HighestPeak = -2;
    private const double LowestHertz = 25;

    private readonly Random random = new(10);
    private readonly int sampleRate;

    private Synthesiser(int sampleRate) => this.sampleRate = sampleRate;

    /// <summary>An effect is one channel. A loop is music: two channels, and quieter.</summary>
    public static (int SampleRate, float[][] Channels) Render(Recipe recipe)
    {
        var synthesiser = new Synthesiser(recipe.Loop is null ? EffectRate : MusicRate);
        float[][] channels = recipe.Loop is { } beats ? synthesiser.Music(recipe, beats) : [synthesiser.Effect(recipe)];
        // One gain for all channels keeps the balance between the ears. It only turns down:
        // silence makes the quotient infinite, and the 1 wins.
        double gain = Math.Min(1, Signal.Gain(HighestPeak) / channels.Max(Signal.Peak));
        foreach (float[] channel in channels)
            Signal.Scale(channel, gain);
        return (synthesiser.sampleRate, channels);
    }

    private float[] Effect(Recipe recipe) => Signal.Trim(Layer(recipe with { Above = recipe.Above ?? LowestHertz }, 1, 0));

    private float[][] Music(Recipe recipe, double beats)
    {
        // The room is held back here because Layer keeps only one ear. Hear then gives both, and
        // echoes past the end wrap round to the start of the loop.
        float[] dry = Layer(recipe with { Room = 0, Level = recipe.Level + MusicLevel }, 1, 0);
        return [.. Room.Hear(dry, sampleRate, recipe.Room).Select(ear => Signal.Wrap(ear, Frames(beats * 60 / recipe.Tempo)))];
    }

    /// <summary>Renders a recipe inside one whose beat lasts so many seconds and whose pitch is raised by so many semitones.</summary>
    private float[] Layer(Recipe recipe, double outerBeat, double outerPitch)
    {
        double beat = outerBeat * 60 / recipe.Tempo;
        float[] samples = [];
        for (int turn = 0; turn < recipe.Repeat; turn++)
        {
            // At counts in outer beats and Every in the recipe's own: with an outer beat of 1 s,
            // Tempo 120, At 1, Every 2 and no Scatter, the second turn starts at 1 + 1 * 2 * 0.5 =
            // 2 s.
            double start = recipe.At * outerBeat + (turn + recipe.Scatter * random.NextDouble()) * recipe.Every * beat;
            double pitch = outerPitch + recipe.Pitch + recipe.Vary * (2 * random.NextDouble() - 1);
            // The fade is complete at the last turn: 6 dB over 4 turns gives 0, -2, -4 and -6. Max
            // keeps a single turn from dividing by zero.
            double level = -recipe.Fade * turn / Math.Max(1, recipe.Repeat - 1) - Math.Min(recipe.Vary, 8) * random.NextDouble();
            float[] once = recipe.Score is { } score ? Play(recipe, score, beat, pitch) : Sum(recipe.Layers, beat, pitch);
            Signal.Add(ref samples, once, Frames(start), Signal.Gain(level));
        }

        Shape(samples, recipe);
        if (recipe.Room > 0)
            samples = Room.Hear(samples, sampleRate, recipe.Room)[0];
        // Normalise changes the array in place and returns it, so either way Scale works on the
        // samples returned below.
        Signal.Scale(recipe.Borrowed ? samples : Signal.Normalise(samples, sampleRate), Signal.Gain(recipe.Level));
        return samples;
    }

    private float[] Sum(IEnumerable<Recipe> layers, double beat, double pitch)
    {
        float[] samples = [];
        foreach (var layer in layers)
            Signal.Add(ref samples, Layer(layer, beat, pitch), 0);
        return samples;
    }

    private float[] Play(Recipe recipe, Score score, double beat, double pitch)
    {
        var samples = new float[Frames(score.Notes[^1].Start * beat)];
        foreach (var note in score.Notes)
        {
            // Glide is measured from the first note and bends every note by the same ratio: a To
            // of 880 over a first note of 440 gives each a Glide of 2.
            var tone = new Tone(sampleRate, random, note.Hertz * Math.Pow(2, pitch / 12), note.Beats * beat)
            {
                Glide = recipe.To / score.Notes[0].Hertz ?? 1,
                Length = recipe.Length * beat,
                Attack = recipe.Attack * beat,
                Release = recipe.Release * beat,
                Width = recipe.Width,
                Rate = recipe.Rate,
                Vibrato = recipe.Vibrato,
            };

            // No player is quite even: short notes are lighter, and every note is a touch off in weight and time.
            double weight = Signal.Gain(-2.5 * random.NextDouble() - (note.Beats < 1 ? 2 : 0));
            double late = note.Start == 0 ? 0 : 0.012 * random.NextDouble();
            Signal.Add(ref samples, Instruments.All[recipe.Instrument!](tone), Frames(note.Start * beat + late), weight);
        }

        return samples;
    }

    private void Shape(float[] samples, Recipe recipe)
    {
        // The filters carry their state from one sample to the next, so each call needs a fresh
        // pair and must take the samples in order.
        Filter low = new(sampleRate), high = new(sampleRate);
        for (int i = 0; i < samples.Length; i++)
        {
            if (recipe.Flutter is { } flutter)
                samples[i] *= (float)(0.6 + 0.4 * Math.Cos(Math.Tau * flutter * i / sampleRate));
            if (recipe.Below is { } below)
            {
                low.Pass(samples[i], below);
                samples[i] = (float)low.Low;
            }

            if (recipe.Above is { } above)
            {
                high.Pass(samples[i], above);
                samples[i] = (float)high.High;
            }
        }
    }

    private int Frames(double seconds) => (int)Math.Round(seconds * sampleRate);
}
