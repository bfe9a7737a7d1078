namespace TenthDoor.Packer.Sounds;

/// <summary>Reverberation, from eight delay lines that feed one another.</summary>
internal static class Room
{
    private static readonly double[] Delays = [0.0293, 0.0367, 0.0419, 0.0487, 0.0569, 0.0641, 0.0733, 0.0839];

    /// <summary>The sound as heard in a room, by the left ear and the right.</summary>
    /// <param name="dry">The sound by itself.</param>
    /// <param name="sampleRate">Frames a second.</param>
    /// <param name="size">From 0 (a cupboard) to 1 (a church). A larger room rings longer and louder.</param>
    public static float[][] Hear(float[] dry, int sampleRate, double size)
    {
        double ring = 0.25 + 3.5 * size * size, wet = 0.1 + 0.22 * size, brightness = 1 - Math.Exp(-Math.Tau * 4000 / sampleRate);
        double[][] lines = [.. Delays.Select(delay => new double[(int)(delay * (0.35 + size) * sampleRate) | 1])];
        double[] losses = [.. lines.Select(line => Signal.Gain(-60.0 * line.Length / sampleRate / ring))];
        var echoes = new double[lines.Length];
        int frames = dry.Length + (int)(ring * sampleRate);
        float[][] ears = [new float[frames], new float[frames]];
        for (int i = 0; i < frames; i++)
        {
            double direct = i < dry.Length ? dry[i] : 0, sum = 0;
            for (int n = 0; n < lines.Length; n++)
                sum += echoes[n] += brightness * (lines[n][i % lines[n].Length] * losses[n] - echoes[n]);

            // Reflecting about the mean spreads each echo over all the lines and neither adds energy nor loses it.
            double mean = sum / lines.Length;
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = (n % 3 == 0 ? -direct : direct) + echoes[(n + 1) % lines.Length] - 2 * mean;
            for (int ear = 0; ear < 2; ear++)
                ears[ear][i] = (float)(direct + wet * (echoes[ear] - echoes[ear + 2] + echoes[ear + 4] - echoes[ear + 6]));
        }

        return ears;
    }
}
