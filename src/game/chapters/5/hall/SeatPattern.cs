namespace QZ;

/// <summary>The rules of the hall's seat backs: each tap folds or raises one seat, and the pattern must match.</summary>
public static class SeatPattern
{
    public static bool Flip(bool[] seats, int seat)
    {
        seats[seat] = !seats[seat];
        return seats[seat];
    }

    public static bool Matches(IReadOnlyList<bool> seats, IReadOnlyList<bool> wanted) =>
        seats.Count >= wanted.Count && wanted.Index().All(seat => seats[seat.Index] == seat.Item);
}
