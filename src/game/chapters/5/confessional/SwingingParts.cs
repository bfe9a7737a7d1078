namespace QZ;

/// <summary>
/// The rules of a part that swings between position 0 and its highest position: a step goes on in its direction and turns back
/// at either end.
/// </summary>
public static class SwingingParts
{
    /// <summary>The part's next position and direction. A direction other than 1 or −1 leaves it where it is.</summary>
    public static (int Position, int Direction) Step(int position, int direction, int highest) => direction switch
    {
        -1 when position <= 0 => (position + 1, 1),
        -1 => (position - 1, -1),
        1 when position < highest => (position + 1, 1),
        1 => (position - 1, -1),
        _ => (position, direction),
    };
}
