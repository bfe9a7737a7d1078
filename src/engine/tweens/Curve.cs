namespace TenthDoor.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be followed at an even speed.</summary>
internal sealed class Curve
{
    private const int SamplesPerSpan = 10;

    private readonly Vector2[] knots;
    private readonly float[] distances;

    public Curve(Vector2[] points)
    {
        knots = points;
        distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < distances.Length; i++) distances[i] = distances[i - 1] + Vector2.Distance(Sample(i - 1), Sample(i));
    }

    /// <summary>The point after a share of the curve's length.</summary>
    public Vector2 At(float share)
    {
        if (share <= 0) return knots[0];
        var distance = share * distances[^1];
        if (distance >= distances[^1]) return knots[^1];
        var next = Array.FindIndex(distances, reached => reached > distance);
        return Sample(next - (distances[next] - distance) / (distances[next] - distances[next - 1]));
    }

    private Vector2 Sample(float sample)
    {
        var span = Math.Min((int)(sample / SamplesPerSpan), knots.Length - 2);
        var t = sample / SamplesPerSpan - span;
        return Spline.Between(Point(span - 1), Point(span), Point(span + 1), Point(span + 2), t);
    }

    // Beyond its ends the curve is taken to go straight on.
    private Vector2 Point(int index) =>
        index < 0 ? 2 * knots[0] - knots[1] : index == knots.Length ? 2 * knots[^1] - knots[^2] : knots[index];
}
