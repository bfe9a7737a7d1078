namespace QZ;

/// <summary>Numbered pieces on places joined by a neighbour list; a piece slides into an empty neighbour (0 is empty).</summary>
public sealed class SlidingPlaces(int[] start, IReadOnlyList<IReadOnlyList<int>> neighbours)
{
    public int[] Values { get; } = [.. start];

    /// <summary>The empty places beside <paramref name="place"/>, in its neighbour order.</summary>
    public int[] Targets(int place) =>
        Values[place] == 0 ? [] : [.. neighbours[place].Where(next => next >= 0 && next < Values.Length && Values[next] == 0)];

    /// <summary>The places holding a piece that could slide into the empty <paramref name="place"/>.</summary>
    public int[] Sources(int place) =>
        Values[place] != 0 ? [] : [.. Enumerable.Range(0, Values.Length).Where(from => Values[from] != 0 && neighbours[from].Contains(place))];

    public void Swap(int a, int b) => (Values[a], Values[b]) = (Values[b], Values[a]);

    public void Reset() => start.CopyTo(Values, 0);
}
