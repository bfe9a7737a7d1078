/*
 * Picks a percentile out of measured values by rank, without interpolating.
 */
namespace TenthDoor.Bench;

internal static class Samples
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // The division rounds down, so the median of four values is at index 3 * 50 / 100 = 1, the
        // lower of the middle two.
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
