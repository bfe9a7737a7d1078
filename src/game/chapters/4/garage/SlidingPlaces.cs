namespace QZ;

/// <summary>Numbered pieces on places joined by a neighbour list; a piece slides into the first empty neighbour (0 is empty).</summary>
public sealed class SlidingPlaces(int[] start, IReadOnlyList<IReadOnlyList<int>> neighbours)
{
    public int[] Values { get; } = [.. start];

    /// <summary>The place that the piece at <paramref name="place"/> would slide to, or -1 when it holds none or is boxed in.</summary>
    public int Target(int place) =>
        Values[place] == 0 ? -1 : neighbours[place].Where(next => next >= 0 && next < Values.Length).FirstOrDefault(next => Values[next] == 0, -1);

    public void Swap(int a, int b) => (Values[a], Values[b]) = (Values[b], Values[a]);

    public void Reset() => start.CopyTo(Values, 0);
}
