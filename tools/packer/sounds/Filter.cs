namespace TenthDoor.Packer.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter(int sampleRate, double sharpness = 0.707)
{
    private double tuned, slope, first, second;

    public double Low { get; private set; }

    public double High { get; private set; }

    /// <summary>Takes one sample and answers the band around the frequency; the other two outputs are in the properties.</summary>
    public double Pass(double sample, double hertz)
    {
        if (hertz != tuned)
            (tuned, slope) = (hertz, Math.Tan(Math.PI * Math.Min(hertz / sampleRate, 0.45)));

        High = (sample - (1 / sharpness + slope) * first - second) / (1 + slope / sharpness + slope * slope);
        double band = slope * High + first;
        Low = slope * band + second;
        first = slope * High + band;
        second = slope * band + Low;
        return band / sharpness;
    }
}
